using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Run;

namespace Harrowdeep.Game.Tests.Chest;

/// <summary>A profile, the chest panel registered from its real template, and chests filled by hand.</summary>
internal static class ChestFixture
{
    public static UserData Profile()
    {
        UserData d = RunFixture.Profile();
        GameEnter.gamebase = d.Node;
        return d;
    }

    /// <summary>Registers the chest panel (not built until shown).</summary>
    public static ChestPanel Register()
    {
        UiSprites.RegisterAll();
        HudTemplates.RegisterAll();
        CardIcons.RegisterAll();
        ChestContent.RegisterAll();
        var panel = new ChestPanel();
        HudCore.Register(HudTag.ChestPanel, panel);
        return panel;
    }

    /// <summary>Fills the chest: items as (type, id, value), the grade, and the currency totals the roll would sum.</summary>
    public static void Fill(int grade, params (int Type, int Id, int Value)[] items)
    {
        ChestCore c = ChestCore.Instance;
        c.m_ChestId = grade;
        c.m_ChestItemType.Clear();
        c.m_ChestItemId.Clear();
        c.m_ChestItemValue.Clear();
        c.m_RewardItemId.Clear();
        c.m_RewardItemValue.Clear();
        foreach ((int type, int id, int value) in items)
        {
            c.m_ChestItemType.Add(type);
            c.m_ChestItemId.Add(id);
            c.m_ChestItemValue.Add(value);
            if (type == ChestCore.CardItem)
                continue;
            int k = c.m_RewardItemId.IndexOf(type);
            if (k >= 0)
                c.m_RewardItemValue[k] += value;
            else
            {
                c.m_RewardItemId.Add(type);
                c.m_RewardItemValue.Add(value);
            }
        }
    }

    public static ChestPanel Open()
    {
        HudCore.Show(HudTag.ChestPanel, HudOpenType.AddOpen);
        return (ChestPanel)HudCore.Get(HudTag.ChestPanel)!;
    }

    public static void Pass(float seconds)
    {
        for (float t = 0; t < seconds - 0.001f; t += 0.05f)
            World.Tick(0.05f);
    }

    public static bool Active(Node? n) => n != null && n.ActiveSelf;
}
