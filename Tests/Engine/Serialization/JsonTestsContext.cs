using System.Text.Json.Serialization;

namespace Sorvanta.Tests.Engine.Serialization;

/// <summary>Generated contracts for the fixture types of <see cref="JsonTests"/>, which run each case on these and on reflected ones.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(JsonTests.Switch))]
[JsonSerializable(typeof(JsonTests.Wide))]
[JsonSerializable(typeof(JsonTests.Level))]
[JsonSerializable(typeof(JsonTests.Army))]
[JsonSerializable(typeof(JsonTests.Dungeon))]
[JsonSerializable(typeof(JsonTests.Queue))]
[JsonSerializable(typeof(JsonTests.Mood))]
[JsonSerializable(typeof(JsonTests.Renamed))]
[JsonSerializable(typeof(JsonTests.Clash))]
[JsonSerializable(typeof(List<KeyValuePair<string, int>>))]
[JsonSerializable(typeof(int?))]
public sealed partial class JsonTestsContext : JsonSerializerContext;
