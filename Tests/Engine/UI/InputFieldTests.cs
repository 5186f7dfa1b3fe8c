/*
 * Checks an InputField's focus, typing, character limit and events. Fixture builds one field with
 * a label on a canvas and records its select, change and end events, with the text they carry, in
 * a single list, so that their order can be compared. Its helpers feed input to the world and step
 * it, since the field handles typed text and keys during a step.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.UI;

public class InputFieldTests
{
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the world exists by the time the
        /// canvas and field are built.
        /// </summary>
        public readonly TestWorld Tw = new();
        public readonly InputField Field;
        public readonly TextLabel Label;
        public readonly List<string> Events = [];

        public Fixture()
        {
            var go = Ui.Box(Ui.Canvas().Transform, "field", new Vector2(100, 100), new Vector2(400, 100)).GameObject;
            go.AddComponent<Image>();
            Label = GameObject.CreateUI("text", go.Transform).AddComponent<TextLabel>();
            Field = go.AddComponent<InputField>(f => { f.TextComponent = Label; f.CharacterLimit = 5; });
            Field.OnValueChanged.AddListener(s => Events.Add($"change {s}"));
            Field.OnSelect.AddListener(s => Events.Add($"select {s}"));
            Field.OnEndEdit.AddListener(s => Events.Add($"end {s}"));
            // Lays the field out, so that a tap can find it.
            Tw.Step();
        }

        public void Tap(Vector2 at) => Ui.Tap(Tw, at);

        public void Type(string s)
        {
            Tw.World.Input.TypeText(s);
            Tw.Step();
        }

        /// <summary>
        /// The key is released without a step of its own; the release waits for whatever steps the
        /// world next.
        /// </summary>
        public void Key(Key k)
        {
            Tw.World.Input.SetKey(k, true);
            Tw.Step();
            Tw.World.Input.SetKey(k, false);
        }

        public void Dispose() => Tw.Dispose();
    }

    [Fact]
    public void A_tap_focuses_it_typing_fills_it_up_to_the_limit_and_enter_ends_the_edit()
    {
        using var f = new Fixture();
        f.Tap(new Vector2(150, 150));
        Assert.True(f.Field.IsFocused);
        // The line break is dropped and does not end the edit. Events come once per batch of text,
        // not per character, so this gives the single "change Abcd".
        f.Type("Ab\ncd");
        // Only one place is left under the limit of 5, so "e" is taken and "fg" is lost.
        f.Type("efg");
        f.Key(Key.Backspace);
        f.Key(Key.Enter);
        Assert.False(f.Field.IsFocused);
        Assert.Equal(["select ", "change Abcd", "change Abcde", "change Abcd", "end Abcd"], f.Events);
        Assert.Equal("Abcd", f.Label.Text);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_typing_then_goes_nowhere()
    {
        using var f = new Fixture();
        f.Field.ActivateInputField();
        f.Tap(new Vector2(900, 1500));
        f.Type("x");
        Assert.Equal(["select ", "end "], f.Events);
        Assert.Equal("", f.Field.Text);
    }

    [Fact]
    public void Setting_text_without_notify_is_silent_and_the_limit_cuts_every_way_in()
    {
        using var f = new Fixture();
        f.Field.SetTextWithoutNotify("Guest123456");
        Assert.Equal("Guest", f.Label.Text);
        Assert.Empty(f.Events);
        f.Field.Text = "Bob";
        // Lowering the limit cuts the text already there, and does so without a change event: the
        // list still ends with "Bob".
        f.Field.CharacterLimit = 2;
        Assert.Equal(["change Bob"], f.Events);
        Assert.Equal("Bo", f.Field.Text);
    }

    [Fact]
    public void Only_one_field_has_the_keyboard()
    {
        using var f = new Fixture();
        var other = GameObject.CreateUI("other").AddComponent<InputField>();
        f.Field.ActivateInputField();
        // Focus moves at once, with no step between, and the field that loses it reports the end
        // of its edit.
        other.ActivateInputField();
        Assert.False(f.Field.IsFocused);
        Assert.True(other.IsFocused);
        Assert.Equal(["select ", "end "], f.Events);
    }
}
