using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Routines;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One toast on screen: arrives with its in-animation, leaves with its out-animation after <see cref="time"/> scaled seconds, back to its pool.</summary>
public class ToastItemView : Component, IAnimationListner
{
    public TextLabel text = null!;

    /// <summary>Drives <see cref="text"/> for a localized message; its reference is cleared for a plain one.</summary>
    public LocalizedLabel? localizeStringEvent;
    public float time = 2f;
    public AnimationBase animationIn = null!;
    public AnimationBase animationOut = null!;
    public ObjectPool<ToastItemView>? pool;

    /// <summary>The picture left of the text (a coin, the padlock, the ad mark), hidden for messages without one.</summary>
    public Image? image;

    /// <summary>How far the text moves right, out of the picture's way, while a picture shows.</summary>
    public float imageWidth;

    /// <summary>What the toast says, as its view compares messages: the text key and arguments, or the plain text.</summary>
    public string identity = "";

    private Routine? waitRoutine;

    public static string IdentityOf(LocalizedString message) =>
        "key:" + message.key + "|" + string.Join("|", (message.arguments ?? []).Select(a => Convert.ToString(a, System.Globalization.CultureInfo.InvariantCulture)));

    public static string IdentityOf(string text) => "text:" + text;

    /// <summary>Shown again while on screen: first in the list, fully in view, its stay counted from now.</summary>
    public void Restart()
    {
        Transform.SetAsFirstSibling();
        animationOut.StopIfPlaying();
        animationOut.SetToFirstFrame();
        if (!animationIn.IsPlaying()) animationIn.SetToLastFrame();
        StopRoutine(waitRoutine);
        waitRoutine = StartRoutine(LeaveAfterTime());
    }

    public void Show(ObjectPool<ToastItemView> pool, LocalizedString val, Color color)
    {
        identity = IdentityOf(val);
        if (localizeStringEvent is not null) localizeStringEvent.SetText(val);
        else text.Text = val.GetLocalizedString();
        Present(pool, color);
    }

    public void Show(ObjectPool<ToastItemView> pool, string val, Color color)
    {
        // Cleared first, so a language change does not bring back the message this item showed before.
        localizeStringEvent?.SetText(new LocalizedString());
        identity = IdentityOf(val);
        text.Text = val;
        Present(pool, color);
    }

    /// <summary>Shows <paramref name="sprite"/> beside the text, or no picture and the text across the whole toast.</summary>
    public void SetPicture(Sprite? sprite)
    {
        if (image is null) return;
        image.Sprite = sprite;
        image.GameObject.SetActive(sprite is not null);
        var rt = text.RectTransform;
        // The text's own width, taken before it is ever moved.
        textWidthDelta ??= rt.SizeDelta.X;
        float shift = sprite is null ? 0f : imageWidth;
        rt.AnchoredPosition = new System.Numerics.Vector2(shift / 2, rt.AnchoredPosition.Y);
        rt.SizeDelta = new System.Numerics.Vector2(textWidthDelta.Value - shift, rt.SizeDelta.Y);
    }

    private float? textWidthDelta;

    private void Present(ObjectPool<ToastItemView> pool, Color color)
    {
        this.pool = pool;
        text.Color = color;
        // First child, so the newest toast comes first in the container's layout.
        Transform.SetAsFirstSibling();
        GameObject.SetActive(true);
        animationOut.SetToFirstFrame();
        animationIn.Play();
        StopRoutine(waitRoutine);
        waitRoutine = StartRoutine(LeaveAfterTime());
    }

    private IEnumerator LeaveAfterTime()
    {
        yield return Wait.Seconds(time);
        animationOut.Play(this);
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == animationOut) pool?.Delete(this);
    }
}
