namespace Harrowdeep.Game;

/// <summary>An image guide's run of pages, first to last inclusive; the kind is carried but nothing reads it.</summary>
public readonly record struct GuideStep
{
    public GuideStep(int id, int startIndex, int endIndex, int guideType)
    {
        guideId = id;
        this.startIndex = startIndex;
        this.endIndex = endIndex;
        this.guideType = guideType;
    }

    public int guideId { get; }

    public int guideType { get; }

    public int startIndex { get; }

    public int endIndex { get; }
}
