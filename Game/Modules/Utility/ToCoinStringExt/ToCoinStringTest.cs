using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Developer helper: shows the coin format of <see cref="input"/> every frame.</summary>
public sealed class ToCoinStringTest : Component
{
    public long input;
    public string output = "";

    protected override void Update() => output = input.ToCoinString();
}
