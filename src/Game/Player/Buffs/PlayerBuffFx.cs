namespace Harrowdeep.Game;

/// <summary>
/// The one floating picture above the player, made once at start-up and reused: the level-up picture at
/// each level-up, or one of fifteen pick-up pictures, in the current language.
/// </summary>
public static class PlayerBuffFx
{
    public const string TemplatePath = "fx/playbufftext";
    public const string TextNode = "bufftext";
    public const int Pictures = 15;

    /// <summary>The material property that carries the picture.</summary>
    public const string PictureProperty = "_MainTex";

    public static Node? transform;

    /// <summary>The picture's renderer: one billboard whose material carries the sprite.</summary>
    public static ParticleSystem? renderer;

    public static Animator? animator;
    public static readonly List<Sprite?> sprites_en = new(Pictures);
    public static readonly List<Sprite?> sprites_zh = new(Pictures);
    public static Sprite? sprite_en_levelup;
    public static Sprite? sprite_zh_levelup;

    /// <summary>Start-up: the text object under the persistent root and every picture.</summary>
    public static void Init()
    {
        transform = Templates.Instantiate(TemplatePath, GameEnter.gamebase);
        renderer = transform?.Find(TextNode)?.GetComponent<ParticleSystem>();
        animator = transform?.GetComponent<Animator>();
        sprites_en.Clear();
        sprites_zh.Clear();
        for (int n = 1; n <= Pictures; n++)
        {
            string number = n.ToString(CultureInfo.InvariantCulture);
            sprites_en.Add(Load("img_item_en_" + number));
            sprites_zh.Add(Load("img_item_zh_" + number));
        }
        sprite_en_levelup = Load("img_LevelUp_en");
        sprite_zh_levelup = Load("img_LevelUp_zh");
    }

    private static Sprite? Load(string name) => SpriteManager.Instance?.LoadSprite(name, false) ?? Sprites.Get(name);

    private static bool Chinese => SettingCore.langetype == 0;

    /// <summary>The level-up picture floats up from pos; a second one moves it and starts again.</summary>
    public static void PlayLevelUp(Vector3 pos) => Show(Chinese ? sprite_zh_levelup : sprite_en_levelup, pos);

    /// <summary>Pick-up picture id (0-based) floats up from pos.</summary>
    public static void PlayBuff(int id, Vector3 pos)
    {
        List<Sprite?> list = Chinese ? sprites_zh : sprites_en;
        Show(id >= 0 && id < list.Count ? list[id] : null, pos);
    }

    private static void Show(Sprite? sprite, Vector3 pos)
    {
        if (transform == null || transform.IsDestroyed)
            return;
        transform.Position = pos;
        if (renderer != null)
        {
            // A missing picture shows nothing rather than a bare quad.
            renderer.Node.SetActive(sprite != null);
            renderer.Material?.SetTexture(PictureProperty, sprite?.Name);
            if (sprite != null)
                renderer.Restart();
        }
        animator?.Play("fire", 0, 0);
    }
}
