/*
 * Tests the generic holder that keeps one record in the preferences as JSON. Init must come first:
 * it reads the stored text into value, or copies the default when there is none or it cannot be
 * read. Changes to value stay in memory until Save, which writes at once or, with optimization
 * active, just marks the record as pending. The tests cover both ways of saving, deletion,
 * unreadable and unfamiliar text, and a restart on a real database file.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.PlayerData;

public class PlayerDataTests
{
    /// <summary>
    /// The initial values are what a holder created without a default starts from. The long, enum
    /// and list fields test types beyond a plain int.
    /// </summary>
    public sealed class Record
    {
        public int coins = 10;
        public long big;
        public BuildConfigType type = BuildConfigType.Dev;
        public List<int> tiles = [];
    }

    /// <summary>Counts flushes so that the tests can see when the holder writes.</summary>
    private sealed class CountingStore() : PrefsStoreDecorator(new MemoryPrefsStore())
    {
        public int Flushes;
        /// <summary>
        /// Counts the call and does not pass it on, as the memory store has nothing to write out.
        /// </summary>
        public override void Flush() => Flushes++;
    }

    [Fact]
    public void First_start_gives_a_copy_of_the_default_and_a_save_is_read_back()
    {
        using var tw = new TestWorld();
        var holder = new PlayerData<Record>("rec", new Record { coins = 5 });
        holder.Init();
        Assert.Equal(5, holder.value.coins);
        // The default must be copied, or the changes below would alter it and a later Init could
        // not restore it. Init alone stores nothing either.
        Assert.NotSame(holder.defaultValue, holder.value);
        Assert.False(tw.World.Prefs.HasKey("rec"));

        holder.value.coins = 7;
        holder.value.big = long.MaxValue;
        holder.value.type = BuildConfigType.Prod;
        holder.Save();
        Assert.Equal(5, holder.defaultValue.coins);
        // The enum is stored as its number, so renumbering its members would change the meaning of
        // saved records.
        Assert.Contains("\"type\":2", tw.World.Prefs.GetString("rec"));

        var again = new PlayerData<Record>("rec");
        again.Init();
        Assert.Equal(7, again.value.coins);
        Assert.Equal(long.MaxValue, again.value.big);
    }

    [Fact]
    public void Deferred_saving_writes_once_when_switched_off_and_only_when_something_is_pending()
    {
        var store = new CountingStore();
        using var tw = new TestWorld(prefs: store);
        var holder = new PlayerData<Record>("rec");
        holder.Init();
        holder.SetActiveOptimization(true);
        holder.Save();
        holder.Save();
        holder.Save();
        tw.Step();
        // Three saves with optimization active cause no flush at all, even after a frame.
        Assert.Equal(0, store.Flushes);
        holder.SaveOptimize();
        tw.Step();
        Assert.Equal(1, store.Flushes);
        Assert.True(holder.isOptimizationActive);
        // Nothing is pending now, so this call must not add a flush. The final count of 2 comes
        // from the first SaveOptimize and from switching off with one save pending; the second
        // switch-off finds nothing to write.
        holder.SaveOptimize();
        tw.Step();
        holder.Save();
        holder.SetActiveOptimization(false);
        holder.SetActiveOptimization(false);
        tw.Step();
        Assert.Equal(2, store.Flushes);
        Assert.False(holder.isDirty);
    }

    [Fact]
    public void Delete_then_init_gives_the_default_again()
    {
        using var tw = new TestWorld();
        var holder = new PlayerData<Record>("rec", new Record { coins = 3 });
        holder.Init();
        holder.value.coins = 99;
        holder.Save();
        holder.Delete();
        // Delete removes the stored text but leaves the value in memory, so the default returns
        // with the next Init.
        Assert.Equal(99, holder.value.coins);
        holder.Init();
        Assert.Equal(3, holder.value.coins);
    }

    /// <summary>
    /// Broken syntax is one way to fail. Others are valid JSON: a bare null, a word where a number
    /// belongs, a null list, and 7 as the enum's value.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("null")]
    [InlineData("{\"coins\":\"many\"}")]
    [InlineData("{\"x\":\"A\"}")]
    [InlineData("{\"coins\":4,\"tiles\":null}")]
    [InlineData("{\"coins\":4,\"type\":7}")]
    public void Unreadable_text_is_kept_aside_and_the_default_is_used(string stored)
    {
        using var tw = new TestWorld();
        tw.World.Prefs.SetString("rec", stored);
        var holder = new PlayerData<Record>("rec", new Record { coins = 4 });
        holder.Init();
        Assert.Equal(4, holder.value.coins);
        // The original text is kept under a second key before the default takes over. The
        // default's coins are 4, as in the last two cases, so there it is this copy and the
        // warning that show the refusal.
        Assert.Equal(stored, tw.World.Prefs.GetString("rec.corrupt"));
        Assert.Single(tw.Logs.Entries, e => e.Level == Sorvanta.Engine.Diagnostics.LogLevel.Warning && e.Message.Contains("'rec'"));
    }

    [Fact]
    public void A_saved_record_with_fields_this_version_does_not_know_still_loads_and_nothing_is_kept_aside()
    {
        using var tw = new TestWorld();
        // "gems" and "pass" have no field in Record. They are skipped while the known fields
        // beside them load as usual.
        tw.World.Prefs.SetString("rec", """{"coins":7,"gems":3,"pass":{"tier":2},"tiles":[1,2]}""");
        var holder = new PlayerData<Record>("rec");

        holder.Init();

        Assert.Equal(7, holder.value.coins);
        Assert.Equal([1, 2], holder.value.tiles);
        Assert.False(tw.World.Prefs.HasKey("rec" + PlayerData<Record>.CorruptSuffix));
        tw.AssertNoErrors();
    }

    [Fact]
    public void A_saved_record_survives_a_restart_on_the_same_data_folder()
    {
        var dir = Directory.CreateTempSubdirectory("sorvanta-prefs-");
        try
        {
            var file = Path.Combine(dir.FullName, DataFolder.PrefsFileName);
            using (var tw = new TestWorld(prefs: new SqlitePrefsStore(file)))
            {
                var holder = new PlayerData<Record>("rec");
                holder.Init();
                holder.value.coins = 1234;
                holder.Save();
            }
            // A new world and a new store on the same file, with the first world already disposed,
            // so 1234 can come from nowhere but the disk.
            using (var tw = new TestWorld(prefs: new SqlitePrefsStore(file)))
            {
                var holder = new PlayerData<Record>("rec");
                holder.Init();
                Assert.Equal(1234, holder.value.coins);
            }
        }
        finally
        {
            // In a finally block, so the temporary folder is removed even when an assertion fails.
            dir.Delete(recursive: true);
        }
    }
}
