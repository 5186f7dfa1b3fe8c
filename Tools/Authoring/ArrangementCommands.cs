/*
 * Defines three commands as AuthoringCommand entries, each tied to a private handler that gets the
 * session and the parsed options and returns 0 or 1. Handlers load assets through the session's
 * Editor and stop when a load gives null. ArrangeDefault and Arrange fill the stored CA_Data and
 * then look at Editor.Failures, while FightCheck replays a growth and prints one fight without
 * storing anything.
 */
using System.Globalization;
using Sorvanta.Tools.DataGeneration;
using Sorvanta.Tools.Simulation;

namespace Sorvanta.Tools.Authoring;

/// <summary>
/// The arrangement and growth helpers on the data folder: the default filler, the arranger that reuses
/// hand-made layouts, and the fight check between two player-growth boards.
/// </summary>
public static class ArrangementCommands
{
    /// <summary>The hand-made arrangements the arranger reuses (the arranger's dataManual).</summary>
    public const string ManualName = "DevOnly/ArrangementDataManual";

    /// <summary>
    /// In each entry the two arrays are the options with a value and the switches, and false means
    /// no clipboard. UsesData keeps its default of true, so --data is accepted throughout.
    /// </summary>
    public static IEnumerable<AuthoringCommand> All() =>
    [
        new("arrange-default", "arrange-default [--data DIR]",
            $"CA_DefaultDataSetter.Execute: plays the enemy growth on the catalogue and replaces the stored arrangements ({CA_Data.AssetName}) " +
            "with one per board, in the board's own order (creatures by id on tiles 0, 1, 2, …).",
            [], [], false, ArrangeDefault),
        new("arrange", "arrange [--manual NAME] [--data DIR]",
            $"CA_AttangementAI.Execute: lays every stored arrangement out like a hand-made one of the same make-up (as many creatures, " +
            $"melee and range; picked at random) from NAME (default {ManualName}); one without a counterpart takes the master layout. " +
            "Then set-level-stats --arrangements stored puts them into the levels.",
            ["--manual"], [], false, Arrange),
        new("fight-check", "fight-check --player N --enemy N [--data DIR]",
            "FightSimulationTest: plays the player growth on the catalogue and fights its board after N purchases (from 1) " +
            "against its board after the other N with the fight resolver; prints the winner and the player's coins.",
            ["--player", "--enemy"], [], false, FightCheck),
    ];

    private static int ArrangeDefault(AuthoringSession s, CommandOptions o)
    {
        var catalogue = s.Editor.Load<CreatureManagerData>(CoreManagersScene.CatalogueName);
        var data = s.Editor.Load<CA_Data>(CA_Data.AssetName);
        if (catalogue is null || data is null) return 1;
        var enemy = GrowthGame.Run(GrowthKind.Enemy, DataInputs.TillCreateCountCum, catalogue).dataAtCreateCount_EnemyStats;
        new CA_DefaultDataSetter { from = enemy, data = data }.Execute();
        // Execute hands back no result here, so a problem shows up only in Failures; check it
        // before reporting the file as saved.
        if (s.Editor.Failures.Count > 0) return 1;
        s.Messages.WriteLine($"Saved {CA_Data.AssetName}.json ({data.list.Count} arrangements).");
        return 0;
    }

    private static int Arrange(AuthoringSession s, CommandOptions o)
    {
        string manualName = o.Value("--manual") ?? ManualName;
        var data = s.Editor.Load<CA_Data>(CA_Data.AssetName);
        var manual = s.Editor.Load<CA_Data>(manualName);
        if (data is null || manual is null) return 1;
        // The callback hands the component its stored list, its hand-made list and its fallback
        // layout, which have to be in place before Execute runs.
        var arranger = new Sorvanta.Engine.GameObject("CA_AttangementAI").AddComponent<CA_AttangementAI>(a =>
        {
            a.data = data;
            a.dataManual = manual;
            a.attangementMaster = new CA_AttangementMaster { creatures = TeamArrangement.Master };
        });
        arranger.Execute();
        if (s.Editor.Failures.Count > 0) return 1;
        s.Messages.WriteLine($"Saved {CA_Data.AssetName}.json ({data.list.Count} arrangements, {manual.list.Count} hand-made to choose from).");
        return 0;
    }

    private static int FightCheck(AuthoringSession s, CommandOptions o)
    {
        // The || stops at the first bad count, so when both are wrong only the message for
        // --player appears.
        if (Count(s, o, "--player") is not { } player || Count(s, o, "--enemy") is not { } enemy) return 1;
        var catalogue = s.Editor.Load<CreatureManagerData>(CoreManagersScene.CatalogueName);
        if (catalogue is null) return 1;
        catalogue.Init();
        // Growth runs to the larger count so that both boards exist, and the indexes count from 0:
        // --player 3 --enemy 7 plays 7 purchases and compares entries 2 and 6. Both sides come
        // from the same player growth.
        var check = new FightSimulationTest
        {
            dataAtCreateCount_PlayerStats = GrowthGame.Run(GrowthKind.Player, Math.Max(player, enemy), catalogue).dataAtCreateCount_PlayerStats,
            playerIndex = player - 1,
            enemyIndex = enemy - 1,
            creatureManagerData = catalogue,
        };
        // Construct has to succeed before Simulate is tried; a false from the first or a null from
        // the second ends the command with 1.
        if (!check.Construct() || check.Simulate() is not { } result) return 1;
        // The result goes to Output, while the complaints about options go to Messages.
        s.Output.WriteLine(string.Format(CultureInfo.InvariantCulture, "Board {0} against board {1}: {2}, the player earns {3} coins{4}.",
            player, enemy, result.isPlayerWin ? "the player wins" : "the enemy wins", result.playerCoinEarning,
            result.isRoundLimitReached ? " (round limit reached)" : ""));
        return 0;
    }

    private static int? Count(AuthoringSession s, CommandOptions o, string option)
    {
        // NumberStyles.None takes digits alone, so "+3", " 3", "-1" and "1,000" fail, as do a
        // missing option and a number too large for int. "0" parses but is stopped by n >= 1.
        if (int.TryParse(o.Value(option), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1) return n;
        s.Messages.WriteLine($"{option} N is needed: a number of purchases from 1.");
        return null;
    }
}
