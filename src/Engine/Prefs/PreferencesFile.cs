using System.Diagnostics;
using System.Text.Json;

namespace Harrowdeep.Engine;

/// <summary>
/// Keeps <see cref="Preferences"/> in "preferences.json" in a data folder. Changes are written within a
/// second, and by <see cref="Flush"/> at exit, from a snapshot taken on the main thread and written on a
/// worker: a temporary file, flushed to disk, then one rename, so the file is always whole. The file it
/// replaces is kept as the last good copy. A file whose content is damaged is set aside under a new name
/// and the last good copy is used; a file that cannot be read at all stops the load with a
/// <see cref="PreferencesUnreadableException"/>; a folder that cannot be written is reported once and the
/// game plays on.
/// </summary>
public static class PreferencesFile
{
    public const string FileName = "preferences.json";

    /// <summary>Far above any real save (a few kilobytes): a larger file is not the game's and is set aside unread.</summary>
    public const long MaxBytes = 16 * 1024 * 1024;

    private static readonly object Gate = new();
    private static string? folder;
    private static bool hooked;
    private static bool dirty;
    private static long dirtySince;
    private static bool writeBlocked;
    private static bool writeFailureLogged;
    private static bool backupFailureLogged;
    private static Dictionary<string, PrefValue>? pending;
    private static bool writerRunning;
    private static Task writer = Task.CompletedTask;

    /// <summary>Seconds from the first unsaved change to its write.</summary>
    internal static float WriteDelay { get; set; } = 0.5f;

    public static string? Folder => folder;

    private static string MainPath => Path.Combine(folder!, FileName);

    private static string BackupPath => MainPath + ".bak";

    /// <summary>Loads the preferences of a data folder and keeps them saved there from now on.</summary>
    public static void Open(string dataFolder)
    {
        Flush();
        folder = dataFolder;
        writeBlocked = false;
        writeFailureLogged = false;
        backupFailureLogged = false;
        dirty = false;
        if (!hooked)
        {
            hooked = true;
            Preferences.Changed += OnChanged;
            World.AddPhaseHook(FramePhase.BeforeDraw, WriteIfDue);
        }
        Preferences.Replace(Load());
        ClearTheWay();
    }

    /// <summary>Writes any unsaved change now and waits until it is on disk. The program calls it at exit.</summary>
    public static void Flush()
    {
        if (folder != null && dirty)
            QueueSnapshot();
        Task running;
        lock (Gate)
            running = writer;
        running.Wait();
    }

    private static void OnChanged()
    {
        if (folder == null || dirty)
            return;
        dirty = true;
        dirtySince = Stopwatch.GetTimestamp();
    }

    private static void WriteIfDue()
    {
        if (dirty && Stopwatch.GetElapsedTime(dirtySince).TotalSeconds >= WriteDelay)
            QueueSnapshot();
    }

    private static void QueueSnapshot()
    {
        dirty = false;
        if (writeBlocked)
            return;
        Dictionary<string, PrefValue> snapshot = Preferences.Snapshot();
        string target = folder!;
        lock (Gate)
        {
            // Only the newest snapshot matters; one worker writes them in turn.
            pending = snapshot;
            if (writerRunning)
                return;
            writerRunning = true;
            writer = Task.Run(() => WriteLoop(target));
        }
    }

    private static void WriteLoop(string target)
    {
        while (true)
        {
            Dictionary<string, PrefValue>? snapshot;
            lock (Gate)
            {
                snapshot = pending;
                pending = null;
                if (snapshot == null)
                {
                    writerRunning = false;
                    return;
                }
            }
            try
            {
                Write(target, snapshot);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!writeFailureLogged)
                {
                    writeFailureLogged = true;
                    Log.Warning(
                        "Preferences cannot be saved in " + target + "; playing on without saving: " + e.Message
                    );
                }
            }
        }
    }

    private static void Write(string target, Dictionary<string, PrefValue> values)
    {
        Directory.CreateDirectory(target);
        string path = Path.Combine(target, FileName);
        string temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Serialize(values));
            stream.Flush(true);
        }
        if (File.Exists(path))
            KeepBackup(path);
        File.Move(temp, path, true);
    }

    /// <summary>The file about to be replaced becomes the last good copy; failing that, the save still goes on.</summary>
    private static void KeepBackup(string path)
    {
        string backup = path + ".bak";
        try
        {
            File.Copy(path, backup + ".tmp", true);
            File.Move(backup + ".tmp", backup, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!backupFailureLogged)
            {
                backupFailureLogged = true;
                Log.Warning("The last good copy of the preferences cannot be kept: " + e.Message);
            }
        }
    }

    /// <summary>
    /// Folders left where the writes put their files would refuse every save; they are moved aside like a
    /// damaged file. The last good copy is only read when the main file is bad, so it is checked here too.
    /// </summary>
    private static void ClearTheWay()
    {
        foreach (string path in (string[])[MainPath + ".tmp", BackupPath, BackupPath + ".tmp"])
        {
            if (!Directory.Exists(path))
                continue;
            string? aside = SetAside(path);
            Log.Warning(
                "A folder stood where the preferences are written, "
                    + path
                    + (aside == null ? ", and cannot be moved." : "; kept as " + aside + ".")
            );
        }
    }

    internal static byte[] Serialize(Dictionary<string, PrefValue> values)
    {
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (string key in keys)
            {
                PrefValue v = values[key];
                if (v.Text != null)
                    json.WriteString(key, v.Text);
                else
                    json.WriteNumber(key, v.Number);
            }
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private enum ReadResult
    {
        Absent,
        Good,
        Bad,
    }

    private static Dictionary<string, PrefValue> Load()
    {
        ReadResult main = TryRead(MainPath, out Dictionary<string, PrefValue> values, out string problem);
        if (main == ReadResult.Good)
            return values;
        if (main == ReadResult.Bad)
        {
            string? aside = SetAside(MainPath);
            if (aside == null)
            {
                // Writing would overwrite the only copy of whatever is in it.
                writeBlocked = true;
                Log.Warning(
                    "Preferences file " + MainPath + " is unreadable (" + problem + ") and cannot be moved; not saving."
                );
            }
            else
            {
                Log.Warning("Preferences file was unreadable (" + problem + "); kept as " + aside + ".");
            }
        }
        ReadResult backup = TryRead(BackupPath, out values, out problem);
        if (backup == ReadResult.Good)
        {
            if (main == ReadResult.Bad)
                Log.Warning("Preferences restored from the last good copy.");
            // Put a good main file back soon.
            OnChanged();
            return values;
        }
        if (backup == ReadResult.Bad)
        {
            string? aside = SetAside(BackupPath);
            Log.Warning(
                "Last good copy of the preferences was unreadable too (" + problem + "); kept as " + aside + "."
            );
        }
        return new Dictionary<string, PrefValue>(StringComparer.Ordinal);
    }

    private static ReadResult TryRead(string path, out Dictionary<string, PrefValue> values, out string problem)
    {
        values = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        problem = "";
        if (Directory.Exists(path))
        {
            problem = "it is a folder";
            return ReadResult.Bad;
        }
        if (!File.Exists(path))
            return ReadResult.Absent;
        byte[] bytes;
        try
        {
            if (new FileInfo(path).Length > MaxBytes)
            {
                problem = "larger than " + (MaxBytes >> 20).ToString(CultureInfo.InvariantCulture) + " MB";
                return ReadResult.Bad;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PreferencesUnreadableException(path, e);
        }
        try
        {
            using JsonDocument doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "not a JSON object";
                return ReadResult.Bad;
            }
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[p.Name] = new PrefValue(p.Value.GetString()!, 0);
                        break;
                    case JsonValueKind.Number when p.Value.TryGetInt32(out int n):
                        values[p.Name] = new PrefValue(null, n);
                        break;
                    default:
                        problem = "key '" + p.Name + "' holds " + p.Value.ValueKind + ", not text or a whole number";
                        return ReadResult.Bad;
                }
            }
            return ReadResult.Good;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return ReadResult.Bad;
        }
    }

    /// <summary>Moves a bad file to a name not yet taken; null when it cannot be moved.</summary>
    private static string? SetAside(string path)
    {
        for (int i = 1; i < 1000; i++)
        {
            string aside = path + ".unreadable-" + i.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(aside) || Directory.Exists(aside))
                continue;
            try
            {
                if (Directory.Exists(path))
                    Directory.Move(path, aside);
                else
                    File.Move(path, aside);
                return aside;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }
}
