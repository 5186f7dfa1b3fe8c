using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.GamesService;

/// <summary>
/// The desktop stand-in: local accounts under <see cref="FolderName"/> in the data folder (or the
/// folder <see cref="SharedFolderVariable"/> names, so that two data folders play two devices of one
/// account), answers in the next frame (the records are on the machine), the chooser and the lists drawn by the game.
/// </summary>
public sealed class DesktopGamesService(GamesServiceStore store, GamesSignInOutcome outcome = GamesSignInOutcome.Ok) : GamesServiceStandIn(store)
{
    public const string FolderName = "games-service";

    /// <summary>Environment variable naming a games-service folder shared by several data folders.</summary>
    public const string SharedFolderVariable = "SORVANTA_GAMES_SERVICE_DIR";

    /// <summary>The store for a data folder: the service records in <paramref name="sharedFolder"/> when given, else in the data folder's own; none keeps them in memory.</summary>
    public static GamesServiceStore StoreFor(string? dataFolder, string? sharedFolder)
    {
        string? own = dataFolder is null ? null : Path.Combine(dataFolder, FolderName);
        return new GamesServiceStore(new GamesServiceFiles(sharedFolder ?? own), new GamesServiceFiles(own));
    }

    protected override GamesSignInOutcome NextSignIn(bool manual) => outcome;

    protected override void Answer(Action answer) => MainThreadAnswer.Next(answer);
}
