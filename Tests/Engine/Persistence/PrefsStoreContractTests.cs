/*
 * Runs one set of rules for preference stores against the in-memory, SQLite and deferred-opening
 * implementations. Each theory receives a kind name from Stores and turns it into a store through
 * Create, so the test bodies see only IPrefsStore. They cover value types, defaults, key matching,
 * null arguments and use after disposal.
 */
using Sorvanta.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Engine.Persistence;

/// <summary>What every IPrefsStore promises, checked against each implementation.</summary>
public sealed class PrefsStoreContractTests : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// A new implementation needs its name here and an arm in Create, which throws for a name it
    /// does not know.
    /// </summary>
    public static TheoryData<string> Stores => new() { "memory", "sqlite", "opening" };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_key_holds_a_string_or_an_int_and_the_other_getter_sees_the_default(string kind)
    {
        using var store = Create(kind);

        store.SetString("volume", "loud");
        // Reading a string as an int gives the caller's default instead of an error.
        Assert.Equal(7, store.GetInt("volume", 7));
        Assert.Equal("loud", store.GetString("volume"));

        // Writing the other type replaces the value, so the key does not hold a string and an int
        // side by side.
        store.SetInt("volume", 80);
        Assert.Equal("quiet", store.GetString("volume", "quiet"));
        Assert.Equal(80, store.GetInt("volume"));
        Assert.True(store.HasKey("volume"));

        store.SetString("volume", "42");
        // The text "42" is not parsed as a number, so the getter gives its own default of 0.
        Assert.Equal(0, store.GetInt("volume"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Missing_and_deleted_keys_give_defaults(string kind)
    {
        using var store = Create(kind);
        store.SetInt("a", 1);
        store.SetString("b", "two");
        store.SetString("c", "three");

        store.DeleteKey("a");
        // Deleting a key that was never set is accepted quietly.
        store.DeleteKey("never-set");
        Assert.False(store.HasKey("a"));
        Assert.Equal(-1, store.GetInt("a", -1));
        Assert.Equal("", store.GetString("missing"));
        Assert.True(store.HasKey("b"));

        store.DeleteAll();
        Assert.False(store.HasKey("b"));
        Assert.Equal("none", store.GetString("c", "none"));

        // The store stays usable after DeleteAll, and a cleared key can come back with another
        // type.
        store.SetInt("b", 5);
        Assert.Equal(5, store.GetInt("b"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Keys_are_case_sensitive_and_taken_verbatim(string kind)
    {
        using var store = Create(kind);
        store.SetInt("Level", 1);
        store.SetInt("level", 2);
        store.SetInt(" level", 3);

        // Three separate values prove that neither case nor a leading space is normalised away.
        Assert.Equal([1, 2, 3], new[] { store.GetInt("Level"), store.GetInt("level"), store.GetInt(" level") });
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Null_keys_and_values_are_rejected(string kind)
    {
        using var store = Create(kind);
        Action<IPrefsStore>[] calls =
        [
            s => s.GetString(null!),
            s => s.GetString("k", null!),
            s => s.SetString(null!, "v"),
            s => s.SetString("k", null!),
            s => s.GetInt(null!),
            s => s.SetInt(null!, 1),
            s => s.HasKey(null!),
            s => s.DeleteKey(null!),
        ];

        foreach (var call in calls)
        {
            Assert.Throws<ArgumentNullException>(() => call(store));
        }
        // The refused SetString("k", null) must not leave a key behind.
        Assert.False(store.HasKey("k"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_disposed_store_refuses_use(string kind)
    {
        var store = Create(kind);
        store.Dispose();
        // A second Dispose has to be harmless. For "opening" the store is closed here before any
        // use has waited for it.
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(() => store.GetInt("k"));
        Assert.Throws<ObjectDisposedException>(() => store.SetString("k", "v"));
        Assert.Throws<ObjectDisposedException>(() => store.Flush());
    }

    /// <summary>
    /// "opening" wraps a SQLite store opened on a background task, so the first use has to wait for
    /// it. Both file-backed kinds use the same file name, which does not clash because xUnit builds
    /// a new test instance, with its own folder, for each case.
    /// </summary>
    private IPrefsStore Create(string kind) => kind switch
    {
        "memory" => new MemoryPrefsStore(),
        "sqlite" => new SqlitePrefsStore(_folder.Combine(DataFolder.PrefsFileName)),
        "opening" => new OpeningPrefsStore(Task.Run<IPrefsStore>(() => new SqlitePrefsStore(_folder.Combine(DataFolder.PrefsFileName)))),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
