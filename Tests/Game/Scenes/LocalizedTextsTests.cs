using System.Text.Json;
using System.Text.RegularExpressions;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>
/// Walks the built game in one language (start-up, merge, every popup, a fight and its result) and
/// fails on a shown label whose text is not that language's: every word comes from its string table,
/// only numbers and coin amounts are made by code.
/// </summary>
public class LocalizedTextsTests
{
    // "+15", "x3", "1.2K", "37%", "0:59", the version "v0.1.0" and the like carry no words.
    private static readonly Regex Amount = new(@"^([+x-]?[\d.,:\s]*[KMBTQ]?%?|v\d+(\.\d+)*)$", RegexOptions.CultureInvariant);

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("pt-BR")]
    public void Every_shown_label_is_from_the_selected_language_s_table_through_start_up_merge_popups_fight_and_results(string code)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString(LocalizationService.SelectedLocaleKey, code);
        using var game = new TestGame(prefs);
        var tw = game.Tw;
        var table = Table(code);
        var problems = new List<string>();

        tw.StepUntil(() => tw.World.Localization.IsInitialized, 200);
        tw.Step(5);
        Collect(tw.World, table, "loading", problems);

        game.StartToMerge();
        tw.StepSeconds(0.5f);
        Collect(tw.World, table, "merge", problems);

        foreach (var view in ViewManager.Instance.listViewHolder.SelectMany(h => h.listView).Distinct().ToList())
        {
            if (view is LevelResultView result) result.SetData();
            view.ShowView();
            tw.StepSeconds(0.6f);
            Collect(tw.World, table, view.GetType().Name, problems);
            view.HideView();
            tw.StepSeconds(0.6f);
        }

        var context = GameplayContext.Instance;
        MainContext.Instance.creatureManager!.CreateCreature(CreatureId.Melee1, context.levelGenerator!.listPlayerTile[7], true, false, true);
        context.gameplayModeManager!.mergeGameplayMode.view.OnStartFightClick();
        tw.StepSeconds(1f);
        Collect(tw.World, table, "fight", problems);
        tw.StepUntil(() => ViewManager.Instance.views.Any(v => v is LevelResultView), 64 * 90);
        tw.StepSeconds(1f);
        Collect(tw.World, table, "result", problems);

        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    /// <summary>
    /// The table's texts as patterns (a {n} stands for any argument) and each language's own name for the
    /// language list.
    /// </summary>
    private static List<Regex> Table(string code)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Data", "Localization");
        using var strings = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "Strings", code + ".json")));
        using var names = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "LocalizationData.json")));
        var texts = strings.RootElement.GetProperty("entries").EnumerateObject().Select(e => e.Value.GetString()!)
            .Concat(names.RootElement.GetProperty("listLocaleData").EnumerateArray().Select(l => l.GetProperty("display").GetString()!));
        return texts.Select(t => new Regex("^" + Regex.Replace(Regex.Escape(t), @"\\\{\d+}", ".+") + "$", RegexOptions.Singleline)).ToList();
    }

    /// <summary>Players' names are the players' own, in no language's table.</summary>
    private static bool IsPlayerName(string text) =>
        PlayerProfile.InstanceOrNone?.playerData.value?.name == text || PlayerDB.InstanceOrNone?.data.listPlayerData.Any(r => r.name == text) == true;

    /// <summary>The Dev build's own tools (overlay, log viewer, debug and log buttons, developer actions and their panels) speak the developer's English.</summary>
    private static bool IsDeveloperTool(TextLabel label) =>
        label.GetComponentInParent<HUDFPS>() is not null || label.GetComponentInParent<LogViewer>() is not null
        || label.GetComponentInParent<DebugButtonView>() is not null || label.GetComponentInParent<LogViewerForceShowButton>() is not null
        || label.GetComponentInParent<DebugView>() is not null || label.GetComponentInParent<DevActionsView>() is not null
        || label.GetComponentInParent<ShareTest>() is not null || label.GetComponentInParent<LocalizationCurrentLocaleTest>() is not null
        || label.GetComponentInParent<TextHelperFontCompare>() is not null;

    private static void Collect(World world, List<Regex> table, string where, List<string> problems)
    {
        var roots = world.Scenes.LoadedScenes.SelectMany(s => s.GetRootObjects()).Concat(world.Scenes.Persistent.GetRootObjects());
        foreach (var label in roots.SelectMany(r => r.GetComponentsInChildren<TextLabel>()))
        {
            var text = label.Text;
            if (!label.GameObject.ActiveInHierarchy || string.IsNullOrWhiteSpace(text) || Amount.IsMatch(text) || IsPlayerName(text) || IsDeveloperTool(label)) continue;
            if (!table.Any(t => t.IsMatch(text))) problems.Add($"{where}: '{label.GameObject.Name}' shows \"{text}\"");
        }
    }
}
