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
            faults.Add("screenlevel " + info.screenlevel + " is not a render level");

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

    /// <summary>Chooses the render level; the program scales its drawing by <see cref="rendervalue"/> of it.</summary>
    public static void SetRenderLevel(int level) => screenlevel = level;

    public static void SetLange(int lange) => langetype = lange;

    public static void ChangeSound(double v) => m_SoundValue = v;

    public static void ChangeMusic(double v) => m_MusicValue = v;

    private static double Volume(double value, double fallback, string name, List<string> faults)
    {
        if (value is >= 0 and <= 1)
            return value;
        faults.Add(name + " " + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is not a volume");
        return fallback;
    }
}
