/*
 * Reads the command line of build-pictures, has PictureAtlasBuilder turn the art folder's SVG
 * sources into an atlas description and PNG bytes, and stores the two under the data folder. Run
 * works in a fixed order: options, a check that the data folder exists, the build, the JSON, the
 * image. The listed failures of the last three steps arrive as exceptions and become one message
 * on the error writer with exit code 1.
 */
using Sorvanta.Engine.Rendering;
using Sorvanta.Tools.DataGeneration;

namespace Sorvanta.Tools.Pictures;

/// <summary>The command that builds the picture atlas from its SVG sources.</summary>
public static class PictureCommand
{
    public const string Name = "build-pictures";

    public const string Help = """
          dotnet run --project Tools -- build-pictures [--art DIR] [--data DIR]
              Draws every picture source DIR/<Name>.svg (default: Game/Art/Pictures) and packs them into the
              picture atlas, Pictures/PictureAtlas.png and .json under the data folder (default: Game/Data):
              the same sources always give the same bytes. A source that is empty or not a readable SVG
              is named and nothing is written.
        """;

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        string art = "Game/Art/Pictures", data = "Game/Data";
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] is "--help" or "-h")
            {
                output.WriteLine(Help);
                return 0;
            }
            // A folder option takes the next argument with it, so as the last argument it falls
            // through to the error below; given twice, the later folder wins.
            if (args[i] is "--art" or "--data" && i + 1 < args.Count)
            {
                if (args[i] == "--art") art = args[++i];
                else data = args[++i];
                continue;
            }
            error.WriteLine(args[i] is "--art" or "--data" ? $"Option '{args[i]}' needs a folder." : $"Unknown option '{args[i]}'.");
            error.WriteLine(Help);
            return 1;
        }
        if (!Directory.Exists(data))
        {
            error.WriteLine($"The data folder '{data}' does not exist; run from the repository root or pass --data DIR.");
            return 1;
        }
        try
        {
            var (atlas, png) = PictureAtlasBuilder.Build(art);
            // The JSON is checked as the game loads it before either file is written.
            DataWriter.Write([GeneratedAsset.Of(PictureAtlas.AssetName, atlas)], data, null);
            // An exception from the JSON step skips this line, so a refused atlas description
            // leaves the image as it was.
            File.WriteAllBytes(Path.Combine(data, PictureAtlas.ImageFile), png);
            // The size is in whole KiB, rounded down: 2047 bytes print as 1.
            output.WriteLine($"Wrote the picture atlas: {atlas.pictures.Count} pictures in {atlas.width} × {atlas.height} pixels ({png.Length / 1024} KiB).");
            return 0;
        }
        catch (Exception e) when (e is PictureSourceException or GeneratedDataException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }
}
