namespace Harrowdeep.Desktop;

/// <summary>
/// Holds the data folder for one running copy of the game: a second copy on the same folder would write its
/// own profile over the first one's, so it is turned away while the first runs.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "harrowdeep.lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// The lock, or null when another copy holds the folder. A folder that cannot be made, or a lock file that
    /// cannot be opened for any other reason, is a <see cref="StartupException"/> with one plain sentence.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unusable(folder, DataFolderProblem.FolderReason(folder, e));
        }
        string path = Path.Combine(folder, FileName);
        try
        {
            // No sharing: the operating system keeps the lock while this copy runs and frees it when it ends,
            // however it ends, so a crash leaves no stale lock behind.
            return new DataFolderLock(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            );
        }
        catch (IOException e) when (HeldByAnother(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the lock itself means another copy: a missing, read-only or odd place is the folder's fault.
            throw Unusable(folder, DataFolderProblem.FileReason(path, e));
        }
    }

    internal static StartupException Unusable(string folder, string reason) =>
        new(
            "The data folder " + folder + " cannot be used: " + reason + " (choose another with --data-dir).",
            DataFolderProblem.ExitCode
        );

    /// <summary>A sharing or lock violation: what opening a file that another process has locked gives.</summary>
    private static bool HeldByAnother(IOException e)
    {
        if (OperatingSystem.IsWindows())
            return (e.HResult & 0xFFFF) is 32 or 33;
        // The runtime reports the lock's refusal with the raw error number: EWOULDBLOCK.
        return e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
    }

    public void Dispose() => stream.Dispose();
}
