using System.Numerics;

namespace Sorvanta.Engine.UI;

/// <summary>Draws the graphics of its object once more behind them, offset and in its own colour.</summary>
public sealed class Shadow : Component
{
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Offset in canvas units (y up).</summary>
    public Vector2 EffectDistance { get; set; } = new(1f, -1f);
}
