namespace Harrowdeep.Game;

/// <summary>The registry of panels by name behind <see cref="HudCore"/>.</summary>
public sealed class HudManager
{
    private static HudManager? _in;

    public static HudManager Instance => _in ??= new HudManager();

    /// <summary>Every registered panel, in registration order.</summary>
    public readonly List<HudBase> hudlist = [];

    public readonly Dictionary<string, HudBase> hudpool = new(30, StringComparer.Ordinal);

    /// <summary>Registers a panel under a name; a second registration of the name replaces the first.</summary>
    public void Register(string name, HudBase hud)
    {
        if (hudpool.Remove(name, out HudBase? old))
        {
            hudlist.Remove(old);
            Log.Error("HudManager Register " + name + ", has registered. please check remove on out game module.");
        }
        hudpool.Add(name, hud);
        hudlist.Add(hud);
        hud.name = name;
    }

    /// <summary>
    /// Shows the named panel alone: every other built, shown panel closes first. An unknown name closes
    /// them all and shows nothing.
    /// </summary>
    public void Show(string _hudType)
    {
        HudBase? chosen = null;
        for (int i = 0; i < hudlist.Count; i++)
        {
            HudBase hud = hudlist[i];
            if (hud.name == _hudType)
                chosen = hud;
            else if (!hud.NotInit && hud.isShow)
                hud.Close();
        }
        if (chosen != null)
            Show(chosen);
    }

    /// <summary>Builds the panel when needed and shows it on top of the others.</summary>
    public void Show(HudBase hud)
    {
        if (hud.NotInit)
            hud.Init();
        hud.Show();
    }

    public void AddShow(string _hudType)
    {
        if (hudpool.TryGetValue(_hudType, out HudBase? hud))
            Show(hud);
    }

    /// <summary>Shows the listed panels and closes every other built, shown one, in registration order.</summary>
    public void Show(List<string> huds)
    {
        for (int i = 0; i < hudlist.Count; i++)
        {
            HudBase hud = hudlist[i];
            if (huds.Contains(hud.name))
                Show(hud);
            else if (!hud.NotInit && hud.isShow)
                hud.Close();
        }
    }

    /// <summary>Closes a built panel, shown or not; a panel never built is left alone.</summary>
    public void Close(string _hudType)
    {
        if (!hudpool.TryGetValue(_hudType, out HudBase? hud))
        {
            Log.Error("Hud Manager Close hudtype: " + _hudType + " , cannot find.");
            return;
        }
        if (!hud.NotInit)
            hud.Close();
    }

    public HudBase? Get(string _hudType) => hudpool.TryGetValue(_hudType, out HudBase? hud) ? hud : null;

    public void Destory(string _hudType)
    {
        if (!hudpool.TryGetValue(_hudType, out HudBase? hud))
        {
            Log.Warning("HudManager Destory " + _hudType);
            return;
        }
        hudlist.Remove(hud);
        hud.OnDestroy();
        hudpool.Remove(_hudType);
    }
}
