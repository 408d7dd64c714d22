using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>Registers the end boss's templates: its model, its shots, and its warnings and blasts.</summary>
public static class EndBossContent
{
    public static void RegisterAll()
    {
        Templates.Register(PlayerBossControl.TemplatePath, BossModel.Build);
        BossShots.Register();
        BossMarkers.Register();
    }
}
