/*
 * Fixes the JSON rules of the engine: public fields are the data, properties are left out, enums
 * are numbers, and errors come as one readable line. Most tests run twice, once on a format built
 * by reflection and once on generated contracts, with Format choosing between them. The nested
 * classes are fixtures that both sides must describe alike. Deserialize and TryDeserialize ignore
 * unknown fields, while DeserializeAsset, used for data files, refuses them. The last tests cover
 * the shared Json entry points.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Sorvanta.Engine.Serialization;
using Xunit;

namespace Sorvanta.Tests.Engine.Serialization;

public class JsonTests
{
    /// <summary>Every case runs on contracts built through reflection and on generated ones: both must read and write alike.</summary>
    private static readonly string[] Kinds = ["reflected", "generated"];

    public static TheoryData<string> Contracts => new(Kinds);

    /// <summary>
    /// Pairs each kind of contract with values that are easily damaged: rounded fractions, the
    /// smallest and largest numbers, negative zero, and NaN and the infinities, which plain JSON
    /// numbers cannot express.
    /// </summary>
    public static TheoryData<string, float, double> Floats()
    {
        (float, double)[] values =
        [
            (0.1f, 0.1),
            (1f / 3f, 1.0 / 3.0),
            (float.Epsilon, double.Epsilon),
            (float.MaxValue, double.MaxValue),
            (-0f, -0.0),
            (float.NaN, double.NaN),
            (float.NegativeInfinity, double.PositiveInfinity),
        ];
        var data = new TheoryData<string, float, double>();
        foreach (var kind in Kinds) foreach (var (single, dbl) in values) data.Add(kind, single, dbl);
        return data;
    }

    /// <summary>
    /// In order: no content, an unclosed object, null for an object, an array for an object, a
    /// value of the wrong type, and text after the end.
    /// </summary>
    public static TheoryData<string, string> BadDocuments()
    {
        string[] documents = ["", "{", "null", "[1]", """{"HP":"many"}""", """{"HP":1} trailing"""];
        var data = new TheoryData<string, string>();
        foreach (var kind in Kinds) foreach (var document in documents) data.Add(kind, document);
        return data;
    }

    /// <summary>
    /// Passing null asks for contracts built by reflection. Any string other than "generated" ends
    /// up there too, so a misspelt kind would test reflection twice.
    /// </summary>
    private static JsonFormat Format(string contracts) => Json.CreateFormat(contracts == "generated" ? JsonTestsContext.Default : null);

    /// <summary>
    /// The values are neither 0 nor consecutive, so writing an index instead of the value would be
    /// noticed. A field left unset holds 0, which no member names.
    /// </summary>
    public enum Mood
    {
        Calm = 3,
        Angry = 7,
    }

    /// <summary>
    /// Mixes the casing of names and gives fields initial values, so tests can tell a value that
    /// was read from one left alone. The two properties must not appear in JSON.
    /// </summary>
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

    /// <summary>
    /// The initial values are the ends of the 64-bit ranges, so a newly made object is already the
    /// test case.
    /// </summary>
    public class Wide
    {
        public long signedMax = long.MaxValue;
        public long signedMin = long.MinValue;
        public ulong unsignedMax = ulong.MaxValue;
        public float single;
        public double dbl;
    }

    /// <summary>
    /// Brings together the shapes that nest: vectors, an array, a list, a dictionary and an object
    /// that may be null.
    /// </summary>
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

    /// <summary>
    /// The base type can be created itself and has no discriminator of its own, so a plain Enemy is
    /// written without "$type".
    /// </summary>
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
        /// <summary>
        /// Holds the base type again, so discriminators are needed at more than one depth.
        /// </summary>
        public List<Enemy> escorts = [];
    }

    public class Army
    {
        public List<Enemy> units = [];
    }

    /// <summary>
    /// Unlike Enemy this base is abstract, so an entry without "$type" has no type that could be
    /// created and the reading must fail.
    /// </summary>
    [JsonPolymorphic]
    [JsonDerivedType(typeof(Pit), "pit")]
    public abstract class Trap
    {
        public int damage = 1;
    }

    public class Pit : Trap
    {
        public float depth = 2f;
    }

    public class Dungeon
    {
        public List<Trap> traps = [];
    }

    /// <summary>
    /// Giving a member a JSON name looks like a request to include it. The field takes its new
    /// name, while the property stays out in spite of the attribute.
    /// </summary>
    public class Renamed
    {
        [JsonPropertyName("speed")]
        public int velocity = 2;

        [JsonPropertyName("label")]
        public string Label { get; set; } = "fast";
    }

    /// <summary>Two members under one name: its contract cannot be built.</summary>
    public class Clash
    {
        /// <summary>
        /// Keeps its own name "a", which the next field also claims through its attribute.
        /// </summary>
        public int a;

        [JsonPropertyName("a")]
        public int b;
    }

    /// <summary>Written as "#number" by a converter of its own.</summary>
    [JsonConverter(typeof(TicketConverter))]
    public readonly record struct Ticket(int Number);

    /// <summary>
    /// Reads "#12" as 12 by matching the sign and parsing the rest. A missing sign, a lone "#" or
    /// other characters end in the JsonException, whose text reaches the caller's error line.
    /// </summary>
    public sealed class TicketConverter : JsonConverter<Ticket>
    {
        public override Ticket Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is ['#', .. var digits] && int.TryParse(digits, out int number) ? new Ticket(number) : throw new JsonException("A ticket is written \"#number\".");

        public override void Write(Utf8JsonWriter writer, Ticket value, JsonSerializerOptions options) => writer.WriteStringValue($"#{value.Number}");
    }

    /// <summary>
    /// Uses the ticket inside a list and as a nullable value, two places where the converter has to
    /// be found through another type.
    /// </summary>
    public class Queue
    {
        public List<Ticket> tickets = [];
        public Ticket? next;
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Public_fields_are_written_by_exact_name_and_properties_never(string contracts)
    {
        var json = Format(contracts);
        var value = new Switch { isOn = true, HP = 3, displayName = "Lever", mood = Mood.Angry, Settable = 9 };

        // Fields come in the order of declaration. Settable holds 9 and Doubled would give 6, and
        // neither is written.
        Assert.Equal("""{"isOn":true,"HP":3,"displayName":"Lever","mood":7,"marks":[1,2]}""", json.Serialize(value));
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Reading_matches_names_exactly_and_ignores_properties(string contracts)
    {
        var json = Format(contracts);
        // "ison" and "hp" differ from the fields by case alone and count as unknown. Settable
        // keeps its initial 5 although the document offers 99.
        var value = json.Deserialize<Switch>("""{"ison":true,"hp":4,"isOn":false,"HP":2,"Settable":99,"Doubled":1}""");

        Assert.False(value.isOn);
        Assert.Equal(2, value.HP);
        Assert.Equal(5, value.Settable);
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Enums_are_integers_both_ways(string contracts)
    {
        var json = Format(contracts);
        Assert.Equal("7", json.Serialize(Mood.Angry));
        Assert.Equal(Mood.Calm, json.Deserialize<Switch>("""{"mood":3}""").mood);
        // The member's name is refused when reading, so hand-written data has to give the number.
        Assert.Throws<JsonException>(() => json.Deserialize<Switch>("""{"mood":"Angry"}"""));
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Sixty_four_bit_integers_are_exact(string contracts)
    {
        var json = Format(contracts);
        string text = json.Serialize(new Wide());

        Assert.Contains("\"signedMax\":9223372036854775807", text);
        Assert.Contains("\"unsignedMax\":18446744073709551615", text);
        var back = json.Deserialize<Wide>(text);
        Assert.Equal(long.MaxValue, back.signedMax);
        Assert.Equal(long.MinValue, back.signedMin);
        Assert.Equal(ulong.MaxValue, back.unsignedMax);
        // This is 2^53 + 1, the first whole number a double cannot hold. Reading by way of a
        // double would give ...992.
        Assert.Equal(9007199254740993L, json.Deserialize<Wide>("""{"signedMax":9007199254740993}""").signedMax);
    }

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_round_trip_bit_for_bit(string contracts, float single, double dbl)
    {
        var json = Format(contracts);
        var back = json.Deserialize<Wide>(json.Serialize(new Wide { single = single, dbl = dbl }));

        // Comparing bits tells -0 from 0, which compare as equal with ==, and lets NaN match
        // itself.
        Assert.Equal(BitConverter.SingleToInt32Bits(single), BitConverter.SingleToInt32Bits(back.single));
        Assert.Equal(BitConverter.DoubleToInt64Bits(dbl), BitConverter.DoubleToInt64Bits(back.dbl));
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Missing_fields_keep_initialisers_and_unknown_fields_comments_and_trailing_commas_are_fine(string contracts)
    {
        var json = Format(contracts);
        // "retired" nests objects and arrays, so skipping an unknown field must pass over its
        // whole value and go on at the right place.
        var value = json.Deserialize<Switch>("""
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
        // The list keeps its initial content because "marks" is absent from the document.
        Assert.Equal([1, 2], value.marks);
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Nested_objects_collections_and_vectors_round_trip(string contracts)
    {
        var json = Format(contracts);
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

        string text = json.Serialize(level);
        var back = json.Deserialize<Level>(text);

        Assert.Contains("""
            "spawn":{"X":1,"Y":-2,"Z":3.25}
            """.Trim(), text);
        // IsIdentity is a property of Quaternion. Its absence shows that leaving out properties
        // holds for library types as well.
        Assert.DoesNotContain("IsIdentity", text);
        Assert.Equal(level.spawn, back.spawn);
        Assert.Equal(level.facing, back.facing);
        Assert.Equal(level.size, back.size);
        Assert.Equal([0, 5, 39], back.tiles);
        Assert.Equal([3, 1], back.waves.Select(w => w.count));
        Assert.Equal(Mood.Angry, back.waves[0].mood);
        Assert.Equal(9, back.named["final"].count);
        Assert.True(back.named.ContainsKey("with space"));
        // Writing the copy again and comparing the text covers the parts not checked one by one,
        // such as boss.
        Assert.Equal(text, json.Serialize(back));
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Key_value_pairs_still_carry_their_key_and_value(string contracts)
    {
        var json = Format(contracts);
        // A KeyValuePair exposes its content through properties alone. Under the fields-only rule
        // it would be written as an empty object, so it has to be an exception.
        var pairs = new List<KeyValuePair<string, int>> { new("a", 1) };

        string text = json.Serialize(pairs);

        Assert.Equal("""[{"Key":"a","Value":1}]""", text);
        Assert.Equal(pairs, json.Deserialize<List<KeyValuePair<string, int>>>(text));
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Polymorphic_types_write_a_discriminator_and_read_back_as_the_derived_type(string contracts)
    {
        var json = Format(contracts);
        var army = new Army
        {
            units =
            [
                new Goblin { hp = 3, gold = 7 },
                new Archer { range = 9f, escorts = [new Goblin { gold = 1 }] },
                new Enemy { hp = 1 },
            ],
        };

        string text = json.Serialize(army);
        var back = json.Deserialize<Army>(text);

        // The discriminator comes first, then the fields of the derived type, then those of the
        // base. The plain Enemy has no "$type", and the escort inside the archer carries its own.
        Assert.Equal("""
            {"units":[{"$type":"goblin","gold":7,"hp":3},{"$type":"archer","range":9,"escorts":[{"$type":"goblin","gold":1,"hp":10}],"hp":10},{"hp":1}]}
            """.Trim(), text);
        var goblin = Assert.IsType<Goblin>(back.units[0]);
        Assert.Equal((3, 7), (goblin.hp, goblin.gold));
        var archer = Assert.IsType<Archer>(back.units[1]);
        Assert.IsType<Goblin>(Assert.Single(archer.escorts));
        Assert.IsType<Enemy>(back.units[2]);
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Discriminator_may_stand_anywhere_in_hand_written_data_and_must_be_known(string contracts)
    {
        var json = Format(contracts);
        // The discriminator stands after a field of the derived type, so the reader cannot settle
        // on a type from the first member.
        var enemy = json.Deserialize<Enemy>("""{ "gold": 4, "$type": "goblin", "hp": 2 }""");

        Assert.Equal(4, Assert.IsType<Goblin>(enemy).gold);
        Assert.Throws<JsonException>(() => json.Deserialize<Enemy>("""{ "$type": "dragon" }"""));
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Serialize_with_a_runtime_type_uses_that_types_contract(string contracts)
    {
        var json = Format(contracts);
        object goblin = new Goblin { gold = 2 };

        // The type passed in decides: written as Enemy the object needs "$type" to be read back,
        // while Goblin declares no derived types and so writes none.
        Assert.Equal("""{"$type":"goblin","gold":2,"hp":10}""", json.Serialize(goblin, typeof(Enemy)));
        Assert.Equal("""{"gold":2,"hp":10}""", json.Serialize(goblin, typeof(Goblin)));
    }

    [Theory]
    [MemberData(nameof(BadDocuments))]
    public void Bad_documents_throw_json_exception(string contracts, string document)
    {
        // The plain exception type matters here: callers can catch JsonException for broken syntax
        // and for a wrong shape alike.
        Assert.Throws<JsonException>(() => Format(contracts).Deserialize<Switch>(document));
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Null_is_a_value_only_for_nullable_value_types(string contracts)
    {
        var json = Format(contracts);
        Assert.Null(json.Deserialize<int?>("null"));
        // A null document for a reference type throws instead of returning null, so callers of
        // Deserialize need no null check for it.
        Assert.Throws<JsonException>(() => json.Deserialize<List<int>>("null"));
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Try_deserialize_reports_one_line_with_path_and_line(string contracts)
    {
        var json = Format(contracts);
        // The wrong value stands in the second wave on the fourth line. The path counts from zero,
        // giving waves[1], and the line from one, giving 4.
        bool ok = json.TryDeserialize<Level>("{\n  \"waves\": [\n    {\"count\": 1},\n    {\"count\": \"lots\"}\n  ]\n}", out var value, out string? error);

        Assert.False(ok);
        Assert.Null(value);
        Assert.NotNull(error);
        Assert.StartsWith("waves[1].count: ", error);
        Assert.EndsWith("(line 4)", error);
        Assert.DoesNotContain('\n', error);
        // The serializer's own position text must be gone from the message, since path and line
        // are given in the engine's form.
        Assert.DoesNotContain("LineNumber", error);

        Assert.True(json.TryDeserialize<Wave>("""{"count":2}""", out var wave, out error));
        Assert.Equal(2, wave.count);
        // The same variable held the earlier error, so this proves that a success sets it back to
        // null.
        Assert.Null(error);
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Deep_copy_is_independent_and_keeps_the_runtime_type(string contracts)
    {
        var json = Format(contracts);
        var original = new Army { units = [new Archer { escorts = [new Goblin { gold = 1 }] }] };

        // The changes that follow reach three depths of the copy: a field of an escort, the list
        // of escorts and the list of units. Any shared object would show in the original.
        var copy = json.DeepCopy(original);
        var archerCopy = (Archer)copy.units[0];
        ((Goblin)archerCopy.escorts[0]).gold = 50;
        archerCopy.escorts.Add(new Enemy());
        copy.units.Clear();

        var archer = (Archer)Assert.Single(original.units);
        Assert.Equal(1, ((Goblin)Assert.Single(archer.escorts)).gold);

        // The variable is declared as the base type, yet the copy has to be a Goblin with its
        // gold.
        Enemy asBase = new Goblin { gold = 3 };
        Assert.Equal(3, Assert.IsType<Goblin>(json.DeepCopy(asBase)).gold);
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Custom_converters_read_and_write_their_types(string contracts)
    {
        var json = Format(contracts);

        string text = json.Serialize(new Queue { tickets = [new(4), new(12)], next = new(5) });

        Assert.Equal("""{"tickets":["#4","#12"],"next":"#5"}""", text);
        Assert.Equal([new(4), new(12)], json.Deserialize<Queue>(text).tickets);
        // "5" lacks the sign, so the converter throws. Its message is kept and gets the path in
        // front and the line at the end.
        Assert.False(json.TryDeserialize<Queue>("""{"next":"5"}""", out _, out string? error));
        Assert.Equal("next: A ticket is written \"#number\" (line 1)", error);
    }

    /// <summary>
    /// Each document is read as Level, Army and Dungeon, so it need not suit all three. What counts
    /// is that both kinds of contract react alike.
    /// </summary>
    [Theory]
    [InlineData("""{"HP":"many"}""")]
    [InlineData("{\n  \"waves\": [{\"count\": 1}, {\"mood\": \"Angry\"}]\n}")]
    [InlineData("""{"boss":{"count":1,"retired":true}}""")]
    [InlineData("""{"units":[{"$type":"dragon"}]}""")]
    [InlineData("""{"units":[{"hp":1,"$type":"archer","range":"far"}]}""")]
    [InlineData("""{"size":{"X":1,"W":2}}""")]
    [InlineData("[]")]
    [InlineData("""{"traps":[{"damage":3}]}""")]
    [InlineData("""{"traps":[{"$type":"pit","depth":"deep"}]}""")]
    public void Generated_and_reflected_contracts_report_a_bad_document_alike(string document)
    {
        var reflected = Format("reflected");
        var generated = Format("generated");

        // Both sides may be null, as for {"HP":"many"}: Level has no HP, and record reading
        // ignores unknown fields.
        Assert.Equal(RecordError(reflected), RecordError(generated));
        // The asset reading must throw for every document and type here. The "retired" field
        // inside boss passes as a record but fails as an asset, because unknown names are refused
        // there.
        Assert.Equal(AssetError(reflected, d => d.DeserializeAsset<Level>(document)), AssetError(generated, d => d.DeserializeAsset<Level>(document)));
        Assert.Equal(AssetError(reflected, d => d.DeserializeAsset<Army>(document)), AssetError(generated, d => d.DeserializeAsset<Army>(document)));
        Assert.Equal(AssetError(reflected, d => d.DeserializeAsset<Dungeon>(document)), AssetError(generated, d => d.DeserializeAsset<Dungeon>(document)));

        string? RecordError(JsonFormat json) => json.TryDeserialize<Level>(document, out _, out var error) ? null : error;
        static string AssetError(JsonFormat json, Action<JsonFormat> read)
        {
            var e = Assert.ThrowsAny<Exception>(() => read(json));
            // Type and text are joined, so the two kinds must agree on the exception thrown as
            // well as on its wording.
            return $"{e.GetType().Name}: {e.Message}";
        }
    }

    [Fact]
    public void Generated_contracts_cover_every_fixture_and_reflection_names_what_they_miss()
    {
        Type[] roots = [typeof(Switch), typeof(Wide), typeof(Level), typeof(Army), typeof(Dungeon), typeof(Queue), typeof(Mood), typeof(List<KeyValuePair<string, int>>)];

        // ReflectedTypes walks from a root through the types it contains. An empty result means
        // that generated contracts cover them all. A new fixture must be added to the generated
        // context and to these roots.
        Assert.All(roots, root => Assert.Empty(Format("generated").ReflectedTypes(root)));
        // From Army the walk reaches the list, its element type, both derived types, and the int
        // and float of their fields.
        Assert.Equal([typeof(Enemy), typeof(List<Enemy>), typeof(Army), typeof(Goblin), typeof(Archer), typeof(int), typeof(float)],
            Format("reflected").ReflectedTypes(typeof(Army)).ToHashSet());
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void A_field_written_under_another_name_stays_and_a_renamed_property_is_still_left_out(string contracts)
    {
        var json = Format(contracts);

        Assert.Equal("""{"speed":2}""", json.Serialize(new Renamed()));
        // The label in the document is ignored without an error, as any unknown name is outside
        // asset reading.
        Assert.Equal(7, json.Deserialize<Renamed>("""{"speed":7,"label":"slow"}""").velocity);
    }

    [Theory]
    [MemberData(nameof(Contracts))]
    public void Warm_up_builds_what_it_can_and_leaves_a_broken_contract_to_fail_where_it_is_used(string contracts)
    {
        var json = Format(contracts);

        // Clash stands in both lists and cannot be built, yet the call must not throw, and the
        // good types beside it must still be usable.
        json.WarmUp([typeof(Level), typeof(Clash)], [typeof(Army), typeof(Clash)]);

        Assert.Equal(3, json.DeserializeAsset<Level>("""{"boss":{"count":3}}""").boss!.count);
        // The broken contract fails with InvalidOperationException, not JsonException, for the
        // fault lies in the type and not in a document.
        Assert.Throws<InvalidOperationException>(() => json.Serialize(new Clash()));
        Assert.Throws<InvalidOperationException>(() => json.DeserializeAsset<Clash>("{}"));
    }

    [Fact]
    public async Task A_watch_notes_the_types_handed_over_in_its_own_flow_until_disposed()
    {
        // A watch collects the root types handed to Json. While an inner one is open it alone gets
        // them: Goblin and Wide are missing from the outer set at the end.
        var outer = Json.WatchRoots();
        Json.Serialize(new Wave());
        using (var inner = Json.WatchRoots())
        {
            // The noted type is that of the object, Goblin, and not the declared Enemy.
            Json.DeepCopy<Enemy>(new Goblin());
            // Task.Run carries the execution context along, so work on another thread still
            // belongs to this watch.
            await Task.Run(() => Json.Deserialize<Wide>("{}"));
            Task elsewhere;
            // Suppressing the flow cuts the new task off from the watch, so Switch is not noted.
            // It has to be restored on the same thread, which is why the block closes before the
            // await.
            using (ExecutionContext.SuppressFlow())
            {
                elsewhere = Task.Run(() => Json.Deserialize<Switch>("{}"));
            }
            await elsewhere;
            Assert.Equal([typeof(Goblin), typeof(Wide)], inner.Roots.ToHashSet());
        }
        // With the inner watch disposed the outer one collects again, so Mood is noted. Army,
        // handed over after the outer one ends, is not.
        Json.Serialize(Mood.Calm);
        outer.Dispose();
        Json.Serialize(new Army());

        Assert.Equal([typeof(Wave), typeof(Mood)], outer.Roots.ToHashSet());
    }

    [Fact]
    public void Generated_metadata_without_fields_is_refused()
    {
        // Contracts generated without fields would lose the data silently, since fields are what
        // this format writes. The refusal therefore comes when the format is created and names the
        // context to correct.
        var e = Assert.Throws<ArgumentException>(() => Json.CreateFormat(PropertiesOnlyContext.Default));

        Assert.Contains("PropertiesOnlyContext must be generated with IncludeFields = true", e.Message);
    }

    [Fact]
    public void Shared_options_cannot_be_changed()
    {
        // The options are shared by all users of Json, so a change made by one would alter the
        // format for the others. The setter throws instead.
        Assert.True(Json.Options.IsReadOnly);
        Assert.Throws<InvalidOperationException>(() => Json.Options.WriteIndented = true);
    }
}
