namespace Harrowdeep.Game;

/// <summary>Gives the material of its own object's renderer the picture of the current language, once.</summary>
public sealed class LanguageParticleMono : Component
{
    /// <summary>The picture row every such effect shows, whatever its own key.</summary>
    public const int PictureKey = 25;

    public int langeKey;
    public Material? particleMaterial;

    protected override void Awake()
    {
        // The object's renderer: its particle system, which draws the main texture, else a mesh.
        particleMaterial = Node.GetComponent<ParticleSystem>()?.Material ?? Node.GetComponent<MeshRenderer>()?.Material;
        Sprite? sprite = SpriteManager.Instance?.LoadSprite(LocalizeCore.GetPictureName(PictureKey), false);
        if (particleMaterial != null && sprite != null)
            particleMaterial.SetTexture("_MainTex", sprite.Name);
    }
}
