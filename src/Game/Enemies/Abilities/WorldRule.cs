namespace Harrowdeep.Game;

/// <summary>The live areas that enemy abilities have left, ticked once per frame during play.</summary>
public static class WorldRule
{
    public static readonly List<EffectRuleDeployer> ruleDeployers = [];

    // The areas live at the start of a pass; reused so that a pass allocates nothing.
    private static readonly List<EffectRuleDeployer> pass = [];

    public static void AddRule(EffectRuleDeployer rule) => ruleDeployers.Add(rule);

    public static void RemoveRule(EffectRuleDeployer rule) => ruleDeployers.Remove(rule);

    public static void Update() => UpdateRule();

    /// <summary>Each area live at the start of the pass updates once, whichever of them end meanwhile.</summary>
    public static void UpdateRule()
    {
        pass.Clear();
        pass.AddRange(ruleDeployers);
        for (int i = 0; i < pass.Count; i++)
            if (!pass[i].ended)
                pass[i].Update();
        pass.Clear();
    }

    /// <summary>Ends every live area with its visuals; done when a level scene starts.</summary>
    public static void ClearRule()
    {
        int count = ruleDeployers.Count;
        for (int i = 0; i < count; i++)
            ruleDeployers[0].EndEffect();
    }
}
