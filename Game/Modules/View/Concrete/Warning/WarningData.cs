using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The two badge looks. Badges are drawn shapes, so a badge's sprite is its disc colour.</summary>
public sealed class WarningData
{
    public Color spritePositive = new(0.27f, 0.74f, 0.33f);
    public Color spriteNegative = new(0.9f, 0.24f, 0.2f);
}
