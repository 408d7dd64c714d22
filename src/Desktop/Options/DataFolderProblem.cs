namespace Harrowdeep.Desktop;

/// <summary>
/// Why the data folder or one of the game's files in it cannot be used, in words a player can act on: the
/// runtime's own messages name error codes and call a folder in the way "access denied".
/// </summary>
internal static class DataFolderProblem
{
    /// <summary>The exit code of a data folder, or a file of the game in it, that cannot be used.</summary>
    public const int ExitCode = 5;

    /// <summary>What stands in the way of making <paramref name="folder"/>, or of writing in it.</summary>
    public static string FolderReason(string folder, Exception e)
    {
        if (IsDanglingLink(folder))
            return "it is a link to nothing";
        if (File.Exists(folder))
            return "it is a file, not a folder";
        if (!Directory.Exists(folder) && FileOnTheWay(folder) is { } file)
            return file + " is a file, not a folder";
        return e is UnauthorizedAccessException ? "no permission to write in it" : Reason(e);
    }

    /// <summary>What stands in the way of opening the file <paramref name="path"/> of the game.</summary>
    public static string FileReason(string path, Exception e)
    {
        string name = Path.GetFileName(path);
        if (Directory.Exists(path))
            return name + " is a folder, not a file";
        return e switch
        {
            DirectoryNotFoundException or FileNotFoundException => name + " cannot be made in it",
            UnauthorizedAccessException => "no permission to write " + name,
            _ => name + " cannot be written, " + Reason(e),
        };
    }

    /// <summary>The cause alone: a refusal, a path too long, a missing place, or the runtime's words for the rest.</summary>
    public static string Reason(Exception e) =>
        e switch
        {
            UnauthorizedAccessException => "permission denied",
            PathTooLongException => "the path is too long",
            DirectoryNotFoundException or FileNotFoundException => "it cannot be made there",
            _ => e.Message.Trim().TrimEnd('.'),
        };

    private static bool IsDanglingLink(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget == null)
                return false;
            string? target = info.ResolveLinkTarget(true)?.FullName;
            return target == null || (!File.Exists(target) && !Directory.Exists(target));
        }
        catch (IOException)
        {
            // A loop of links.
            return true;
        }
    }

    /// <summary>The nearest folder above <paramref name="folder"/> that exists as a file, if one does.</summary>
    private static string? FileOnTheWay(string folder)
    {
        for (string? up = Path.GetDirectoryName(folder); !string.IsNullOrEmpty(up); up = Path.GetDirectoryName(up))
        {
            if (File.Exists(up))
                return up;
            if (Directory.Exists(up))
                return null;
        }
        return null;
    }
}
