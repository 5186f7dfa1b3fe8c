/*
 * Checks what the merge screen puts on display: the level label and its difficulty badge, the
 * label's language, the entrance of the bottom part and the shadows under creature previews. The
 * screen tests build a MergeWorld, put level data on it before the screen is shown, and then read
 * texts, active objects and animation state. Time moves only when a test steps it through w.Tw, so
 * sound and fade checks hold for the exact frame reached. The shadow size test needs just a
 * TestWorld and a bare canvas.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GameplayMode.View;

public class MergeScreenTests
{
    /// <summary>
    /// Five difficulties share four badges: Easy has none of its own and falls back to "Normal".
    /// </summary>
    [Theory]
    [InlineData(LevelDifficultyType.Easy, "Normal")]
    [InlineData(LevelDifficultyType.Normal, "Normal")]
    [InlineData(LevelDifficultyType.Hard, "Hard")]
    [InlineData(LevelDifficultyType.VeryHard, "Very Hard")]
    [InlineData(LevelDifficultyType.SuperHard, "Super Hard")]
    public void The_screen_shows_the_level_number_and_one_badge_for_its_difficulty(LevelDifficultyType difficulty, string badge)
    {
        using var w = new MergeWorld();
        w.Levels.levelData = new LevelData { levelNo = 42, difficultyType = difficulty };

        w.Screen.ShowView();

        Assert.Equal("Level 42", w.Screen.localizeStringEventLevel[0].target!.Text);
        // Filtering by ActiveSelf and then asking for a single item fails both when no badge is on
        // and when two are on together.
        var shown = new[] { w.Screen.goNormal, w.Screen.goHard, w.Screen.goVeryHard, w.Screen.goSuperHard }.Where(g => g!.ActiveSelf).ToList();
        Assert.Equal(badge, Assert.Single(shown)!.Name);
    }

    [Theory]
    [InlineData("en", "Level 42")]
    [InlineData("de", "Level 42")]
    [InlineData("es", "Nivel 42")]
    [InlineData("fr", "Niveau 42")]
    [InlineData("pt-BR", "Nível 42")]
    public void The_level_label_speaks_the_chosen_language_and_keeps_its_number_through_a_change(string code, string expected)
    {
        using var w = new MergeWorld();
        w.Levels.levelData = new LevelData { levelNo = 42 };
        w.Screen.ShowView();

        // The locale changes after ShowView and the view is not shown again, so the label has to
        // refresh itself and still hold 42 as its argument.
        w.World.Localization.SetSelectedLocale(w.World.Localization.GetLocale(code)!);

        Assert.Equal(expected, w.Screen.localizeStringEventLevel[0].target!.Text);
        w.Tw.AssertNoErrors();
    }

    /// <summary>The sounds that start in the next frame.</summary>
    private static List<string> NextFrameSounds(MergeWorld w)
    {
        // The step must come first, because a sound requested before this call shows up in
        // StartedThisFrame only once the frame has run. It also moves every running animation on
        // by one frame.
        w.Tw.Step();
        return [.. w.World.Audio.StartedThisFrame.Select(p => p.Clip.Name)];
    }

    [Fact]
    public void The_bottom_part_comes_in_with_its_sound_at_most_once_per_showing()
    {
        using var w = new MergeWorld();
        var bottom = w.Screen.animInBtm;
        w.Screen.ShowView();
        var group = bottom.GameObject.GetComponent<CanvasGroup>()!;
        // Showing the screen leaves the bottom part invisible until ShowBtmPart brings it in.
        Assert.Equal(0f, group.Alpha);

        w.Merge.ShowBtmPart();
        Assert.Equal(["PopupTransition"], NextFrameSounds(w));
        w.Tw.StepSeconds(0.5f);
        Assert.Equal(1f, group.Alpha);
        // 0.5 is neither the hidden value 0 nor the finished value 1, so a replayed entrance would
        // move it and be caught below.
        group.Alpha = 0.5f;
        w.Merge.ShowBtmPart();
        Assert.DoesNotContain("PopupTransition", NextFrameSounds(w));
        Assert.False(bottom.IsPlaying());
        Assert.Equal(0.5f, group.Alpha);

        // A new showing allows the entrance again, and this time OnAutomationComplete starts it
        // instead of ShowBtmPart.
        w.Screen.ShowView();
        w.Merge.OnAutomationComplete();
        Assert.True(bottom.IsPlaying());
        Assert.Equal(["PopupTransition"], NextFrameSounds(w));
    }

    [Fact]
    public void At_one_model_scale_a_range_shadow_is_six_tenths_of_a_melee_one_and_sits_lower()
    {
        using var tw = new TestWorld();
        var canvas = Ui.Canvas();
        // Both shadows get the same model scale and start position, so any difference in the
        // result comes from the category.
        CreatureUIShadow Make(CreatureCatagory catagory)
        {
            var model = GameObject.CreateUI("model", canvas.Transform);
            model.Transform.LocalScale = new Vector3(150, 150, 1);
            var go = GameObject.CreateUI("shadow", canvas.Transform);
            go.RectTransform!.AnchoredPosition = new Vector2(7, 3);
            var s = go.AddComponent<CreatureUIShadow>(s => { s.shadow = go.RectTransform!; s.goModel = model; });
            s.Init(catagory);
            return s;
        }

        var melee = Make(CreatureCatagory.Melee);
        var range = Make(CreatureCatagory.Range);

        // A model scale of 150 gives the factor 1.5, so the melee shadow is 111.786 by 29.442 and
        // the range one, at six tenths, about 67.07 by 17.67.
        Assert.Equal(new Vector2(74.524f, 19.628f) * 1.5f, melee.shadow.SizeDelta);
        Assert.Equal(new Vector2(7, 3), melee.shadow.AnchoredPosition);
        Assert.Equal(melee.shadow.SizeDelta.X * 0.6f, range.shadow.SizeDelta.X, 3);
        Assert.Equal(melee.shadow.SizeDelta.Y * 0.6f, range.shadow.SizeDelta.Y, 3);
        // X keeps its 7, while Y is set to -22.5 outright; the starting 3 plays no part in it.
        Assert.Equal(new Vector2(7, -15 * 1.5f), range.shadow.AnchoredPosition);
    }

    [Fact]
    public void A_range_preview_shadow_breathes_while_shown_and_a_melee_one_does_not()
    {
        using var w = new MergeWorld();
        // The unlock level is read from the creature data, so the test follows a change there. It
        // is set before ActivateMerge so the mode starts with the range category unlocked.
        w.Levels.SetLevel(w.Creatures.data.GetCreatureCatagoryData(CreatureCatagory.Range)!.unlockAt);
        w.Modes.ActivateMerge();

        Assert.True(w.Button(CreatureCatagory.Range).creatureUI.shadow.animScale!.IsPlaying());
        Assert.False(w.Button(CreatureCatagory.Melee).creatureUI.shadow.animScale!.IsPlaying());
    }
}
