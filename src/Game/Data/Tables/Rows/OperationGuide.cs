/*
 * Carries one tutorial step as plain data; its public fields are matched to table keys by exact
 * name, so renaming one breaks loading.
 */
namespace Harrowdeep.Game;

/// <summary>One step of the operation tutorial.</summary>
public sealed class OperationGuide
{
    public int id;
    public int nextStep;
    public int desId;
    public int tipId;
    public bool isPause;
    public bool hasRole;
    public int maskType;
    public string? highLightNodeName;
    public double waitTime;
    public bool maskClickForward;
    public string? beforeEvent;
    public string? afterEvent;
}
