namespace Sorvanta.Tools.DataGeneration;

/// <summary>Names, nicknames and descriptions of the catalogue, by level within each category.</summary>
public static class CreatureTexts
{
    public static readonly IReadOnlyList<string> MeleeTitles =
    [
        "Pip", "Nibbles", "Bramble", "Scuttle", "Thistle", "Gnash", "Rumble", "Clawdia", "Brisket", "Tumble",
        "Snapjaw", "Whisk", "Bruiser", "Pounce", "Grumble", "Fuzzbolt", "Crunch", "Marble", "Biscuit", "Stomper",
        "Rascal", "Maulwick", "Thunderpaw", "Cobble", "Ironwhisk", "Grizzle", "Bonecrack", "Titanpaw", "Warbristle", "Kingclaw",
    ];

    public static readonly IReadOnlyList<string> MeleeKnownAs =
    [
        "the Nibbler", "the Crumb Hunter", "the Hedge Brawler", "the Sideways Dash", "the Prickly One",
        "the Tiny Chomper", "the Belly Drum", "the Claw Enthusiast", "the Snack Defender", "the Roly-Poly",
        "the Jaw of Surprise", "the Whisker Whip", "the Pillow Puncher", "the Leap of Faith", "the Grumpy Guard",
        "the Fluff Storm", "the Carrot Cruncher", "the Rolling Stone", "the Crumbly Knight", "the Ground Shaker",
        "the Cheeky Scrapper", "the Heavy Hug", "the Storm Paw", "the Pebble Wall", "the Steel Whisker",
        "the Growling Mountain", "the Bone Breaker", "the Colossal Swipe", "the Bristling Warlord", "the Crowned Claw",
    ];

    public static readonly IReadOnlyList<string> RangeTitles =
    [
        "Sparkle", "Bubbles", "Flicker", "Puff", "Glimmer", "Zap", "Ember", "Wisp", "Drizzle", "Fizz",
        "Comet", "Sizzle", "Blaze", "Nova", "Twinkle", "Cinder", "Frosty", "Sunny", "Mistral", "Quasar",
        "Lumen", "Pyra", "Tempest", "Aurora", "Solstice", "Nebula", "Inferno", "Starfall", "Zenith", "Phoenixa",
    ];

    public static readonly IReadOnlyList<string> RangeKnownAs =
    [
        "the Glitter Spitter", "the Bubble Blower", "the Candle Flick", "the Smoke Ring", "the Shiny Shot",
        "the Little Zapper", "the Warm Welcome", "the Floating Spark", "the Drip Caster", "the Soda Popper",
        "the Tail of Fire", "the Hot Plate", "the Bonfire Buddy", "the Bright Idea", "the Night Light",
        "the Ash Flinger", "the Cold Shoulder", "the Sunbeam Thrower", "the Breezy Blaster", "the Far Flash",
        "the Lantern Bearer", "the Pyre Painter", "the Storm Caller", "the Sky Dancer", "the Longest Day",
        "the Star Cloud", "the Furnace Heart", "the Meteor Shower", "the High Noon", "the Reborn Flame",
    ];

    private static readonly string[] MeleeLines =
    [
        "Runs straight at the nearest foe.", "Loves a good scrap.", "Never backs down from a fight.",
        "Strikes first, asks later.", "Guards the front row with pride.",
    ];

    private static readonly string[] RangeLines =
    [
        "Hovers behind the lines and lobs fireballs.", "Keeps a safe distance and a warm hand.",
        "Aims for the closest target, every time.", "Floats above the fray.", "Never misses a chance to sizzle.",
    ];

    public static string Description(string title, string knownAs, bool range, int index) =>
        $"{title} {knownAs}. {(range ? RangeLines : MeleeLines)[index % MeleeLines.Length]}";
}
