/*
 * Plays the tutorial from outside: it reads the overlay's message and circle, taps where the
 * circle is, and checks the board, the input and the saved flag after each step. Building a
 * MergeWorld with tutorial set to true is enough to start the flow. On level 1 that is two buys, a
 * merge by dragging, then the fight button; at the range unlock level it is a single buy.
 * Positions are in canvas units, and Tap turns them into screen points.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Tutorial;

/// <summary>A fresh game through level 1 with the tutorial, pressed as a player presses it.</summary>
public class TutorialFlowTests
{
    private static TutorialView Overlay => ViewManager.Instance.GetView<TutorialView>()!;

    /// <summary>
    /// Null while the overlay is hidden, so comparing with a key checks both that it shows and what
    /// it says. It is the text's key, not the translated text.
    /// </summary>
    private static string? Message => Overlay.GameObject.ActiveSelf ? Overlay.data.localizedStringMsg?.key : null;

    /// <summary>
    /// Read afresh on each use, because the circle moves from one button to the next.
    /// </summary>
    private static Vector2 CircleCentre => Overlay.goCircle!.RectTransform!.CanvasPosition;

    /// <summary>
    /// The ring at its widest lies inside the screen, and the message covers none of the tiles that
    /// hold a creature nor the one the next creature lands on.
    /// </summary>
    private static void AssertRingAndLandingTilesInView(MergeWorld w)
    {
        var circle = Overlay.goCircle!.RectTransform!;
        var canvas = circle.Canvas!;
        // Half the ring's size at the top of its pulse: a 200 wide ring at scale 1 with a pulse of
        // 1.2 reaches 120 to each side of the centre.
        var half = Overlay.goCircleRing!.RectTransform!.Size * circle.LocalScale.X * Overlay.circlePulse / 2;
        var c = circle.CanvasPosition;
        const float e = 0.01f;
        Assert.True(c.X - half.X >= -e && c.Y - half.Y >= -e && c.X + half.X <= canvas.CanvasSize.X + e && c.Y + half.Y <= canvas.CanvasSize.Y + e, $"the ring around {c} reaches off the screen");

        var msg = Overlay.goMsg!.RectTransform!.CanvasRect;
        var board = w.Context.levelGenerator!;
        var next = board.GetTileForCreatePlayerCreature();
        // Empty tiles may lie under the message; only occupied ones and the next landing tile must
        // stay in view.
        foreach (var tile in board.listPlayerTile.Where(t => t.HasCreature() || t == next))
        {
            var screen = Sorvanta.Engine.Rendering.Camera.Main!.WorldToScreenPoint(tile.Transform.Position);
            var centre = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
            Assert.False(msg.Contains(centre), $"the message {msg} covers tile {tile.index} at {centre}");
            // Nor the top of the level plate over the creature standing there.
            if (tile.creature?.view?.imageLevelPlate is not { } plate) continue;
            var cam = Sorvanta.Engine.Rendering.Camera.Main!;
            // Goes up from the plate's centre by half its height, turned into world units by its
            // scale, along the camera's up direction, so the point is the top edge as the player
            // sees it.
            var top = plate.Transform.Position + cam.Transform.Up * (plate.RectTransform!.Size.Y / 2 * plate.Transform.LossyScale.Y);
            var seen = cam.WorldToScreenPoint(top);
            var plateTop = canvas.ScreenToCanvas(new Vector2(seen.X, seen.Y));
            Assert.False(msg.Contains(plateTop), $"the message {msg} covers the level of the creature on tile {tile.index} at {plateTop}");
        }
    }

    /// <summary>A tap at a point of the overlay's canvas, where it is on the screen.</summary>
    private static void Tap(MergeWorld w, Vector2 at)
    {
        // The finger works in screen points: at a scale factor of 0.5, canvas x 540 becomes 270.
        at *= Overlay.goCircle!.RectTransform!.Canvas!.ScaleFactor;
        w.Finger(0, at, true);
        w.Finger(0, at, false);
    }

    /// <summary>
    /// The second case is a wide window, where the layout puts the buttons elsewhere and the circle
    /// has to follow them.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1280, 720)]
    public void Level_1_teaches_buying_twice_merging_and_fighting_and_ends_with_the_flow_complete(int width, int height)
    {
        using var w = new MergeWorld(tutorial: true, width: width, height: height);
        var seen = new List<string>();
        var blocker = w.Merge.inputBlocker;

        Assert.Equal("tutorial.buy-1", Message);
        Assert.True(Overlay.goBg!.ActiveSelf && Overlay.goHand!.ActiveSelf && Overlay.goMsg!.ActiveSelf);
        // The fight button stays hidden until the merge is done; it is checked again at the fight
        // message.
        Assert.False(w.Screen.goFight!.ActiveSelf);
        Assert.True(w.Screen.isAnimInBtmPlayed);
        // The circle sits on the melee buy card.
        Assert.True(w.Button(CreatureCatagory.Melee).GameObject.RectTransform!.CanvasRect.Contains(CircleCentre));

        // The back key leaves the overlay alone; a tap beside the circle does nothing.
        w.World.Input.SetKey(Key.Escape, true);
        w.Tw.Step();
        w.World.Input.SetKey(Key.Escape, false);
        // Well away from the buy card, so neither the message nor the empty creature list may
        // change.
        Tap(w, new Vector2(540, 1000));
        Assert.Equal("tutorial.buy-1", Message);
        Assert.Empty(w.Record.creatures);

        seen.Add(Message!);
        AssertRingAndLandingTilesInView(w);
        Tap(w, CircleCentre);
        Assert.Single(w.Record.creatures);
        // Kept at once after the buy: the overlay moves to its second message within the tap
        // itself.
        seen.Add(Message!);
        w.Tw.Step();
        AssertRingAndLandingTilesInView(w);
        Tap(w, CircleCentre);
        Assert.Equal(2, w.Record.creatures.Count);

        // The merge lesson: no overlay, the board free, the hand between the twins.
        Assert.False(Overlay.GameObject.ActiveSelf);
        Assert.Empty(blocker.listInputBlockerGameplay);
        Assert.True(w.Context.animationPool!.mergeTutorialAnimation!.IsPlaying());
        // The board chooses where bought creatures land, so the drag takes its tiles from the
        // record and not from fixed numbers.
        var tiles = w.Record.creatures.Select(c => c.tileIndex).ToList();
        w.Tw.StepSeconds(0.5f);
        w.Drag(tiles[0], tiles[1]);
        w.Tw.Step(3);
        // The twins have become one creature, which is what lets the tutorial go on to the fight.
        Assert.Single(w.Record.creatures);
        Assert.False(w.Context.animationPool.mergeTutorialAnimation.IsPlaying());

        Assert.Equal("tutorial.fight", Message);
        seen.Add(Message!);
        AssertRingAndLandingTilesInView(w);
        Assert.True(w.Screen.goFight.ActiveSelf);
        // The circle sits on the fight button, also where a wide window puts it.
        Assert.True(w.Screen.goFight.RectTransform!.CanvasRect.Contains(CircleCentre), $"the circle at {CircleCentre} is off the fight button {w.Screen.goFight.RectTransform.CanvasRect}");
        // The fallback is 1, so a 0 here can only come from a flag that was really written.
        Assert.Equal(0, w.World.Prefs.GetInt(MergeFocusTree.FirstLevelFlag, 1));
        Tap(w, CircleCentre);

        Assert.Equal(["tutorial.buy-1", "tutorial.buy-2", "tutorial.fight"], seen);
        Assert.False(w.Modes.IsMerge());
        // Nothing of the tutorial may outlive the fight tap: no overlay, running step, input
        // blocker or open view.
        Assert.False(Overlay.GameObject.ActiveSelf);
        Assert.False(AutomationSystem.Instance.IsRunning());
        Assert.Empty(blocker.listInputBlockerGameplay);
        Assert.Empty(ViewManager.Instance.views);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Once_the_lesson_is_done_a_new_focus_on_level_1_only_shows_the_buttons()
    {
        var prefs = new Sorvanta.Engine.Persistence.MemoryPrefsStore();
        // Set before the world is built, since the merge screen gets its first focus while the
        // world is being made.
        prefs.SetInt(MergeFocusTree.FirstLevelFlag, 0);
        using var w = new MergeWorld(prefs, tutorial: true);
        Assert.False(Overlay.GameObject.ActiveSelf);
        Assert.True(w.Screen.goFight!.ActiveSelf);
        Assert.True(w.Screen.isAnimInBtmPlayed);
        Assert.True(w.Input.Enabled);
        Assert.False(AutomationSystem.Instance.IsRunning());
    }

    [Fact]
    public void At_the_range_unlock_level_the_overlay_asks_for_a_range_creature_once()
    {
        using var w = new MergeWorld(Support.TestGame.AtLevel(3), tutorial: true);
        Assert.Equal("tutorial.range", Message);
        Assert.True(w.Button(CreatureCatagory.Range).GameObject.RectTransform!.CanvasRect.Contains(CircleCentre));
        AssertRingAndLandingTilesInView(w);
        // The board does not take input while the overlay asks for the buy; the tap on the card
        // gives it back.
        Assert.False(w.Input.Enabled);

        Tap(w, CircleCentre);
        Assert.Equal(CreatureCatagory.Range, w.Creatures.data.GetCreatureData(w.Record.creatures.Single().id)!.catagory);
        Assert.True(w.Input.Enabled);
        Assert.False(Overlay.GameObject.ActiveSelf);

        // A second focus on the same level must not ask again, now that the range creature has
        // been bought.
        w.Merge.OnFocus();
        w.Tw.Step();
        Assert.False(Overlay.GameObject.ActiveSelf);
        w.Tw.AssertNoErrors();
    }
}
