/*
 * Tests what reward views show: picture, name or amount, language changes, bundles spread over
 * child views and the sizes and positions that other code reads from them. MakeView builds a
 * picture and a label, adds the view and calls Reset to connect them; Init then shows a reward and
 * may be called again with another one. The last test drives the developer tool, which shows a
 * chosen reward in such a view and gives it from there.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;
using static Sorvanta.Tests.Game.Modules.Reward.RewardWorld;

namespace Sorvanta.Tests.Game.Modules.Reward;

public class RewardViewTests
{
    /// <summary>A reward view with a picture and a name label below it, placed on a canvas.</summary>
    private static T MakeView<T>(Transform parent, Vector2 at) where T : RewardView, new()
    {
        var go = Ui.Box(parent, typeof(T).Name, at, new Vector2(200, 200), new Vector2(0.5f, 0.5f)).GameObject;
        Ui.Box(go.Transform, "Picture", new Vector2(50, 80), new Vector2(100, 100)).GameObject.AddComponent<Image>();
        Ui.Box(go.Transform, "Name", Vector2.Zero, new Vector2(200, 60)).GameObject.AddComponent<TextLabel>();
        var view = go.AddComponent<T>();
        // Reset finds the label and picture by searching below the view, so both must exist before
        // this call.
        view.Reset();
        return view;
    }

    [Fact]
    public void A_view_shows_the_rewards_picture_and_name_and_follows_the_language()
    {
        using var w = new RewardWorld();
        var view = MakeView<RewardView>(Ui.Canvas().Transform, new Vector2(300, 300));
        var chest = ChestReward(CoinChestType.Chest3);
        // Fetched before Init, so the view can be checked for showing this same sprite object and
        // not just an equal one.
        var sprite = chest.GetSprite()!;

        view.Init(chest);

        Assert.Same(chest, view.rewardData);
        Assert.Equal("Golden Chest", view.text!.Text);
        Assert.Same(sprite, view.image!.Sprite);
        Assert.Equal(ImageShape.RoundedRectangle, view.image.DrawnShape);
        Assert.True(view.image.Enabled);

        // Init is not called again: the view must react to the change of language on its own.
        w.Tw.World.Localization.SetSelectedLocale(w.Tw.World.Localization.GetLocale("de")!);
        Assert.Equal("Goldtruhe", view.text.Text);
    }

    [Fact]
    public void A_coin_reward_has_no_name_so_its_label_shows_the_amount_and_never_an_earlier_name()
    {
        using var w = new RewardWorld();
        var view = MakeView<RewardView>(Ui.Canvas().Transform, new Vector2(300, 300));
        // An egg goes first to leave a translated name in the label, which the coin reward must
        // then replace.
        view.Init(EggReward(EggType.Egg2));
        Assert.Equal("Rare Egg", view.text!.Text);

        view.Init(CoinReward(1_250));
        Assert.Equal("1250", view.text.Text);
        Assert.Same(view.rewardData!.GetSprite(), view.image!.Sprite);

        // A label still tied to the egg's name would be translated now and overwrite the amount.
        w.Tw.World.Localization.SetSelectedLocale(w.Tw.World.Localization.GetLocale("fr")!);
        Assert.Equal("1250", view.text.Text);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_bundle_view_fills_its_child_views_in_order_and_leaves_the_ones_beyond_the_bundle()
    {
        using var w = new RewardWorld();
        var canvas = Ui.Canvas().Transform;
        var view = MakeView<MultipleRewardView>(canvas, new Vector2(540, 900));
        var children = new[] { new Vector2(200, 300), new Vector2(540, 300), new Vector2(880, 300) }
            .Select(at => MakeView<RewardView>(canvas, at)).ToList();
        view.listRewardView = children;
        // Two rewards for three child views, so the last child has nothing to show and must stay
        // untouched.
        var bundle = Bundle(CoinReward(5), EggReward());

        view.Init(bundle);

        Assert.Same(bundle, view.multipleRewardData);
        Assert.Same(bundle.rewards[0], children[0].rewardData);
        Assert.Same(bundle.rewards[1], children[1].rewardData);
        Assert.Null(children[2].rewardData);
        // A bundle has no picture of its own.
        Assert.False(view.image!.Enabled);
        // The positions cover the child without a reward too, so this list can be longer than the
        // bundle it is used for.
        Assert.Equal([new Vector3(200, 300, 0), new Vector3(540, 300, 0), new Vector3(880, 300, 0)], view.GetListFromPos());

        // A reward that is not a bundle must clear the bundle kept from the previous Init.
        view.Init(CoinReward(3));
        Assert.Null(view.multipleRewardData);
    }

    /// <summary>
    /// Without a picture the size falls back to 125. Otherwise the larger side wins, whichever it
    /// is: 140 of 140 by 90, and 110 of 60 by 110.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 125)]
    [InlineData(true, 140, 90, 140)]
    [InlineData(true, 60, 110, 110)]
    public void The_picture_size_is_its_larger_side(bool hasImage, float width, float height, float size)
    {
        using var tw = new TestWorld();
        var view = Ui.Box(Ui.Canvas().Transform, "View", Vector2.Zero, new Vector2(300, 300)).GameObject.AddComponent<RewardView>();
        // The picture is assigned directly and Reset is not called, so the first case really has
        // none.
        if (hasImage) view.image = Ui.Box(view.Transform, "Picture", Vector2.Zero, new Vector2(width, height)).GameObject.AddComponent<Image>();
        Assert.Equal(size, view.GetImageRectSize());
    }

    [Fact]
    public void The_authoring_default_takes_the_first_label_and_picture_below_inactive_ones_too()
    {
        using var tw = new TestWorld();
        var root = Ui.Box(Ui.Canvas().Transform, "View", Vector2.Zero, new Vector2(300, 300)).GameObject;
        // The only label sits under this box, which is inactive by the time of the search, so
        // skipping inactive objects would leave the view's text empty.
        var hidden = Ui.Box(root.Transform, "Hidden", Vector2.Zero, new Vector2(10, 10)).GameObject;
        var label = hidden.AddComponent<TextLabel>();
        hidden.SetActive(false);
        var image = Ui.Box(root.Transform, "Picture", Vector2.Zero, new Vector2(10, 10)).GameObject.AddComponent<Image>();
        Ui.Box(root.Transform, "Second", Vector2.Zero, new Vector2(10, 10)).GameObject.AddComponent<Image>();

        var view = root.AddComponent<RewardView>();
        view.Reset();

        Assert.Same(label, view.text);
        // Two pictures lie below the view; the one added first, "Picture", must be taken over
        // "Second".
        Assert.Same(image, view.image);
    }

    [Fact]
    public void The_developer_list_shows_the_pressed_entry_and_gives_it_from_the_view()
    {
        using var w = new RewardWorld(coins: 0);
        var canvas = Ui.Canvas().Transform;
        var view = MakeView<RewardView>(canvas, new Vector2(540, 960));
        var list = Ui.Box(canvas, "List", Vector2.Zero, new Vector2(400, 400));
        var items = Enumerable.Range(0, 3).Select(i => Ui.Box(list, $"Item {i}", Vector2.Zero, new Vector2(50, 50))).ToList();
        var rewards = new RewardData[] { CoinReward(10), CoinReward(200), EggReward() };
        var tool = new GameObject("RewardGameTest").AddComponent<RewardGameTest>(t =>
        {
            t.rewards = rewards;
            t.view = view;
        });

        // The tool is handed the pressed item and not an index; the second of the three stands for
        // rewards[1], the 200 coins.
        tool.OnSet(items[1]);
        Assert.Equal(1, tool.currentIndex);
        Assert.Equal("200", view.text!.Text);

        tool.OnGive();
        Assert.Equal(200, w.Coins.GetCoin());
        // The reward is given from where the view stands, so effects can start at the picture the
        // player sees.
        Assert.Equal(new Vector3(540, 960, 0), rewards[1].fromPos);

        // With no player tile free, giving the egg must add nothing, and the count below stays at
        // the 20 creatures placed here.
        w.FillPlayerHalf();
        tool.OnSet(items[2]);
        tool.OnGive();
        Assert.Equal(20, w.Board.Record.creatures.Count);
    }
}
