/*
 * Tests the player's name by starting the profile component on an in-memory preference store.
 * Start builds a TestWorld on the store it is given, adds the component with a scripted
 * games-service name and calls Init, so a second Start on the same store plays the next run of the
 * game. Tests of stored records write their JSON under Key before Start, because Init is what
 * reads and repairs it. The two theories on the static name rules need no world.
 */
using System.Text.RegularExpressions;
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.PlayerProfile;

/// <summary>The profile's name: the guest name, its rules, the games-service name and the stored record.</summary>
public class PlayerProfileTests
{
    private const string Key = "PlayerProfilePlayerData";
    private static readonly Regex GuestName = new(@"^Guest[0-9]{6}$");

    private sealed class ServiceName(string name) : IGamesServicePlayerName
    {
        public string name = name;
        /// <summary>
        /// In a method body the simple name finds the field, not the constructor parameter, so a
        /// name assigned after Init is the one returned by the next call.
        /// </summary>
        public string GetPlayerName() => name;
    }

    /// <summary>The store outlives each start, as the saved file does between runs.</summary>
    private sealed class Kept(IPrefsStore inner) : PrefsStoreDecorator(inner)
    {
        public override void Dispose() { }
    }

    private sealed record Started(TestWorld tw, Sorvanta.PlayerProfile profile) : IDisposable
    {
        public void Dispose() => tw.Dispose();
    }

    /// <summary>One start of the game's profile on <paramref name="prefs"/>, with its own random draws.</summary>
    private static Started Start(IPrefsStore prefs, int seed = 1, string serviceName = "")
    {
        var tw = new TestWorld(seed: seed, prefs: new Kept(prefs));
        // The callback sets the service before Init runs, since Init may already swap a stored
        // guest name for the service's name.
        var profile = new GameObject("PlayerProfile").AddComponent<Sorvanta.PlayerProfile>(p => p.gamesService = new ServiceName(serviceName));
        profile.Init();
        return new Started(tw, profile);
    }

    [Fact]
    public void A_guest_gets_a_fresh_guest_name_at_every_start_until_a_name_is_saved()
    {
        var prefs = new MemoryPrefsStore();
        string first, second;
        using (var s = Start(prefs, seed: 1)) first = s.profile.GetName();
        using (var s = Start(prefs, seed: 2))
        {
            second = s.profile.GetName();
            // The guest name is not written to the store, which is why the next start, with
            // another seed, draws a different one. SetName does write, so the third start reads
            // Mira whatever its seed.
            Assert.False(prefs.HasKey(Key));
            Assert.Equal(0, s.profile.GetId());
            s.profile.SetName("Mira");
        }
        Assert.Matches(GuestName, first);
        Assert.Matches(GuestName, second);
        Assert.NotEqual(first, second);
        using (var s = Start(prefs, seed: 3)) Assert.Equal("Mira", s.profile.GetName());
    }

    /// <summary>
    /// Length counts UTF-16 units: the cat is a surrogate pair, so its name has 4 + 2 = 6 units. A
    /// low half followed by a high half is refused too, as two halves in the wrong order make no
    /// pair.
    /// </summary>
    [Theory]
    [InlineData("A", true)]
    [InlineData("Fifteen chars!!", true)]
    [InlineData("Sixteen chars!!!", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(" Bob", false)]
    [InlineData("Bo\tb", false)]
    [InlineData("Bob\u0007", false)]
    [InlineData("Cat \U0001F63A", true)]
    [InlineData("Cut {high}", false)]
    [InlineData("{low} lone", false)]
    [InlineData("{low}{high}", false)]
    public void A_name_has_1_to_15_units_no_blank_ends_no_control_characters_and_no_half_surrogate(string name, bool valid)
    {
        // Halves of a pair are put in here: the test runner does not carry them through its case data.
        name = name.Replace("{high}", "\uD83D").Replace("{low}", "\uDE3A");
        Assert.Equal(valid, Sorvanta.PlayerProfile.IsNameValid(name));
    }

    /// <summary>
    /// The padded fifteen-character name is 17 units long as typed and passes because trimming
    /// comes first. Blanks alone trim to an empty name, which the rules refuse, so the result is
    /// null, as it is for null input.
    /// </summary>
    [Theory]
    [InlineData("  Bob  ", "Bob")]
    [InlineData(" Fifteen chars!! ", "Fifteen chars!!")]
    [InlineData("    ", null)]
    [InlineData(null, null)]
    public void A_name_is_trimmed_before_the_rules_are_applied(string? text, string? name)
    {
        Assert.Equal(name, Sorvanta.PlayerProfile.CleanName(text));
    }

    /// <summary>
    /// A guest name is Guest and six ASCII digits. Letters, a short number or Arabic-Indic digits
    /// make it a name of the player's own, which the service must not replace.
    /// </summary>
    [Theory]
    [InlineData("Guest123456", "Kai", "Kai")]
    [InlineData("Guest123456", "Fifteen chars!!", "Fifteen chars!!")]
    [InlineData("Guest123456", "Sixteen chars!!!", "Guest123456")]
    [InlineData("Guest123456", "", "Guest123456")]
    [InlineData("Mira", "Kai", "Mira")]
    [InlineData("Guestling", "Kai", "Guestling")]
    [InlineData("Guest12345x", "Kai", "Guest12345x")]
    [InlineData("Guest١٢٣٤٥٦", "Kai", "Guest١٢٣٤٥٦")]
    public void Only_an_exact_guest_name_is_replaced_and_only_by_a_valid_games_service_name(string stored, string service, string expected)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString(Key, $"{{\"id\":0,\"name\":\"{stored}\"}}");
        using var started = Start(prefs, serviceName: service);
        Assert.Equal(expected, started.profile.GetName());
        // The stored record is read as well, so a name replaced in memory but not saved would fail
        // here.
        Assert.Contains($"\"name\":\"{expected}\"", prefs.GetString(Key), StringComparison.Ordinal);
    }

    [Fact]
    public void A_manual_sign_in_that_ends_hands_a_guest_its_games_service_name()
    {
        var service = new ServiceName("");
        using var tw = new TestWorld();
        var profile = new GameObject("PlayerProfile").AddComponent<Sorvanta.PlayerProfile>(p => p.gamesService = service);
        profile.Init();
        var guest = profile.GetName();
        // An empty service name changes nothing. Kai then replaces the guest name, and from there
        // the profile no longer holds a guest name, so Other is ignored.
        profile.AutoSetName();
        Assert.Equal(guest, profile.GetName());
        service.name = "Kai";
        profile.AutoSetName();
        Assert.Equal("Kai", profile.GetName());
        service.name = "Other";
        profile.AutoSetName();
        Assert.Equal("Kai", profile.GetName());
    }

    /// <summary>
    /// The cases are an empty name, one of 19 units, one whose JSON escape decodes to a control
    /// character, and a record with no name at all.
    /// </summary>
    [Theory]
    [InlineData("{\"id\":0,\"name\":\"\"}")]
    [InlineData("{\"id\":0,\"name\":\"Far too long a name\"}")]
    [InlineData("{\"id\":0,\"name\":\"Bad\\u0000\"}")]
    [InlineData("{\"id\":0}")]
    public void A_stored_name_that_breaks_the_rules_becomes_a_guest_name_with_one_warning(string stored)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString(Key, stored);
        using var started = Start(prefs);
        Assert.Matches(GuestName, started.profile.GetName());
        Assert.Single(started.tw.Logs.Entries, e => e.Level == LogLevel.Warning);
        // The unreadable record is copied unchanged under a second key, so replacing the name does
        // not lose what was stored.
        Assert.Equal(stored, prefs.GetString(Key + ".corrupt"));
    }
}
