/*
 * Checks that TryTake answers null, without throwing, while another lock holds the folder, and
 * that disposing the holder lets it be taken again.
 */
using Sorvanta.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Engine.Persistence;

public class DataFolderLockTests
{
    [Fact]
    public void A_folder_held_by_one_lock_gives_no_other_until_it_is_released()
    {
        using var folder = new TempFolder();
        using (var held = DataFolderLock.TryTake(folder.Path))
        {
            Assert.NotNull(held);
            Assert.Null(DataFolderLock.TryTake(folder.Path));
        }
        using var again = DataFolderLock.TryTake(folder.Path);
        Assert.NotNull(again);
    }
}
