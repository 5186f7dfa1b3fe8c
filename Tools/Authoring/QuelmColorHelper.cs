using Sorvanta.Engine;

namespace Sorvanta.Tools.Authoring;

/// <summary>The colour sampler: each picture's mean colour, channel by channel over all its pixels.</summary>
public sealed class QuelmColorHelper
{
    public List<PngImage> textures = [];
    public List<Color> colors = [];

    public void Execute()
    {
        colors.Clear();
        foreach (var texture in textures) colors.Add(GetColor(texture));
    }

    /// <summary>A picture without pixels has no mean; it gives clear (0, 0, 0, 0) with a warning.</summary>
    public static Color GetColor(PngImage texture)
    {
        long count = (long)texture.Width * texture.Height;
        Log.Info($"Pixels: {count}");
        if (count == 0)
        {
            Log.Warning("The picture has no pixels; its colour is clear.");
            return new Color(0, 0, 0, 0);
        }
        var sum = new long[4];
        var rgba = texture.Rgba;
        for (int i = 0; i < rgba.Length; i++) sum[i % 4] += rgba[i];
        return new Color(Mean(sum[0]), Mean(sum[1]), Mean(sum[2]), Mean(sum[3]));

        float Mean(long total) => (float)(total / (double)count / 255.0);
    }
}
