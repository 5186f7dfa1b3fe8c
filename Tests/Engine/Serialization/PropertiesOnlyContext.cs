using System.Text.Json.Serialization;

namespace Sorvanta.Tests.Engine.Serialization;

/// <summary>Generated without fields: Json must refuse it, since its types would read and write nothing.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(JsonTests.Wave))]
public sealed partial class PropertiesOnlyContext : JsonSerializerContext;
