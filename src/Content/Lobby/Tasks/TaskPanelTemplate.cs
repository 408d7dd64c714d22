using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

// "prefab/TaskPanel" (the achievements page) and "prefab/TaskPanelShow" (its toast); their look lands with the page.
public static class TaskPanelTemplate
{
    public const int SortOrder = 11;
    public const int ToastSortOrder = 600;

    public static void RegisterAll()
    {
        Templates.Register("prefab/" + HudTag.TaskPanel, static () => Ui.Canvas(HudTag.TaskPanel, SortOrder));
        Templates.Register(
            "prefab/" + HudTag.TaskPanelShow,
            static () => Ui.Canvas(HudTag.TaskPanelShow, ToastSortOrder)
        );
    }
}
