/*
 * Checks that rewards are drawn with the right picture from the shipped data. Each row of Rewards
 * is turned into a reward, shown in a view and looked up in the draw list after one step, which
 * also tells whether the figure stands below the picture. A second test compares the picture names
 * used by code with the shipped atlas and needs no running game.
 */
using System.Numerics;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;
using static Sorvanta.Tests.Game.Modules.Reward.RewardWorld;

namespace Sorvanta.Tests.Game.Modules.Reward;

/// <summary>Which picture a reward shows, on the reward view the screens build, from the shipped data.</summary>
public class RewardPictureTests
{
    /// <summary>
    /// The middle number is the coin amount for coins and the type number for chests and eggs. The
    /// pairs 249/250 and 599/600 stand on either side of a limit, which shows that the limit itself
    /// already gets the larger pile.
    /// </summary>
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
        // The draw list is read after the step that follows Init. Single fails if the picture or
        // text is missing or drawn twice, and half a unit of overlap is tolerated below.
        var drawn = w.Tw.World.UI.DrawList;
        var image = drawn.Single(d => d.Graphic == view.image).ScreenRect;
        var text = drawn.Single(d => d.Graphic == view.text).ScreenRect;
        Assert.NotEmpty(view.text!.Text);
        // The figure stands under the picture (the canvas counts upwards), not over it.
        Assert.True(text.Max.Y <= image.Min.Y + 0.5f, $"text at {text} overlaps the picture at {image}");
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Every_picture_the_interface_names_itself_is_in_the_shipped_atlas()
    {
        // Pictures named by data are checked as the data loads; these are named only by code.
        var atlas = new AssetStore(Path.Combine(AppContext.BaseDirectory, "Data")).Load<PictureAtlas>(PictureAtlas.AssetName);
        // Makes sure the list holds a known name, so the check below can not pass merely because
        // the list is empty.
        Assert.Contains(PictureBanner.Picture, Pictures.Named);
        // Comparing with an empty list makes a failure print the names that are missing.
        Assert.Equal([], Pictures.Named.Where(n => atlas.Find(n) is null));
    }
}
