using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Tests.Persistence;

public class SaveLockTests
{
    [Fact]
    public void One_holder_at_a_time_a_crashed_holder_is_taken_over_and_a_clean_close_leaves_no_file()
    {
        using var folder = new TempFolder();
        var lockPath = folder.SavePath + ".lock";

        using (var first = SaveLock.TryTake(folder.SavePath, out _, out var problem))
        {
            Assert.NotNull(first);
            Assert.Null(problem);
            Assert.Null(first.TakenOverFrom);
            // a second open of the file is a second holder, in this process as in another
            Assert.Null(SaveLock.TryTake(folder.SavePath, out var holder, out var why));
            Assert.Null(why);
            Assert.Equal(Environment.ProcessId, holder);
        }
        Assert.False(File.Exists(lockPath));

        // what a killed copy leaves: the file with its id, and no lock on it
        File.WriteAllText(lockPath, "999999\n");
        using (var next = SaveLock.TryTake(folder.SavePath, out _, out _))
        {
            Assert.Equal(999999, next!.TakenOverFrom);
            Assert.Null(SaveLock.TryTake(folder.SavePath, out var holder, out _));
            Assert.Equal(Environment.ProcessId, holder);
        }
        Assert.False(File.Exists(lockPath));
    }
}
