/*
 * Checks FeatureButtonLock on the real merge screen by reading the UI draw list, so it judges what
 * is drawn and not only which objects are active. Each case starts one level short of the unlock,
 * inspects the dimmed face, the padlock, the backing and the toast of a tap, then raises the level
 * in the same world. One stepped frame must be enough for the button to change over.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.FeatureUnlock.View;

/// <summary>The merge screen's feature buttons below and from their unlock levels (daily reward 5, daily quests 12 in the game's data).</summary>
public class FeatureButtonLockTests
{
    /// <summary>
    /// The path follows the screen's object names, so renaming or moving the buttons there breaks
    /// this lookup.
    /// </summary>
    private static FeatureButtonLock LockOf(MergeWorld m, string button) =>
        m.Screen.Transform.Find("Top/Feature Buttons/" + button)!.GameObject.GetComponent<FeatureButtonLock>()!;

    /// <summary>
    /// The cast to a nullable makes a graphic that is not drawn come back as null; UIDrawItem is a
    /// value type and would otherwise give an empty item.
    /// </summary>
    private static UIDrawItem? Drawn(MergeWorld m, Graphic g) => m.World.UI.DrawList.Where(d => d.Graphic == g && !d.IsShadow).Cast<UIDrawItem?>().FirstOrDefault();

    [Theory]
    [InlineData("DailyRewardButton", 5)]
    [InlineData("DailyQuestButton", 12)]
    public void Below_its_level_a_feature_button_is_dimmed_under_the_padlock_and_from_its_level_on_it_shows_plainly(string button, int unlockAt)
    {
        using var m = new MergeWorld(TestGame.AtLevel(unlockAt - 1));
        var lockView = LockOf(m, button);
        var padlock = lockView.goPadlock.GetComponent<Image>()!;
        var panel = lockView.cgFace.GetComponent<Image>()!;
        // The draw list is read only after a frame has been stepped with the lock in its state.
        m.Tw.Step();

        Assert.Equal("Padlock", padlock.Sprite!.picture);
        Assert.Equal(1f, Drawn(m, padlock)!.Value.Color.A, 3);
        // The panel's own colour keeps its alpha; the dimming appears only in the drawn colour, as
        // the product of the two.
        Assert.Equal(panel.Color.A * FeatureButtonLock.LockedAlpha, Drawn(m, panel)!.Value.Color.A, 3);
        // Dimmed, not see-through: an opaque backing lies under the face.
        var backing = lockView.goBacking!.GetComponent<Image>()!;
        var under = Drawn(m, backing)!.Value;
        Assert.Equal(1f, under.Color.A, 3);
        // Entries earlier in the list are drawn first, so the backing needs the lower index.
        Assert.True(m.World.UI.DrawList.ToList().IndexOf(under) < m.World.UI.DrawList.ToList().IndexOf(Drawn(m, panel)!.Value), "the backing is drawn under the face");
        Assert.Equal(Drawn(m, panel)!.Value.ScreenRect, under.ScreenRect);
        // Still a button: the tap tells the unlock level, with the padlock beside it.
        lockView.GameObject.GetComponent<Button>()!.Click();
        Assert.Contains(m.ToastsShown, t => t.text == $"Unlocks at level {unlockAt}");
        var toast = m.Toasts.Transform.Children.Select(c => c.GameObject.GetComponent<ToastItemView>()!).First(t => t.GameObject.ActiveSelf);
        Assert.Equal("Padlock", toast.image!.Sprite!.picture);

        // The world is not rebuilt, so the button has to notice the new level by itself.
        m.Levels.SetLevel(unlockAt);
        m.Tw.Step();

        Assert.Null(Drawn(m, padlock));
        Assert.Null(Drawn(m, backing));
        Assert.Equal(panel.Color.A, Drawn(m, panel)!.Value.Color.A, 3);
        m.Tw.AssertNoErrors();
    }
}
