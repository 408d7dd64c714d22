using Harrowdeep.Engine;

namespace Harrowdeep.Game;

/// <summary>The player's settings (volumes, language, render level), saved as one document under "settingdata".</summary>
public static class SettingCore
{
    public const string SaveKey = "settingdata";

    /// <summary>Language index of the English column, the language of a first start.</summary>
    public const int English = 1;

    public static double m_SoundValue = 0.5;
    public static double m_MusicValue = 1.0;
    public static int screenlevel;
    public static int langetype;
    public static bool openScreenShake = true;
    public static int Screenwidth;
    public static int Screenhight;

    /// <summary>Resolution scale per render level.</summary>
    public static List<float> rendervalue = [1f, 0.8f, 0.6f, 0.4f];

    /// <summary>The saved form of the settings; its property names are the document's keys.</summary>
    public sealed class Settinginfo
    {
        public double sound { get; set; } = 0.5;
        public double music { get; set; } = 1.0;
        public int langetype { get; set; } = English;
        public int screenlevel { get; set; }
    }

    /// <summary>Loads the saved settings; the saved language holds, and without one the game speaks English.</summary>
    public static void Init()
    {
        string text = Preferences.GetString(SaveKey);
        Screenwidth = Screen.Width;
        Screenhight = Screen.Height;
        renderBase ??= RenderSettings.RenderScale;
        langetype = English;
        if (string.IsNullOrEmpty(text))
            return;

        var faults = new List<string>();
        Settinginfo info = SaveReader.Read<Settinginfo>(text, faults);
        m_SoundValue = Volume(info.sound, 0.5, "sound", faults);
        m_MusicValue = Volume(info.music, 1.0, "music", faults);
        if (info.langetype is 0 or 1)
            langetype = info.langetype;
        else
            faults.Add("langetype " + info.langetype + " is not a language");
        if (info.screenlevel >= 0 && info.screenlevel < rendervalue.Count)
            SetRenderLevel(info.screenlevel);
        else
        {
            faults.Add("screenlevel " + info.screenlevel + " is not a render level");
            SetRenderLevel(0);
        }

        if (faults.Count > 0)
        {
            Preferences.SetString(SaveKey + UserData.DamagedSuffix, text);
            Log.Warning(
                "The saved settings were damaged and have been mended (original kept under \""
                    + SaveKey
                    + UserData.DamagedSuffix
                    + "\"): "
                    + string.Join("; ", faults)
            );
        }
    }

    /// <summary>
    /// The effects' volume as saved, for a sound that plays before the settings are loaded (the logo's jingle);
    /// it reads without mending or reporting anything, which loading the settings does later.
    /// </summary>
    public static double SavedSoundValue()
    {
        string text = Preferences.GetString(SaveKey);
        if (string.IsNullOrEmpty(text))
            return m_SoundValue;
        return Volume(SaveReader.Read<Settinginfo>(text, []).sound, m_SoundValue, "sound", []);
    }

    public static void Save()
    {
        var info = new Settinginfo
        {
            sound = m_SoundValue,
            music = m_MusicValue,
            langetype = langetype,
            screenlevel = screenlevel,
        };
        Preferences.SetString(SaveKey, JsonCore.ToJson(info)!);
    }

    /// <summary>
    /// Chooses the render level: the 3D picture is drawn at <see cref="rendervalue"/> of the size it had at
    /// start-up, inside the same window. A level outside the list is taken as the nearest one.
    /// </summary>
    public static void SetRenderLevel(int level)
    {
        level = Math.Clamp(level, 0, rendervalue.Count - 1);
        screenlevel = level;
        renderBase ??= RenderSettings.RenderScale;
        RenderSettings.RenderScale = renderBase.Value * rendervalue[level];
    }

    /// <summary>Switches the language and rewrites every bound text and picture; an index with no column is ignored.</summary>
    public static void SetLange(int lange)
    {
        if (lange is not (0 or 1))
        {
            Log.Warning("Language " + lange + " is not a language; the language stays " + langetype);
            return;
        }
        langetype = lange;
        LocalizeCore.OnRefresh();
    }

    /// <summary>Sets the effects' volume (0 to 1) and applies it to every sound playing now.</summary>
    public static void ChangeSound(double v)
    {
        m_SoundValue = ClampVolume(v, m_SoundValue);
        MusicManager.OnRefresh();
    }

    /// <summary>Sets the music's volume (0 to 1) and applies it to the music playing now.</summary>
    public static void ChangeMusic(double v)
    {
        m_MusicValue = ClampVolume(v, m_MusicValue);
        MusicManager.OnRefresh();
    }

    private static double ClampVolume(double v, double keep) => double.IsNaN(v) ? keep : Math.Clamp(v, 0, 1);

    // The 3D picture's scale when the settings first applied a level; every level is a share of it.
    private static float? renderBase;

    private static double Volume(double value, double fallback, string name, List<string> faults)
    {
        if (value is >= 0 and <= 1)
            return value;
        faults.Add(name + " " + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is not a volume");
        return fallback;
    }
}
