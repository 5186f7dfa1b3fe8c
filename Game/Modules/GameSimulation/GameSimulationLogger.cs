using System.Globalization;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The run's tab-separated log in the data folder: one line per event with the level, the coins and
/// the player board's catalogue strength. Each line is appended and the file closed again, so a run
/// cut short keeps every line written so far. Without a data folder nothing is written.
/// </summary>
public sealed class GameSimulationLogger : Component
{
    public const string FileName = "GameSimulatonLog.txt";

    public readonly GameSimulationLogTimeProvider timePrivider = new();
    public GameSimulationSessionLoopAutomation? sessionLoop;

    /// <summary>The persistent data folder; none in runs that keep no files.</summary>
    public string? folder;

    private string? path;
    private int srNo;
    private readonly List<string> listString = [];

    public string? Path => path;

    /// <summary>Lines written since start-up.</summary>
    public int LineCount => srNo;

    public void Init()
    {
        timePrivider.Init(sessionLoop?.GetStartTime() ?? 0);
        path = folder is null ? null : System.IO.Path.Combine(folder, FileName);
        if (path is null || !File.Exists(path)) return;
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"The previous harness log '{path}' could not be deleted ({e.Message}); new lines are added to it.");
        }
    }

    public void Log(string title, string info)
    {
        srNo++;
        var inv = CultureInfo.InvariantCulture;
        listString.Clear();
        listString.Add(srNo.ToString(inv));
        listString.Add(title);
        listString.Add(info);
        listString.Add((MainContext.Instance.levelManager?.GetLevelProgress() ?? 0).ToString(inv));
        listString.Add(CoinSystem.Instance.GetCoin().ToString(inv));
        listString.Add(GetPlayerTotalHp().ToString(inv));
        listString.Add(GetPlayerTotalDmg().ToString(inv));
        listString.Add(GetPlayerCreaturesCount().ToString(inv));
        listString.Add(GetPlayerCreaturesCSV());
        if (path is null) return;
        try
        {
            File.AppendAllText(path, string.Join('\t', listString) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"The harness log '{path}' could not be written ({e.Message}); line {srNo} is lost.");
        }
    }

    public long GetPlayerTotalHp() => Sum(d => d.hp);

    public long GetPlayerTotalDmg() => Sum(d => d.dmg);

    public int GetPlayerCreaturesCount() => PlayerCreatures().Count();

    /// <summary>The board's creatures by ascending id, by name ("Melee3,Range1"); empty for an empty board.</summary>
    public string GetPlayerCreaturesCSV() => string.Join(',', PlayerCreatures().Select(d => d.id).Order().Select(id => id.ToString()));

    private long Sum(Func<CreatureData, long> value)
    {
        long sum = 0;
        foreach (var d in PlayerCreatures()) sum += value(d);
        return sum;
    }

    private static IEnumerable<CreatureData> PlayerCreatures()
    {
        var context = MainContext.Instance.gameplayContext;
        var tiles = EngineObject.Alive(context) ? context!.levelGenerator?.listPlayerTile : null;
        if (tiles is null) yield break;
        foreach (var tile in tiles)
        {
            if (tile.creature is { } c) yield return c.data;
        }
    }
}
