namespace Harrowdeep.Game;

/// <summary>Reads the list-valued text columns of the ability and buff tables.</summary>
public static class EffectCfgUtil
{
    public const string NoneCell = "None";

    /// <summary>The pieces as integers, up to the first "None".</summary>
    public static List<int> ConvertStrArrayToInt(string[] strArray)
    {
        var list = new List<int>(strArray.Length);
        foreach (string piece in strArray)
        {
            if (piece == NoneCell)
                break;
            list.Add(int.Parse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture));
        }
        return list;
    }

    /// <summary>The pieces as numbers, up to the first "None".</summary>
    public static List<float> ConvertStrArrayToFloat(string[] strArray)
    {
        var list = new List<float>(strArray.Length);
        foreach (string piece in strArray)
        {
            if (piece == NoneCell)
                break;
            list.Add(ParseFloat(piece));
        }
        return list;
    }

    /// <summary>Two numbers a and b give (a, 0, b); fewer give the zero vector.</summary>
    public static Vector3 GetSelectorOffset(string[] strArray)
    {
        List<float> n = ConvertStrArrayToFloat(strArray);
        return n.Count >= 2 ? new Vector3(n[0], 0, n[1]) : Vector3.Zero;
    }

    /// <summary>";"-separated triples of numbers joined by "|"; "None" or an empty text gives none.</summary>
    public static List<Vector3> GetParticleOffsets(string strArray)
    {
        var list = new List<Vector3>();
        if (string.IsNullOrEmpty(strArray) || strArray == NoneCell)
            return list;
        foreach (string triple in strArray.Split(';'))
            list.Add(Triple(triple));
        return list;
    }

    /// <summary>Three numbers joined by "|"; "None" gives the zero vector.</summary>
    public static Vector3 GetParticleOffset(string strArray) => strArray == NoneCell ? Vector3.Zero : Triple(strArray);

    /// <summary>A list cell split at ";"; a missing cell reads as "None".</summary>
    public static string[] Split(string? cell) => (cell ?? NoneCell).Split(';');

    private static Vector3 Triple(string text)
    {
        string[] xyz = text.Split('|');
        return new Vector3(ParseFloat(xyz[0]), ParseFloat(xyz[1]), ParseFloat(xyz[2]));
    }

    private static float ParseFloat(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);
}
