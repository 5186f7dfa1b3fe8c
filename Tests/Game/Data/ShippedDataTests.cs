/*
 * Checks the JSON assets in the program's Data folder against the Loads table, which pairs name
 * patterns with typed load calls. ShippedNames lists what is really on disk, and both tests walk
 * that list and use the table to find the type of each file. The first proves that files and table
 * cover each other and that the files load; the second compares generated serialization contracts
 * with reflected ones. Problems are collected and asserted together, so one run can report several
 * files.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Serialization;
using Xunit;

namespace Sorvanta.Tests.Game.Data;

/// <summary>The data assets copied next to the program, each read the way the game reads it.</summary>
public class ShippedDataTests
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Data");

    /// <summary>Each asset name the game loads (a name or a pattern of names) and the type it loads it as.</summary>
    private static readonly (string pattern, Func<AssetStore, string, object> load)[] Loads =
    [
        (AppSettings.AssetName, (s, n) => s.Load<AppSettings>(n)),
        ("BuildConfig/BuildConfig (Dev|ProdTest|Prod)", (s, n) => s.Load<BuildConfig>(n)),
        (CoinFlightSetup.SpriteSheetName, (s, n) => s.Load<SpriteSheetSO>(n)),
        (CoinSystemSceneData.AssetName, (s, n) => s.Load<CoinSystemSceneData>(n)),
        (CreatureAnimatorData.AssetName, (s, n) => s.Load<CreatureAnimatorData>(n)),
        (CA_Data.AssetName, (s, n) => s.Load<CA_Data>(n)),
        (CoreManagersScene.CatalogueName, (s, n) => s.Load<CreatureManagerData>(n)),
        (CreatureManagerSceneData.AssetName, (s, n) => s.Load<CreatureManagerSceneData>(n)),
        (CoreManagersScene.LevelSetName, (s, n) => s.Load<LevelManagerData>(n)),
        (LevelManagerSceneData.AssetName, (s, n) => s.Load<LevelManagerSceneData>(n)),
        (LevelManagerData.Folder + "/LevelData [1-9][0-9]*", (s, n) => s.Load<LevelData>(n)),
        (LocaleListAsset.AssetName, (s, n) => s.Load<LocaleListAsset>(n)),
        (LocalizationData.AssetName, (s, n) => s.Load<LocalizationData>(n)),
        (StringTableAsset.AssetNameOf("[a-zA-Z-]+"), (s, n) => s.Load<StringTableAsset>(n)),
        (CoinChestDataList.AssetName, (s, n) => s.Load<CoinChestDataList>(n)),
        (RewardTablesScene.CoinRewardConfigName, (s, n) => s.Load<RewardConfig>(n)),
        (EggDataList.AssetName, (s, n) => s.Load<EggDataList>(n)),
        (ButtonAnimationData.AssetName, (s, n) => s.Load<ButtonAnimationData>(n)),
        (EnvDataSO.AssetName, (s, n) => s.Load<EnvDataSO>(n)),
        (FeatureUnlockManagerData.AssetName, (s, n) => s.Load<FeatureUnlockManagerData>(n)),
        (DailyRewardData.AssetName, (s, n) => s.Load<DailyRewardData>(n)),
        (LeaderboardEventData.AssetName, (s, n) => s.Load<LeaderboardEventData>(n)),
        (PlayerDBData.AssetName, (s, n) => s.Load<PlayerDBData>(n)),
        (ProgressionRewardData.AssetName, (s, n) => s.Load<ProgressionRewardData>(n)),
        (RoyalPassData.AssetName, (s, n) => s.Load<RoyalPassData>(n)),
        (DailyQuestSystemData.AssetName, (s, n) => s.Load<DailyQuestSystemData>(n)),
        (AdManagerData.AssetName, (s, n) => s.Load<AdManagerData>(n)),
        (ShareData.AssetName, (s, n) => s.Load<ShareData>(n)),
        (RateUsData.AssetName, (s, n) => s.Load<RateUsData>(n)),
        (SocialLinksData.AssetName, (s, n) => s.Load<SocialLinksData>(n)),
        (CrossPromotionData.AssetName, (s, n) => s.Load<CrossPromotionData>(n)),
        ("Ad/AdBuildConfig (Dev|ProdTest|Prod)", (s, n) => s.Load<AdBuildConfig>(n)),
        ("HUDFPS/HUDFPSBuildConfig (Dev|ProdTest|Prod)", (s, n) => s.Load<HUDFPSBuildConfig>(n)),
        ("LogsViewer/LogsViewerBuildConfig (Dev|ProdTest|Prod)", (s, n) => s.Load<LogsViewerBuildConfig>(n)),
        (LocalNotificationData.AssetName, (s, n) => s.Load<LocalNotificationData>(n)),
        (DailyDealsSystemData.AssetName, (s, n) => s.Load<DailyDealsSystemData>(n)),
        (ShopData.AssetName, (s, n) => s.Load<ShopData>(n)),
        (QuelmSpriteAndEggColorMapping.AssetName, (s, n) => s.Load<QuelmSpriteAndEggColorMapping>(n)),
        (PictureAtlas.AssetName, (s, n) => s.Load<PictureAtlas>(n)),
    ];

    /// <summary>
    /// Turns each file path into the form used for loading: relative to Root, without the extension
    /// and with forward slashes on each platform. The ordinal order makes the list the same
    /// everywhere, and the level comparison below relies on it.
    /// </summary>
    private static List<string> ShippedNames() => Directory.EnumerateFiles(Root, "*.json", SearchOption.AllDirectories)
        .Select(f => Path.ChangeExtension(Path.GetRelativePath(Root, f), null).Replace(Path.DirectorySeparatorChar, '/'))
        .Order(StringComparer.Ordinal)
        .ToList();

    [Fact]
    public void Every_data_asset_loads_through_its_type_with_no_unknown_field_and_no_asset_is_left_out()
    {
        var store = new AssetStore(Root);
        var names = ShippedNames();
        var problems = new List<string>();

        foreach (var name in names)
        {
            // The group keeps both anchors around the whole pattern, even if it has alternatives
            // at its top level.
            var loads = Loads.Where(l => Regex.IsMatch(name, $"^(?:{l.pattern})$")).ToList();
            // Zero matches mean a file that nobody listed, and two or more leave its type
            // ambiguous; neither can be loaded here, so the file is reported and passed over.
            if (loads.Count != 1)
            {
                problems.Add($"{name}: {loads.Count} ways to load it; add it to the table with the type the game loads it as.");
                continue;
            }
            try
            {
                loads[0].load(store, name);
            }
            catch (AssetLoadException e)
            {
                problems.Add(e.Message);
            }
        }

        // Asserted before the level set is used, so a broken asset shows up in the list of
        // problems first.
        Assert.Empty(problems);
        // The level files are exactly the levels the level set can ask for.
        var levelSet = store.Load<LevelManagerData>(CoreManagersScene.LevelSetName);
        // Both sides are in ordinal order, where "LevelData 10" comes before "LevelData 2".
        // Comparing whole sequences catches a missing level as well as a surplus file under the
        // folder.
        Assert.Equal(
            Enumerable.Range(1, levelSet.totalLevels).Select(levelSet.GetAssetName).Order(StringComparer.Ordinal),
            names.Where(n => n.StartsWith(LevelManagerData.Folder + "/", StringComparison.Ordinal)));
        // The reverse check: an entry in the table that matches no shipped file fails too, so
        // entries for removed assets cannot linger.
        Assert.All(Loads, l => Assert.Contains(names, n => Regex.IsMatch(n, $"^(?:{l.pattern})$")));
    }

    [Fact]
    public void Every_data_asset_has_generated_contracts_that_read_and_write_it_as_reflected_ones_do()
    {
        var store = new AssetStore(Root);
        var generated = Json.CreateFormat(AssetJsonContext.Default);
        var reflected = Json.CreateFormat();
        var differ = new List<string>();

        foreach (var name in ShippedNames())
        {
            // The table's delegates return object, so the asset is loaded once just to learn its
            // runtime type. Single throws when a name has no match or several, which the other
            // test reports in readable form.
            var type = Loads.Single(l => Regex.IsMatch(name, $"^(?:{l.pattern})$")).load(store, name).GetType();
            string text = File.ReadAllText(Path.Combine(Root, name + ".json"));
            // Each format reads the same text and writes its own result back, so a difference in
            // either reading or writing shows up when the two strings are compared.
            string viaGenerated = JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, generated.AssetOptions), type, generated.Options);
            string viaReflected = JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, reflected.AssetOptions), type, reflected.Options);
            if (viaGenerated != viaReflected) differ.Add(name);
            // Equal output is not enough: a type that falls back to reflection would give the same
            // text, so such types are reported by name.
            differ.AddRange(generated.ReflectedTypes(type).Select(t => $"{name}: {t} has no generated contract; list {type.Name} in AssetJsonContext"));
        }

        Assert.Empty(differ);
    }
}
