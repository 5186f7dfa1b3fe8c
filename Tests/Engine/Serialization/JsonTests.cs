using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Sorvanta.Engine.Serialization;
using Xunit;

namespace Sorvanta.Tests.Engine.Serialization;

public class JsonTests
{
    public enum Mood
    {
        Calm = 3,
        Angry = 7,
    }

    public class Switch
    {
        public bool isOn;
        public int HP;
        public string displayName = "Nameless";
        public Mood mood = Mood.Calm;
        public List<int> marks = [1, 2];

        public int Doubled => HP * 2;

        public int Settable { get; set; } = 5;
    }

    public class Wide
    {
        public long signedMax = long.MaxValue;
        public long signedMin = long.MinValue;
        public ulong unsignedMax = ulong.MaxValue;
        public float single;
        public double dbl;
    }

    public class Level
    {
        public string name = "";
        public Vector2 size;
        public Vector3 spawn;
        public Quaternion facing = Quaternion.Identity;
        public int[] tiles = [];
        public List<Wave> waves = [];
        public Dictionary<string, Wave> named = [];
        public Wave? boss;
    }

    public class Wave
    {
        public int count;
        public Mood mood;
    }

    [JsonPolymorphic]
    [JsonDerivedType(typeof(Goblin), "goblin")]
    [JsonDerivedType(typeof(Archer), "archer")]
    public class Enemy
    {
        public int hp = 10;

        public string Label => "enemy";
    }

    public class Goblin : Enemy
    {
        public int gold;
    }

    public class Archer : Enemy
    {
        public float range = 4.5f;
        public List<Enemy> escorts = [];
    }

    public class Army
    {
        public List<Enemy> units = [];
    }

    [Fact]
    public void Public_fields_are_written_by_exact_name_and_properties_never()
    {
        var value = new Switch { isOn = true, HP = 3, displayName = "Lever", mood = Mood.Angry, Settable = 9 };

        Assert.Equal("""{"isOn":true,"HP":3,"displayName":"Lever","mood":7,"marks":[1,2]}""", Json.Serialize(value));
    }

    [Fact]
    public void Reading_matches_names_exactly_and_ignores_properties()
    {
        var value = Json.Deserialize<Switch>("""{"ison":true,"hp":4,"isOn":false,"HP":2,"Settable":99,"Doubled":1}""");

        Assert.False(value.isOn);
        Assert.Equal(2, value.HP);
        Assert.Equal(5, value.Settable);
    }

    [Fact]
    public void Enums_are_integers_both_ways()
    {
        Assert.Equal("7", Json.Serialize(Mood.Angry));
        Assert.Equal(Mood.Calm, Json.Deserialize<Switch>("""{"mood":3}""").mood);
        Assert.Throws<JsonException>(() => Json.Deserialize<Switch>("""{"mood":"Angry"}"""));
    }

    [Fact]
    public void Sixty_four_bit_integers_are_exact()
    {
        string text = Json.Serialize(new Wide());

        Assert.Contains("\"signedMax\":9223372036854775807", text);
        Assert.Contains("\"unsignedMax\":18446744073709551615", text);
        var back = Json.Deserialize<Wide>(text);
        Assert.Equal(long.MaxValue, back.signedMax);
        Assert.Equal(long.MinValue, back.signedMin);
        Assert.Equal(ulong.MaxValue, back.unsignedMax);
        Assert.Equal(9007199254740993L, Json.Deserialize<Wide>("""{"signedMax":9007199254740993}""").signedMax);
    }

    [Theory]
    [InlineData(0.1f, 0.1)]
    [InlineData(1f / 3f, 1.0 / 3.0)]
    [InlineData(float.Epsilon, double.Epsilon)]
    [InlineData(float.MaxValue, double.MaxValue)]
    [InlineData(-0f, -0.0)]
    [InlineData(float.NaN, double.NaN)]
    [InlineData(float.NegativeInfinity, double.PositiveInfinity)]
    public void Floats_round_trip_bit_for_bit(float single, double dbl)
    {
        var back = Json.Deserialize<Wide>(Json.Serialize(new Wide { single = single, dbl = dbl }));

        Assert.Equal(BitConverter.SingleToInt32Bits(single), BitConverter.SingleToInt32Bits(back.single));
        Assert.Equal(BitConverter.DoubleToInt64Bits(dbl), BitConverter.DoubleToInt64Bits(back.dbl));
    }

    [Fact]
    public void Missing_fields_keep_initialisers_and_unknown_fields_comments_and_trailing_commas_are_fine()
    {
        var value = Json.Deserialize<Switch>("""
            {
              // hand-written
              "HP": 9,
              "retired": { "deep": [1, 2, { "x": null }] },
              "alsoRetired": "yes", /* old */
            }
            """);

        Assert.Equal(9, value.HP);
        Assert.Equal("Nameless", value.displayName);
        Assert.Equal(Mood.Calm, value.mood);
        Assert.Equal([1, 2], value.marks);
    }

    [Fact]
    public void Nested_objects_collections_and_vectors_round_trip()
    {
        var level = new Level
        {
            name = "Caves",
            size = new Vector2(40, 22.5f),
            spawn = new Vector3(1, -2, 3.25f),
            facing = Quaternion.CreateFromYawPitchRoll(0.3f, 0.1f, -0.2f),
            tiles = [0, 5, 39],
            waves = [new Wave { count = 3, mood = Mood.Angry }, new Wave { count = 1 }],
            named = new() { ["final"] = new Wave { count = 9 }, ["with space"] = new Wave() },
            boss = new Wave { count = 1, mood = Mood.Angry },
        };

        string text = Json.Serialize(level);
        var back = Json.Deserialize<Level>(text);

        Assert.Contains("""
            "spawn":{"X":1,"Y":-2,"Z":3.25}
            """.Trim(), text);
        Assert.DoesNotContain("IsIdentity", text);
        Assert.Equal(level.spawn, back.spawn);
        Assert.Equal(level.facing, back.facing);
        Assert.Equal(level.size, back.size);
        Assert.Equal([0, 5, 39], back.tiles);
        Assert.Equal([3, 1], back.waves.Select(w => w.count));
        Assert.Equal(Mood.Angry, back.waves[0].mood);
        Assert.Equal(9, back.named["final"].count);
        Assert.True(back.named.ContainsKey("with space"));
        Assert.Equal(text, Json.Serialize(back));
    }

    [Fact]
    public void Key_value_pairs_still_carry_their_key_and_value()
    {
        var pairs = new List<KeyValuePair<string, int>> { new("a", 1) };

        string text = Json.Serialize(pairs);

        Assert.Equal("""[{"Key":"a","Value":1}]""", text);
        Assert.Equal(pairs, Json.Deserialize<List<KeyValuePair<string, int>>>(text));
    }

    [Fact]
    public void Polymorphic_types_write_a_discriminator_and_read_back_as_the_derived_type()
    {
        var army = new Army
        {
            units =
            [
                new Goblin { hp = 3, gold = 7 },
                new Archer { range = 9f, escorts = [new Goblin { gold = 1 }] },
                new Enemy { hp = 1 },
            ],
        };

        string text = Json.Serialize(army);
        var back = Json.Deserialize<Army>(text);

        Assert.Equal("""
            {"units":[{"$type":"goblin","gold":7,"hp":3},{"$type":"archer","range":9,"escorts":[{"$type":"goblin","gold":1,"hp":10}],"hp":10},{"hp":1}]}
            """.Trim(), text);
        var goblin = Assert.IsType<Goblin>(back.units[0]);
        Assert.Equal((3, 7), (goblin.hp, goblin.gold));
        var archer = Assert.IsType<Archer>(back.units[1]);
        Assert.IsType<Goblin>(Assert.Single(archer.escorts));
        Assert.IsType<Enemy>(back.units[2]);
    }

    [Fact]
    public void Discriminator_may_stand_anywhere_in_hand_written_data_and_must_be_known()
    {
        var enemy = Json.Deserialize<Enemy>("""{ "gold": 4, "$type": "goblin", "hp": 2 }""");

        Assert.Equal(4, Assert.IsType<Goblin>(enemy).gold);
        Assert.Throws<JsonException>(() => Json.Deserialize<Enemy>("""{ "$type": "dragon" }"""));
    }

    [Fact]
    public void Serialize_with_a_runtime_type_uses_that_types_contract()
    {
        object goblin = new Goblin { gold = 2 };

        Assert.Equal("""{"$type":"goblin","gold":2,"hp":10}""", Json.Serialize(goblin, typeof(Enemy)));
        Assert.Equal("""{"gold":2,"hp":10}""", Json.Serialize(goblin, typeof(Goblin)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"HP":"many"}""")]
    [InlineData("""{"HP":1} trailing""")]
    public void Bad_documents_throw_json_exception(string json)
    {
        Assert.Throws<JsonException>(() => Json.Deserialize<Switch>(json));
    }

    [Fact]
    public void Null_is_a_value_only_for_nullable_value_types()
    {
        Assert.Null(Json.Deserialize<int?>("null"));
        Assert.Throws<JsonException>(() => Json.Deserialize<List<int>>("null"));
    }

    [Fact]
    public void Try_deserialize_reports_one_line_with_path_and_line()
    {
        bool ok = Json.TryDeserialize<Level>("{\n  \"waves\": [\n    {\"count\": 1},\n    {\"count\": \"lots\"}\n  ]\n}", out var value, out string? error);

        Assert.False(ok);
        Assert.Null(value);
        Assert.NotNull(error);
        Assert.StartsWith("waves[1].count: ", error);
        Assert.EndsWith("(line 4)", error);
        Assert.DoesNotContain('\n', error);
        Assert.DoesNotContain("LineNumber", error);

        Assert.True(Json.TryDeserialize<Wave>("""{"count":2}""", out var wave, out error));
        Assert.Equal(2, wave.count);
        Assert.Null(error);
    }

    [Fact]
    public void Deep_copy_is_independent_and_keeps_the_runtime_type()
    {
        var original = new Army { units = [new Archer { escorts = [new Goblin { gold = 1 }] }] };

        var copy = Json.DeepCopy(original);
        var archerCopy = (Archer)copy.units[0];
        ((Goblin)archerCopy.escorts[0]).gold = 50;
        archerCopy.escorts.Add(new Enemy());
        copy.units.Clear();

        var archer = (Archer)Assert.Single(original.units);
        Assert.Equal(1, ((Goblin)Assert.Single(archer.escorts)).gold);

        Enemy asBase = new Goblin { gold = 3 };
        Assert.Equal(3, Assert.IsType<Goblin>(Json.DeepCopy(asBase)).gold);
    }

    [Fact]
    public void Shared_options_cannot_be_changed()
    {
        Assert.True(Json.Options.IsReadOnly);
        Assert.Throws<InvalidOperationException>(() => Json.Options.WriteIndented = true);
    }
}
