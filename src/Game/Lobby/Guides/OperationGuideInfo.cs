namespace Harrowdeep.Game;

/// <summary>The operation guide's current step, read from one row of the guide table.</summary>
public sealed class OperationGuideInfo
{
    public int guideId;

    /// <summary>The step that follows; -1 ends the guide. The fire-mode choice overwrites it.</summary>
    public int nextStepId;

    public bool hasRole;
    public bool isPause;

    /// <summary>The dialogue's text id; -1 keeps the previous step's dialogue.</summary>
    public int desId;

    public int tipId;

    /// <summary>0 a plain mask, 1 a round hole, 2 a rectangular hole around the highlighted control.</summary>
    public int maskType;

    /// <summary>Path of the highlighted control below the panels' common parent, starting with its panel's name.</summary>
    public string highLightNodeName;

    public string[] beforeEvents;
    public string[] afterEvents;
    public double waitTime;

    /// <summary>The next-step button shows, and the hole lets every tap through.</summary>
    public bool maskClickForward;

    public OperationGuideInfo(OperationGuide row)
    {
        guideId = row.id;
        nextStepId = row.nextStep;
        hasRole = row.hasRole;
        isPause = row.isPause;
        desId = row.desId;
        tipId = row.tipId;
        maskType = row.maskType;
        highLightNodeName = row.highLightNodeName ?? "";
        beforeEvents = (row.beforeEvent ?? "").Split(';');
        afterEvents = (row.afterEvent ?? "").Split(';');
        waitTime = row.waitTime;
        maskClickForward = row.maskClickForward;
    }
}
