using System.Numerics;
using Sorvanta.Engine.UI;
using EngineColor = Sorvanta.Engine.Core.Color;

namespace Sorvanta.Desktop;

/// <summary>
/// How a fading outlined text is drawn into its picture: the laid-out lines, the colours at full
/// coverage, the picture's size and place on screen, and where each line falls in it in whole pixels.
/// </summary>
internal readonly record struct FadedTextPlan(
    UIFont Font, TextBlock Block, Rect Rect, int Column, float BlockTop, EngineColor Outline, float OutlineOffset, EngineColor Fill,
    Vector2 TopLeft, int Width, int Height, long LinePlaces)
{
    public static FadedTextPlan Of(UIFont font, TextBlock block, Rect rect, int column, float blockTop, EngineColor outline, float outlineOffset, EngineColor fill)
    {
        float widest = block.Width;
        int pad = (int)MathF.Ceiling(outlineOffset) + 2;
        var topLeft = new Vector2(MathF.Floor(rect.X + column * (rect.Width - widest) / 2) - pad, MathF.Floor(blockTop) - pad);
        int w = (int)MathF.Ceiling(widest) + 2 * pad, h = (int)MathF.Ceiling(block.Height) + 2 * pad;
        // Each line sits at whole pixels on screen (see the canvas renderer), so where it falls in the
        // picture moves by a pixel as the text moves: that is part of what the picture shows.
        long places = 0;
        for (int i = 0; i < block.Lines.Count; i++)
        {
            var at = CanvasRenderer.LineAt(block, rect, column, blockTop, i) - topLeft;
            places = places * 1009 + (long)at.X;
            places = places * 1009 + (long)at.Y;
        }
        return new FadedTextPlan(font, block, rect, column, blockTop, outline, outlineOffset, fill, topLeft, w, h, places);
    }

    /// <summary>Whether the two draw the same picture, wherever it is put.</summary>
    public bool SamePicture(in FadedTextPlan other) =>
        ReferenceEquals(Font, other.Font) && ReferenceEquals(Block, other.Block) && Outline == other.Outline && OutlineOffset == other.OutlineOffset
        && Fill == other.Fill && Width == other.Width && Height == other.Height && LinePlaces == other.LinePlaces;
}
