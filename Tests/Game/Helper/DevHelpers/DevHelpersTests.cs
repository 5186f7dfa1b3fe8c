/*
 * Groups small checks of developer helpers: font switching by key, alternating ground tiles,
 * transform copying and the locale display. Each test opens its own TestWorld, since the helpers
 * live on game objects, and closes it at the end. The font tests share Selection, which sets the
 * build type before adding the component, and Press, which simulates a complete key stroke over
 * two frames.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Helper.DevHelpers;

public class DevHelpersTests
{
    /// <summary>
    /// Only index 1 is bold, so the Bold flag on a label reveals whether that font was applied.
    /// </summary>
    private static readonly TextHelperFont[] Three = [new("Regular", false), new("Bold", true), new("Third", false)];

    /// <summary>
    /// Holds the key for one frame and releases it for the next, so a following press of the same
    /// key counts as a new one.
    /// </summary>
    private static void Press(TestWorld tw, Key key)
    {
        tw.World.Input.SetKey(key, true);
        tw.Step();
        tw.World.Input.SetKey(key, false);
        tw.Step();
    }

    /// <summary>
    /// One label sits on an inactive object. Expecting two texts later shows that hidden labels are
    /// collected as well.
    /// </summary>
    private static TextHelperFontSelection Selection(BuildConfigType type)
    {
        BuildConfigScene.Build(type);
        var root = new GameObject("Texts");
        var hidden = new GameObject("Hidden", root.Transform);
        hidden.AddComponent<TextLabel>();
        hidden.SetActive(false);
        new GameObject("Shown", root.Transform).AddComponent<TextLabel>();
        return root.AddComponent<TextHelperFontSelection>(s => s.fonts = Three);
    }

    /// <summary>
    /// Starting from index 0, A steps back and wraps round to 2, the last of three fonts, while D
    /// and Space step forward to 1.
    /// </summary>
    [Theory]
    [InlineData(Key.A, 2)]
    [InlineData(Key.D, 1)]
    [InlineData(Key.Space, 1)]
    public void The_keys_step_through_the_fonts_and_apply_them_to_every_label_below(Key key, int selected)
    {
        using var tw = new TestWorld();
        var selection = Selection(BuildConfigType.Dev);
        tw.Step();
        Assert.Equal(2, selection.texts.Count);
        Press(tw, key);
        Assert.Equal(selected, selection.index);
        Assert.All(selection.texts, t => Assert.Equal(Three[selected].bold, t.Bold));
    }

    [Fact]
    public void In_a_shipped_build_the_keys_do_nothing()
    {
        using var tw = new TestWorld();
        var selection = Selection(BuildConfigType.Prod);
        tw.Step();
        Press(tw, Key.A);
        Assert.Equal(0, selection.index);
    }

    [Fact]
    public void Tiles_alternate_by_the_parity_of_the_cell()
    {
        using var tw = new TestWorld();
        var one = new Template("One", p => new GameObject("One", p));
        var two = new Template("Two", p => new GameObject("Two", p));
        var generator = new GameObject("Ground").AddComponent<TileGenerator>(g => { g.goTile1 = one; g.goTile2 = two; });
        Assert.Same(one, generator.GetTileTemplate(0, 0));
        Assert.Same(two, generator.GetTileTemplate(1, 0));
        // The sum decides: 2 + 3 = 5 is odd and gives the second tile, while 3 + 3 = 6 is even and
        // gives the first.
        Assert.Same(two, generator.GetTileTemplate(2, 3));
        Assert.Same(one, generator.GetTileTemplate(3, 3));
    }

    [Fact]
    public void Copy_paste_copies_the_chosen_parts_for_the_shorter_list()
    {
        using var tw = new TestWorld();
        var from = new GameObject("From").Transform;
        from.LocalPosition = new Vector3(1, 2, 3);
        from.LocalScale = new Vector3(2);
        var to1 = new GameObject("To1").Transform;
        var to2 = new GameObject("To2").Transform;
        // With one source and two targets only the first pair is copied; to2 stays at the origin.
        new GameObject("Copier").AddComponent<TransformsCopyPaste>(c => { c.listFrom = [from]; c.listTo = [to1, to2]; }).Perform();
        Assert.Equal(new Vector3(1, 2, 3), to1.LocalPosition);
        // The source scale is 2 yet the target keeps 1, because the parts chosen by default
        // include position but not scale.
        Assert.Equal(Vector3.One, to1.LocalScale);
        Assert.Equal(Vector3.Zero, to2.LocalPosition);
    }

    [Fact]
    public void The_locale_test_shows_three_lines()
    {
        using var tw = new TestWorld();
        var label = new GameObject("Label").AddComponent<TextLabel>();
        new GameObject("Locale").AddComponent<LocalizationCurrentLocaleTest>(l => l.text = label);
        tw.Step();
        var lines = label.Text.Split('\n');
        Assert.Equal(3, lines.Length);
        Assert.NotEqual("", lines[0]);
        Assert.NotEqual("", lines[1]);
    }
}
