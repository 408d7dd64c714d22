/*
 * Checks that a data folder has one holder at a time: TryTake gives null while the first lock is
 * held and succeeds once it is disposed.
 */
namespace Harrowdeep.Desktop.Tests.Options;

public class DataFolderLockTests
{
    [Fact]
    public void A_second_holder_of_the_folder_is_turned_away_until_the_first_lets_go()
    {
        string folder = Path.Combine(Path.GetTempPath(), "hd-lock-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The folder does not exist yet, so TryTake has to create it.
            using (DataFolderLock? first = DataFolderLock.TryTake(folder))
            {
                Assert.NotNull(first);
                Assert.Null(DataFolderLock.TryTake(folder));
            }
            using DataFolderLock? again = DataFolderLock.TryTake(folder);
            Assert.NotNull(again);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
