namespace Harrowdeep.Game;

/// <summary>The pages that the privacy menu, the consent notice and the loading panel's age mark open.</summary>
public enum PageKind
{
    Privacy,
    Agreement,
    AgeTips,
    SoftwareList,
    Permissions,
    Collection,
}
