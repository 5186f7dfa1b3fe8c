/*
 * Checks how the AssetStore turns a name into a JSON file under its root, reads it into a typed
 * object, validates it and keeps it. Every test gets its own temporary folder and store; Write
 * puts files below the folder's Data directory, and the store then loads them by the same name
 * without the extension. The small asset types declared here each bring out one case, such as
 * nested validation or a kind chosen by the file. Failures are expected as AssetLoadException with
 * a file, a field path and often a line, while a malformed name is an ArgumentException.
 */
using System.Text.Json.Serialization;
using Sorvanta.Engine.Assets;
using Sorvanta.Tests.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Engine.Assets;

public sealed class AssetStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no file or cached asset passes
    /// from one test to the next.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly AssetStore _store;

    /// <summary>
    /// The root is a folder called Data, and the expected error texts depend on that: files are
    /// named from Data on, not by their full path.
    /// </summary>
    public AssetStoreTests() => _store = new AssetStore(_folder.Combine("Data"));

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The public fields are spelled as the JSON properties are. Validate reports the title before
    /// the enemies, and the order of the listed problems follows from that.
    /// </summary>
    public class LevelData : IValidatedAsset
    {
        public string title = "";
        public List<EnemySpawn> enemies = [];

        public void Validate(AssetValidator v)
        {
            v.NotEmpty(title, "title");
            // Passes each element a validator prefixed with its place in the list, so a spawn that
            // reports tileIndex shows up as enemies[2].tileIndex.
            v.ValidateEach(enemies, "enemies");
        }
    }

    public class EnemySpawn : IValidatedAsset
    {
        public int tileIndex;

        public void Validate(AssetValidator v) => v.InRange(tileIndex, 0, 39, "tileIndex");
    }

    /// <summary>
    /// Has no validation and shares its title field with LevelData, so one file can be loaded as
    /// both types.
    /// </summary>
    public class Caption
    {
        public string title = "";
    }

    public class Strings
    {
        public Dictionary<string, string> text = [];
    }

    /// <summary>
    /// The base kind does not validate itself, while the derived one named by "door" does. Loading
    /// as Trigger therefore shows whether validation looks at the object or at the requested type.
    /// </summary>
    [JsonPolymorphic]
    [JsonDerivedType(typeof(DoorTrigger), "door")]
    public class Trigger
    {
    }

    /// <summary>
    /// Being abstract, it cannot be created unless the file names a derived kind.
    /// </summary>
    [JsonPolymorphic]
    [JsonDerivedType(typeof(Lamp), "lamp")]
    public abstract class Fixture
    {
    }

    public sealed class Lamp : Fixture
    {
    }

    public class DoorTrigger : Trigger, IValidatedAsset
    {
        /// <summary>
        /// Starts outside the valid 0..9, so a file that leaves the door out fails validation and
        /// does not quietly mean door 0.
        /// </summary>
        public int doorId = -1;

        public void Validate(AssetValidator v) => v.InRange(doorId, 0, 9, "doorId");
    }

    /// <summary>
    /// The cache key is name and type together: the same file loaded as Caption is another object.
    /// While an entry is held the file is not read again, so the edit shows after ClearCache.
    /// </summary>
    [Fact]
    public void Loads_once_per_name_and_type_until_the_cache_is_cleared()
    {
        Write("LevelData 3", """{"title":"Caves"}""");

        var first = _store.Load<LevelData>("LevelData 3");
        Assert.Same(first, _store.Load<LevelData>("LevelData 3"));
        Assert.NotSame(first, _store.Load<Caption>("LevelData 3"));

        Write("LevelData 3", """{"title":"Caves, edited"}""");
        Assert.Equal("Caves", _store.Load<LevelData>("LevelData 3").title);

        _store.ClearCache();
        Assert.Equal("Caves, edited", _store.Load<LevelData>("LevelData 3").title);
    }

    [Fact]
    public void Names_reach_sub_folders_with_either_separator()
    {
        Write("Localization/en", """{"text":{"start":"Start"}}""");

        var strings = _store.Load<Strings>("Localization/en");

        Assert.Equal("Start", strings.text["start"]);
        // Both spellings lead to the same cache entry, not merely to the same file.
        Assert.Same(strings, _store.Load<Strings>(@"Localization\en"));
        Assert.True(_store.Exists("Localization/en"));
        Assert.False(_store.Exists("Localization/fr"));
    }

    /// <summary>
    /// Names are judged by their form, before it matters whether a file exists. Rooted paths and
    /// drives are refused, and so is any segment that is empty, "." or "..", even where the path
    /// would end up inside the root; "Levels/" fails for its empty last segment.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData(@"\share\x")]
    [InlineData("C:/Windows/x")]
    [InlineData("../outside")]
    [InlineData(@"..\outside")]
    [InlineData("Levels/../../outside")]
    [InlineData("Levels//x")]
    [InlineData("Levels/./x")]
    [InlineData("Levels/")]
    public void Names_that_could_leave_the_root_are_rejected(string name)
    {
        Assert.Throws<ArgumentException>(() => _store.Load<Strings>(name));
        // A malformed name is the caller's mistake, so TryLoad and Exists throw as Load does and
        // do not answer false.
        Assert.Throws<ArgumentException>(() => _store.TryLoad<Strings>(name, out _));
        Assert.Throws<ArgumentException>(() => _store.Exists(name));
    }

    [Fact]
    public void A_missing_file_is_named_in_the_error_and_is_no_error_for_try_load()
    {
        var error = Assert.Throws<AssetLoadException>(() => _store.Load<LevelData>("Levels/LevelData 9"));

        Assert.Equal("Data/Levels/LevelData 9.json", error.File);
        Assert.Equal("", error.Field);
        Assert.Equal("Data asset 'Data/Levels/LevelData 9.json': file not found", error.Message);
        // A missing file is the case TryLoad answers with false and a null asset; Load reports the
        // same case by throwing.
        Assert.False(_store.TryLoad<LevelData>("Levels/LevelData 9", out var asset));
        Assert.Null(asset);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_names_its_json_path_and_line()
    {
        Write("LevelData 3", "{\n  \"title\": \"Caves\",\n  \"enemies\": [\n    { \"tileIndex\": 1 },\n    { \"tileIndex\": \"far\" }\n  ]\n}");

        var error = Assert.Throws<AssetLoadException>(() => _store.Load<LevelData>("LevelData 3"));

        Assert.Equal("enemies[1].tileIndex", error.Field);
        Assert.StartsWith("Data asset 'Data/LevelData 3.json': field 'enemies[1].tileIndex': ", error.Message);
        Assert.EndsWith("(line 5)", error.Message);
        Assert.IsType<System.Text.Json.JsonException>(error.InnerException);
    }

    [Theory]
    [InlineData("{\n  \"title\": \"Caves\"\n  \"enemies\": []\n}", "(line 3)")]
    [InlineData("{\n  \"title\": \"Caves\",\n", "(line 3)")]
    [InlineData("null", "(line 1)")]
    public void Broken_text_is_a_load_error_with_its_line_even_for_try_load(string json, string line)
    {
        Write("Broken", json);

        var error = Assert.Throws<AssetLoadException>(() => _store.TryLoad<LevelData>("Broken", out _));

        Assert.StartsWith("Data asset 'Data/Broken.json': ", error.Message);
        Assert.EndsWith(line, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void Validation_failure_names_the_nested_list_element()
    {
        // Three spawns, with 0 and 39 at the two ends of the valid range, so only the third, at
        // index 2, is at fault.
        Write("LevelData 3", """{"title":"Caves","enemies":[{"tileIndex":0},{"tileIndex":39},{"tileIndex":45}]}""");

        var error = Assert.Throws<AssetLoadException>(() => _store.Load<LevelData>("LevelData 3"));

        Assert.Equal("Data/LevelData 3.json", error.File);
        Assert.Equal("enemies[2].tileIndex", error.Field);
        Assert.Equal("Data asset 'Data/LevelData 3.json': field 'enemies[2].tileIndex': must be in 0..39 (was 45)", error.Message);
    }

    /// <summary>
    /// Validation does not stop at the first problem. The headline of the message carries the first
    /// one, and the list from the third line on repeats it along with the others, in the order
    /// Validate met them.
    /// </summary>
    [Fact]
    public void Every_validation_problem_is_listed_and_a_fixed_file_then_loads()
    {
        Write("LevelData 3", """{"title":"","enemies":[{"tileIndex":-1},null]}""");

        var error = Assert.Throws<AssetLoadException>(() => _store.Load<LevelData>("LevelData 3"));

        // Line endings are made uniform first, so the split works the same on every platform.
        string[] lines = error.Message.ReplaceLineEndings("\n").Split('\n');
        Assert.Equal("Data asset 'Data/LevelData 3.json': field 'title': must not be empty", lines[0]);
        Assert.Equal(
            ["field 'title': must not be empty", "field 'enemies[0].tileIndex': must be in 0..39 (was -1)", "field 'enemies[1]': is missing"],
            lines.Skip(2).Select(l => l.Trim()));
        Assert.Equal(["title", "enemies[0].tileIndex", "enemies[1]"], error.Problems.Select(p => p.Field));

        // A failed load leaves nothing in the cache, so the corrected file is read without a call
        // to ClearCache.
        Write("LevelData 3", """{"title":"Caves","enemies":[{"tileIndex":4}]}""");
        Assert.Equal(4, _store.Load<LevelData>("LevelData 3").enemies[0].tileIndex);
    }

    [Fact]
    public void The_runtime_type_is_validated_when_only_it_knows_how()
    {
        // The requested type is Trigger, which has no Validate; the file's "$type" makes the
        // object a DoorTrigger, whose check then refuses 12.
        Write("door", """{"$type":"door","doorId":12}""");

        var error = Assert.Throws<AssetLoadException>(() => _store.Load<Trigger>("door"));

        Assert.Equal("doorId", error.Field);
    }

    [Fact]
    public void An_abstract_kind_without_its_type_name_is_a_load_error_not_a_crash()
    {
        Write("fixture", """{"on":true}""");

        var error = Assert.Throws<AssetLoadException>(() => _store.Load<Fixture>("fixture"));

        Assert.Equal("Data/fixture.json", error.File);
        Assert.Contains("abstract", error.Message);
        // The serializer's own "Path:" ending must not leak into the message, which names the file
        // in the store's way.
        Assert.DoesNotContain("Path:", error.Message);
    }

    [Theory]
    [InlineData("""{"title":"Caves","titel":"Caves"}""", "titel", "(line 1)")]
    [InlineData("{\n  \"title\": \"Caves\",\n  \"enemies\": [\n    { \"tileIndex\": 1 },\n    { \"tile\": 2 }\n  ]\n}", "enemies[1].tile", "(line 5)")]
    public void An_unknown_field_is_a_load_error_naming_the_file_and_the_field(string json, string field, string line)
    {
        Write("LevelData 3", json);

        var error = Assert.Throws<AssetLoadException>(() => _store.Load<LevelData>("LevelData 3"));

        Assert.Equal("Data/LevelData 3.json", error.File);
        Assert.Equal(field, error.Field);
        Assert.StartsWith($"Data asset 'Data/LevelData 3.json': field '{field}': ", error.Message);
        // The message quotes the last part of the path alone: for enemies[1].tile that is 'tile'.
        Assert.Contains($"'{field.Split('.')[^1]}'", error.Message);
        Assert.EndsWith(line, error.Message);
        Assert.False(_store.TryLoad<Caption>("Missing", out _));
    }

    [Fact]
    public void A_kinds_type_name_is_no_unknown_field_but_a_field_its_kind_lacks_is()
    {
        // The type name stands after another property here, so its place in the object must not
        // matter.
        Write("door", """{"doorId":3,"$type":"door"}""");
        Write("door 2", """{"$type":"door","doorId":3,"lockId":1}""");

        Assert.Equal(3, Assert.IsType<DoorTrigger>(_store.Load<Trigger>("door")).doorId);
        var error = Assert.Throws<AssetLoadException>(() => _store.Load<Trigger>("door 2"));
        Assert.Equal("lockId", error.Field);
    }

    [Fact]
    public void Outside_a_data_folder_files_are_named_relative_to_the_root()
    {
        // The root is not called Data and ends in a separator. The file is then named from below
        // the root, without the root's own name and with no trace of the extra separator.
        var store = new AssetStore(_folder.Combine("assets") + Path.DirectorySeparatorChar);

        var error = Assert.Throws<AssetLoadException>(() => store.Load<Strings>("Localization/en"));

        Assert.Equal("Localization/en.json", error.File);
    }

    [Fact]
    public void A_file_read_ahead_is_the_one_loaded_and_held_and_one_put_meanwhile_wins()
    {
        Write("LevelData 1", """{"title":"Caves"}""");
        Write("LevelData 2", """{"title":"Dunes"}""");
        _store.Prefetch<LevelData>("LevelData 1");
        _store.Prefetch<LevelData>("LevelData 2");
        // Put comes after the read-ahead of the same name and before its load, so Load has two
        // candidates and must return the one put.
        _store.Put("LevelData 2", new LevelData { title = "Edited" });

        var first = _store.Load<LevelData>("LevelData 1");
        Assert.Equal("Caves", first.title);
        Assert.Same(first, _store.Load<LevelData>("LevelData 1"));
        Assert.Equal("Edited", _store.Load<LevelData>("LevelData 2").title);
        Assert.Contains(("LevelData 1", typeof(LevelData)), _store.Held());
    }

    [Fact]
    public void A_broken_or_missing_file_read_ahead_fails_where_it_is_loaded_as_it_would_unread()
    {
        Write("LevelData 4", """{"title":""}""");
        var failed = new List<AssetLoadException>();
        // Listens before the read-ahead starts, so a failure reported too early would be counted
        // as well. The list holds a single entry after Load, the very exception Load threw:
        // reading ahead stays silent and the failure is raised once.
        _store.LoadFailed += failed.Add;
        _store.Prefetch<LevelData>("LevelData 4");
        _store.Prefetch<LevelData>("LevelData 5");

        var error = Assert.Throws<AssetLoadException>(() => _store.Load<LevelData>("LevelData 4"));
        Assert.Equal("title", error.Field);
        Assert.Same(error, Assert.Single(failed));
        Assert.False(_store.TryLoad<LevelData>("LevelData 5", out _));
        // Read ahead once: the fixed file loads on the next try.
        Write("LevelData 4", """{"title":"Fixed"}""");
        Assert.Equal("Fixed", _store.Load<LevelData>("LevelData 4").title);
    }

    /// <summary>
    /// Turns an asset name into its file: "Localization/en" becomes Data/Localization/en.json in
    /// the temporary folder. The directories are created first, because WriteAllText does not make
    /// them, and an existing file is overwritten, which the tests use to edit an asset.
    /// </summary>
    private void Write(string name, string json)
    {
        string path = _folder.Combine(["Data", .. name.Split('/')]) + ".json";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }
}
