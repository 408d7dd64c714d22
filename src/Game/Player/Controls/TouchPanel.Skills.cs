namespace Harrowdeep.Game;

// The three skill buttons: their charge on every change of stored power, and the cooldown display on
// every firing but rage's.
public sealed partial class TouchPanel
{
    public const int SkillButtons = 3;

    public readonly List<SkillPower> skillPowers = new(SkillButtons);

    private void BindSkills()
    {
        skillPowers.Clear();
        for (int i = 0; i < SkillButtons; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            Node? body = Find("skillpower" + n);
            Button? button = Find<Button>("skill" + n);
            if (body == null || button == null)
                continue;
            var power = new SkillPower(body);
            power.Bind(button, i);
            Node? mask = Find("skillmask" + n);
            power.skillMask = mask?.GetComponent<Image>();
            power.skillcd = mask?.GetComponent<Animator>();
            power.cdFX = Find("skillFXLoadPoint" + n);
            skillPowers.Add(power);
        }
    }

    /// <summary>Each button shows its skill's charge fill and count, and can be pressed with a charge.</summary>
    public void RefreshSkill()
    {
        for (int i = 0; i < skillPowers.Count; i++)
        {
            int id = skillPowers[i].skillid;
            skillPowers[i].SetValue(SkillCore.GetSkillSlider(id), SkillCore.GetSkillCount(id));
        }
    }

    /// <summary>The fired skill's button shows its cooldown, the others the short shared one.</summary>
    public void FireSkill()
    {
        int fired = SkillCore.FireSkill;
        if (fired == SkillCore.RageSkill)
            return;
        for (int i = 0; i < skillPowers.Count; i++)
        {
            int id = skillPowers[i].skillid;
            if (id >= SkillCore.skillDatas.Count)
                continue;
            SkillData skill = SkillCore.skillDatas[id];
            skillPowers[i].CheckCD(id == fired ? skill.cdTime : skill.bcdTime);
        }
    }

    private void ShowSkills()
    {
        for (int i = 0; i < skillPowers.Count; i++)
            skillPowers[i].Reset();
        RefreshSkill();
    }
}
