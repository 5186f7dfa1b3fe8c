using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// Types <see cref="val"/> into a label one character per <see cref="waitForChar"/> seconds of scaled
/// time; the characters still to come stand as spaces, so the text keeps its full width. The first
/// character shows inside <c>Play</c>; completion comes one wait after the last. The text is written
/// as it stands, never used as a format.
/// </summary>
public class TextWritingAnimation : AnimationBase
{
    public string val = "Default Text";
    public float waitForChar = 0.05f;
    public TextLabel target = null!;

    public override void Reset() => target = GetComponent<TextLabel>()!;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        if (val.Length == 0)
        {
            OnPlayed();
            return;
        }
        StartRoutine(Write(val, Math.Max(0f, waitForChar)));
    }

    private IEnumerator Write(string text, float wait)
    {
        double start = World.Time.TimeAsDouble;
        var working = new char[text.Length];
        Array.Fill(working, ' ');
        for (int i = 0; i < text.Length; i++)
        {
            working[i] = text[i];
            target.Text = new string(working);
            // Each character is due i + 1 waits after the start, so the writing does not drift.
            double due = start + (i + 1) * (double)wait;
            yield return Wait.Until(() => World.Time.TimeAsDouble >= due);
        }
        OnPlayed();
    }
}
