/*
 * Drives the profile popup inside the running game that EventWorld builds. The editor test opens
 * it through the scene's own button, then changes the field and ends the edit, comparing the
 * field, the profile and the stored record. The intro tests start the game at
 * MergeFocusTree.ProfileIntroAt or one level above it and check the view stack and
 * isAutomationSuccess.
 */
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Game.Modules.LeaderboardEvent;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.PlayerProfile;

/// <summary>The profile popup with its name editor, and its intro in the merge-focus flow.</summary>
public class PlayerProfileViewTests
{
    private static PlayerProfileView View => ViewManager.Instance.GetView<PlayerProfileView>()!;

    private static bool Shown => ViewManager.Instance.IsViewInStack(View);

    [Fact]
    public void The_editor_saves_a_valid_name_trimmed_and_puts_the_stored_name_back_for_anything_else()
    {
        using var w = new EventWorld(level: 30);
        // Single makes the test fail unless the scene holds exactly one profile button, so the
        // click cannot land on a second copy.
        w.Game.World.Scenes.ActiveScene.GetRootObjects().SelectMany(g => g.GetComponentsInChildren<PlayerProfileButtonView>()).Single().OnClick();
        w.Tw.StepSeconds(0.5f);
        Assert.True(Shown);
        var editor = View.GetComponentInChildren<PlayerProfileChangeName>()!;
        var field = editor.inputField!;
        Assert.Equal(("Alex", 15, true), (field.Text, field.CharacterLimit, field.IsFocused));
        Assert.False(editor.goContinue!.ActiveSelf);

        foreach (var refused in new[] { "", "   " })
        {
            field.Text = refused;
            // Ending the edit is what applies the name rules; setting Text alone saves nothing.
            // Both refused texts are empty once trimmed, so the field goes back to Alex.
            field.DeactivateInputField();
            Assert.Equal("Alex", field.Text);
            Assert.Equal("Alex", Sorvanta.PlayerProfile.Instance.GetName());
            Assert.True(editor.goContinue.ActiveSelf);
            // The continue object is hidden during an edit and shown after it. Editing again
            // restores that state, so the second refused text starts out like the first.
            editor.OnEditClick();
            Assert.False(editor.goContinue.ActiveSelf);
        }

        field.Text = "  Nova Star  ";
        field.DeactivateInputField();
        Assert.Equal("Nova Star", field.Text);
        Assert.Contains("\"name\":\"Nova Star\"", w.Game.World.Prefs.GetString("PlayerProfilePlayerData"), StringComparison.Ordinal);

        // The field takes 15 units at most; the sixteenth is not typed in.
        editor.OnEditClick();
        // This is 16 units, and the field cuts it to 15 on assignment, so the name that reaches
        // the profile is already valid.
        field.Text = "Fifteen chars!!X";
        Assert.Equal("Fifteen chars!!", field.Text);
        field.DeactivateInputField();
        Assert.Equal("Fifteen chars!!", Sorvanta.PlayerProfile.Instance.GetName());
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_intro_shows_once_per_run_at_its_level()
    {
        using var w = new EventWorld(level: MergeFocusTree.ProfileIntroAt);
        Assert.True(Shown);
        Assert.False(Sorvanta.PlayerProfile.Instance.isAutomationSuccess);
        View.OnCloseClick();
        w.Tw.StepSeconds(0.5f);
        // The flag turns true when the popup is closed, not when it opens. The second focus at the
        // same level then finds the intro done and leaves the popup shut.
        Assert.True(Sorvanta.PlayerProfile.Instance.isAutomationSuccess);
        w.Focus();
        w.Tw.StepSeconds(0.5f);
        Assert.False(Shown);
    }

    [Fact]
    public void The_intro_does_not_show_a_level_later()
    {
        using var w = new EventWorld(level: MergeFocusTree.ProfileIntroAt + 1);
        Assert.False(Shown);
        Assert.False(Sorvanta.PlayerProfile.Instance.isAutomationSuccess);
    }
}
