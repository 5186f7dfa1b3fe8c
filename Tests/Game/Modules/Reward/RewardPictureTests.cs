using System.Numerics;
using System.Text.RegularExpressions;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;
using static Sorvanta.Tests.Game.Modules.Reward.RewardWorld;

namespace Sorvanta.Tests.Game.Modules.Reward;

/// <summary>Which picture a reward shows, on the reward view the screens build, from the shipped data.</summary>
public class RewardPictureTests
{
    public static TheoryData<string, long, string> Rewards => new()
    {
        { "Coin", 100, "Coin" },
        { "Coin", 249, "Coin" },
        { "Coin", 250, "CoinPile1" },
        { "Coin", 599, "CoinPile1" },
        { "Coin", 600, "CoinPile2" },
        { "Coin", 1_200, "CoinPile3" },
        { "Coin", 50_000, "CoinPile3" },
        { "CoinChest", 1, "Chest1" },
        { "CoinChest", 4, "Chest4" },
        { "Egg", 2, "Egg2" },
        { "Egg", 4, "Egg4" },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_view_shows_the_picture_of_the_rewards_kind_and_amount_with_its_figure_under_it(string kind, long amount, string picture)
    {
        using var w = new RewardWorld();
        RewardData reward = kind switch
        {
            "Coin" => CoinReward((int)amount),
            "CoinChest" => ChestReward((CoinChestType)amount),
            _ => EggReward((EggType)amount),
        };
        var view = TrackSetupKit.Reward(Ui.Canvas().Transform, "Reward", new Vector2(0.5f, 0.5f), Vector2.Zero, 110f, 30f);

        view.Init(reward);
        w.Tw.Step();

        Assert.Equal(picture, view.image!.Sprite!.picture);
        var drawn = w.Tw.World.UI.DrawList;
        var image = drawn.Single(d => d.Graphic == view.image).ScreenRect;
        var text = drawn.Single(d => d.Graphic == view.text).ScreenRect;
        Assert.NotEmpty(view.text!.Text);
        // The figure stands under the picture (the canvas counts upwards), not over it.
        Assert.True(text.Max.Y <= image.Min.Y + 0.5f, $"text at {text} overlaps the picture at {image}");
        w.Tw.AssertNoErrors();
    }

    /// <summary>The pictures the atlas holds.</summary>
    private static readonly HashSet<string> AtlasPictures =
    [
        "Coin", "CoinPile1", "CoinPile2", "CoinPile3", "Chest1", "Chest2", "Chest3", "Chest4", "Egg1", "Egg2", "Egg3", "Egg4",
        "Scroll", "Trophy", "PassBadge", "Gift", "Shop", "Dial", "Padlock", "AdMark", "Banner", "RangeCreatures", "Milestone",
        "Dunes", "Frostpeak", "EmberCaldera", "QuestBuy", "QuestKill", "QuestMerge", "QuestLevel", "QuestComplete",
    ];

    [Fact]
    public void Every_picture_the_data_and_the_interface_name_is_one_of_the_atlas()
    {
        var data = Path.Combine(AppContext.BaseDirectory, "Data");
        var named = Directory.EnumerateFiles(data, "*.json", SearchOption.AllDirectories)
            .SelectMany(f => Regex.Matches(File.ReadAllText(f), "\"picture\"\\s*:\\s*\"([^\"]*)\"").Select(m => (file: Path.GetRelativePath(data, f), name: m.Groups[1].Value)))
            .ToList();

        Assert.Contains(named, n => n.name == "CoinPile3");
        Assert.Equal([], named.Where(n => !AtlasPictures.Contains(n.name)).Select(n => $"{n.file}: {n.name}"));
        Assert.Equal([], Pictures.Named.Where(n => !AtlasPictures.Contains(n)));
    }
}
