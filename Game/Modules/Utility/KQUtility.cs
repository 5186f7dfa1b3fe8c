using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

public static class KQUtility
{
    /// <summary>The element nearest to <paramref name="from"/> by squared distance; the earlier one on ties; none for an empty list.</summary>
    public static T? GetClosest<T>(T from, List<T> candidates) where T : Component
    {
        T? best = null;
        float bestDistance = float.PositiveInfinity;
        var origin = from.Transform.Position;
        foreach (var c in candidates)
        {
            float d = System.Numerics.Vector3.DistanceSquared(origin, c.Transform.Position);
            if (d < bestDistance)
            {
                best = c;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>The device-local hour (0 to 23) as decimal text.</summary>
    public static string GetGameStartTime()
    {
        var world = World.Current;
        var local = TimeZoneInfo.ConvertTimeFromUtc(world.WallClock.UtcNow, world.TimeZone);
        return local.Hour.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A new list of copies of the placements (level teams and the simulations change their copies freely).</summary>
    public static List<CreatureTileData> Copy(List<CreatureTileData> list) => list.ConvertAll(c => c.Copy());

    /// <summary>
    /// value × factor in single precision, truncated toward zero. Products beyond the 64-bit range
    /// saturate (so a huge price stays huge instead of wrapping negative) and NaN gives 0.
    /// </summary>
    public static long Multiply(long value, float factor)
    {
        float product = value * factor;
        if (float.IsNaN(product)) return 0;
        // 2^63 is exactly representable in float; anything at or beyond it does not fit.
        if (product >= 9.223372E18f) return long.MaxValue;
        if (product <= -9.223372E18f) return long.MinValue;
        return (long)product;
    }

    public static void CopyListToClipboard<T>(List<T> list) =>
        World.Current.Clipboard.SetText(string.Join("\n", list.Select(e => e?.ToString() ?? "")));

    public static List<string> GetStringListFromClipboard(bool debug)
    {
        var pieces = World.Current.Clipboard.GetText()
            .Split(['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries).ToList();
        if (debug) LogPieces(pieces);
        return pieces;
    }

    /// <summary>Clipboard pieces read as integers; pieces that are not numbers are skipped with a warning.</summary>
    public static List<int> GetIntListFromClipboard(bool debug)
    {
        var pieces = World.Current.Clipboard.GetText()
            .Split(['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new List<int>();
        foreach (var p in pieces)
        {
            if (int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) numbers.Add(n);
            else Engine.Log.Warning($"Clipboard piece '{p}' is not a whole number; it was skipped.");
        }
        if (debug) LogPieces(numbers);
        return numbers;
    }

    private static void LogPieces<T>(List<T> pieces)
    {
        Log(string.Format(CultureInfo.InvariantCulture, "Count: {0}", pieces.Count));
        for (int i = 0; i < pieces.Count; i++) Log(string.Format(CultureInfo.InvariantCulture, "Value at index {0}: {1}", i, pieces[i]));
    }

    /// <summary>Writes to the log whatever the build configuration says (developer output).</summary>
    public static void Log(string format, params object[] args) =>
        World.Current.Log.InfoAlways(args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args));

    public static void Log(string format, object context, params object[] args) =>
        Log($"[{context}] {format}", args);

    public static Color SetAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>True when layer 0's current state has that name hash and has not yet reached the end of its first pass.</summary>
    public static bool IsRunning(Engine.Animation.Animator animator, int stateNameHash)
    {
        var info = animator.GetCurrentAnimatorStateInfo(0);
        return info.shortNameHash == stateNameHash && info.normalizedTime < 1f;
    }

    /// <summary>The thinnest fill a started bar shows, in the slider's own units.</summary>
    public const float MinimumFillWidth = 44f;

    /// <summary>
    /// Raises a started bar (value above 0) to at least <see cref="MinimumFillWidth"/> of its width,
    /// so a little progress is still visible; an empty bar stays empty. A slider with no width is left alone.
    /// </summary>
    public static void SliderFillImproved(Slider slider)
    {
        float width = slider.GameObject.RectTransform?.Size.X ?? 0f;
        if (slider.Value <= 0f || width <= 0f) return;
        float least = MinimumFillWidth / width;
        if (slider.Value < least) slider.Value = least;
    }

    /// <summary>A new localized string for the same text, without arguments (the copy's arguments can be set freely).</summary>
    public static LocalizedString Clone(LocalizedString localizedString) => new(localizedString.key);
}
