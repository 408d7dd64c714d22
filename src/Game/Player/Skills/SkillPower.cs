namespace Harrowdeep.Game;

/// <summary>
/// One skill button of the touch panel: its charge fill and count, whether it can be pressed, its key on a
/// desktop, and the cooldown display (a draining mask and a ready glow), which blocks nothing.
/// </summary>
public sealed class SkillPower
{
    /// <summary>The keys of buttons 0 to 2 on a desktop.</summary>
    public static readonly Key[] keyCodes = [Key.Z, Key.X, Key.C];

    public Node gameObject;
    public Node transform;
    public Image? skillvalue;
    public Text? skilltext;
    public Button? btn;
    public int skillid;
    public Animator? skillcd;
    public Node? cdFX;
    public Image? skillMask;
    public float cdshowtime;
    public float cdtime;

    public SkillPower(Node obj)
    {
        gameObject = obj;
        transform = obj;
        skillvalue = obj.Find("skillvalue")?.GetComponent<Image>();
        skilltext = obj.Find("skilltext")?.GetComponent<Text>();
    }

    /// <summary>A click fires the skill; on a desktop only the key does, since the button takes no pointer there.</summary>
    public void Bind(Button button, int id)
    {
        btn = button;
        skillid = id;
        button.OnClick.AddListener(ClickSkill);
        if (!AppTag.ismobile && button.Node.GetComponent<Image>() is { } image)
            image.RaycastTarget = false;
        if (id >= 0 && id < keyCodes.Length)
            JoystickCore.BindKeyDown(keyCodes[id], ClickSkill);
    }

    public void ClickSkill()
    {
        if (btn != null && btn.Interactable)
            SkillCore.SkillFire(skillid);
    }

    public void SetValue(float value, int count)
    {
        if (btn != null)
            btn.Interactable = count > 0;
        if (skillvalue != null)
            skillvalue.FillAmount = value;
        if (skilltext != null)
            skilltext.Value = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Starts a cooldown display of time seconds, unless the running one has longer left.</summary>
    public void CheckCD(float time)
    {
        float now = Time.GameTime;
        if (time < cdtime - (now - cdshowtime))
            return;
        cdshowtime = now;
        cdtime = time;
        if (skillcd != null)
            skillcd.Speed = time > 0 ? 1 / time : 1;
        cdFX?.SetActive(false);
        // The display outlives a pause; a replaced display must not show the glow of the one before.
        Tweens.Kill(this);
        Tweens.Sequence().AppendInterval(MathF.Max(time - 0.1f, 0)).AppendCallback(ShowReady).SetTarget(this);
        skillcd?.Play("fire", 0, 0);
        if (skillMask == null)
            return;
        Image mask = skillMask;
        mask.FillAmount = 1;
        Tweens
            .To(() => mask.FillAmount, a => mask.FillAmount = a, 0, time)
            .SetEase(Ease.Linear)
            .OnComplete(ShowReady)
            .SetTarget(this);
    }

    private void ShowReady()
    {
        if (btn != null && btn.Interactable && !gameObject.IsDestroyed)
            cdFX?.SetActive(true);
    }

    public void Reset()
    {
        if (skillMask != null)
            skillMask.FillAmount = 0;
    }
}
