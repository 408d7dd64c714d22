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

    /// <summary>The lock, or null when another copy holds the folder.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            // No sharing: the operating system keeps the lock while this copy runs and frees it when it ends,
            // however it ends, so a crash leaves no stale lock behind.
            var stream = new FileStream(
                Path.Combine(folder, FileName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            return new DataFolderLock(stream);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
