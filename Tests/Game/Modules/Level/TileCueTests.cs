using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Level;

/// <summary>The tiles' merge cues and drop highlight as a drag over the real board shows them, frame by frame.</summary>
public class TileCueTests
{
    private static float AlphaOf(GameObject marker) => marker.GetComponent<MeshRenderer>()!.Material.Color.A;

    /// <summary>Holds the finger where it is for this many seconds, noting a value each frame.</summary>
    private static List<float> Hold(MergeWorld w, int tile, float seconds, Func<float> read)
    {
        var seen = new List<float>();
        for (int i = 0; i < seconds * 64; i++)
        {
            w.Finger(0, w.ScreenOf(tile), true);
            seen.Add(read());
        }
        return seen;
    }

    /// <summary>How often a series changes between rising and falling.</summary>
    private static int Turns(List<float> values)
    {
        var directions = values.Zip(values.Skip(1), (a, b) => Math.Sign(b - a)).Where(d => d != 0).ToList();
        return directions.Zip(directions.Skip(1)).Count(p => p.First != p.Second);
    }

    [Fact]
    public void A_pick_up_marks_every_tile_with_an_equal_creature_and_the_marks_pulse_until_the_drop()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        w.Put(CreatureId.Melee1, 7);
        w.Put(CreatureId.Melee1, 13);
        w.Put(CreatureId.Melee2, 3);
        w.Put(CreatureId.Range1, 4);
        bool Marked(int i) => w.Tile(i).mergeAnimation!.goMergable!.ActiveSelf;

        w.Finger(0, w.ScreenOf(0), true);
        Assert.Equal([7, 13], w.Board.listTile.Where(t => t.mergeAnimation!.goMergable!.ActiveSelf).Select(t => t.index));
        // It starts from clear and comes in.
        Assert.True(AlphaOf(w.Tile(7).mergeAnimation!.goMergable!) < 0.3f);

        var alpha = Hold(w, 8, 3f, () => AlphaOf(w.Tile(7).mergeAnimation!.goMergable!));
        Assert.True(Marked(7) && Marked(13));
        Assert.True(w.Tile(13).mergeAnimation!.animMergable.IsPlaying());
        // Bright and pale by turns, more than once, for as long as the finger holds.
        var late = alpha.Skip(64).ToList();
        Assert.True(late.Max() - late.Min() > 0.3f, $"the pulse stayed within {late.Min()}..{late.Max()}");
        int turns = Turns(late);
        Assert.True(turns >= 3, $"the pulse turned {turns} times in two seconds");

        w.Finger(0, w.ScreenOf(8), false);
        Assert.False(Marked(7) || Marked(13));
        Assert.False(w.Tile(7).mergeAnimation!.animMergable.IsPlaying());
        Assert.Equal(["Melee2@3", "Range1@4", "Melee1@7", "Melee1@8", "Melee1@13"], w.BoardText);

        // The next pick-up marks afresh from clear, on the new twins only.
        w.Finger(0, w.ScreenOf(4), true);
        Assert.DoesNotContain(w.Board.listTile, t => t.mergeAnimation!.goMergable!.ActiveSelf);
        w.Finger(0, w.ScreenOf(4), false);
        w.Finger(0, w.ScreenOf(8), true);
        Assert.Equal([7, 13], w.Board.listTile.Where(t => t.mergeAnimation!.goMergable!.ActiveSelf).Select(t => t.index));
        Assert.True(AlphaOf(w.Tile(7).mergeAnimation!.goMergable!) < 0.3f);
    }

    [Fact]
    public void The_merging_marker_breathes_on_the_twin_under_the_finger_and_stops_when_the_finger_leaves_it()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        w.Put(CreatureId.Melee1, 7);
        var cue = w.Tile(7).mergeAnimation!;

        w.Finger(0, w.ScreenOf(0), true);
        var width = Hold(w, 7, 1.5f, () => cue.goMerging!.Transform.LocalScale.X);
        Assert.True(cue.goMerging!.ActiveSelf);
        Assert.True(cue.loopAnimationMerging.IsPlaying());
        Assert.True(width.Max() - width.Min() > 0.15f, $"the marker's width stayed within {width.Min()}..{width.Max()}");
        Assert.True(width.Max() <= 0.96f + 1e-4f);

        Hold(w, 8, 0.1f, () => 0f);
        Assert.False(cue.goMerging.ActiveSelf);
        Assert.False(cue.loopAnimationMerging.IsPlaying());
        // Still a twin of the dragged one, so its mergeable mark stays.
        Assert.True(cue.goMergable!.ActiveSelf);

        Hold(w, 7, 0.1f, () => 0f);
        Assert.True(cue.loopAnimationMerging.IsPlaying());
        w.Finger(0, w.ScreenOf(7), false);
        Assert.False(cue.goMerging.ActiveSelf || cue.goMergable.ActiveSelf);
        Assert.False(cue.loopAnimationMerging.IsPlaying());
        Assert.Equal(["Melee2@7"], w.BoardText);
    }

    [Fact]
    public void The_drop_highlight_fades_in_under_the_finger_and_out_behind_it_and_a_return_during_the_fade_keeps_it()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        var highlight8 = w.Tile(8).highlight!;
        float full = highlight8.colorStart.A;

        w.Finger(0, w.ScreenOf(0), true);
        w.Finger(0, w.ScreenOf(8), true);
        Assert.True(highlight8.goHighlight!.ActiveSelf);
        Assert.InRange(AlphaOf(highlight8.goHighlight), 0.001f, full * 0.5f);
        Hold(w, 8, 0.25f, () => 0f);
        Assert.Equal(full, AlphaOf(highlight8.goHighlight), 3);

        // Off tile 8: it fades while still on, then switches off.
        var fading = Hold(w, 9, 0.05f, () => AlphaOf(highlight8.goHighlight));
        Assert.True(highlight8.goHighlight.ActiveSelf);
        Assert.True(fading[^1] < fading[0] && fading[0] < full);
        Hold(w, 9, 0.2f, () => 0f);
        Assert.False(highlight8.goHighlight.ActiveSelf);
        Assert.Equal(0f, AlphaOf(highlight8.goHighlight), 3);

        // Back onto 8 halfway through its fade-out: the show takes over and the highlight stays.
        Hold(w, 8, 0.25f, () => 0f);
        Hold(w, 9, 0.05f, () => 0f);
        Hold(w, 8, 0.5f, () => 0f);
        Assert.True(highlight8.goHighlight.ActiveSelf);
        Assert.Equal(full, AlphaOf(highlight8.goHighlight), 3);
        Assert.False(w.Tile(9).highlight!.goHighlight!.ActiveSelf);

        w.Finger(0, w.ScreenOf(8), false);
        Assert.True(highlight8.goHighlight.ActiveSelf);
        w.Tw.StepSeconds(0.2f);
        Assert.False(w.AnyCueShowing);
        w.Tw.AssertNoErrors();
    }
}
