namespace Sorvanta.Engine.Assets;

/// <summary>One thing wrong with a data asset. <see cref="Field"/> is "" when it concerns the whole file.</summary>
public readonly record struct AssetProblem(string Field, string Problem)
{
    public override string ToString() => Field.Length == 0 ? Problem : $"field '{Field}': {Problem}";
}
