namespace Harrowdeep.Desktop.Tests.Options;

public class DataFolderProblemTests
{
    [Fact]
    public void A_refused_folder_names_the_folder_that_refuses_it()
    {
        string dir = Path.Combine(Path.GetTempPath(), "hd-refused-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var refused = new UnauthorizedAccessException();
            // Not there yet: the folder it would be made in said no.
            Assert.Equal(
                "no permission to make it in " + dir,
                DataFolderProblem.FolderReason(Path.Combine(dir, "saves", "deeper"), refused)
            );
            // There already: it is the folder itself that cannot be written.
            Assert.Equal("no permission to write in it", DataFolderProblem.FolderReason(dir, refused));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
