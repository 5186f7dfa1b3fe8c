/*
 * Builds the toast column on the given canvas and returns the ToastView that fills it. The view's
 * pool gets a template whose callback assembles one complete toast, and the column as the parent
 * for its items. The layout group on the column then places the toasts, so no toast sets its own
 * position.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The toast view of the gameplay scene: a column near the top of the screen, newest first.</summary>
public static class ToastSetup
{
    public static ToastView Build(Transform canvas)
    {
        // Anchor and pivot are both top centre, so the column hangs down from 330 below the canvas
        // top. Its 600 units hold four toasts: 4 × 110 plus 3 gaps of 16 is 488, while a fifth
        // would need 614.
        var column = UiKit.Rect("Toasts", canvas, new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(960, 600), new Vector2(0.5f, 1f));
        column.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = 16;
            l.ChildAlignment = TextAlignment.Top;
        });

        var template = new Template("Toast", parent =>
        {
            var go = GameObject.CreateUI("toast", parent);
            go.RectTransform!.SizeDelta = new Vector2(900, 110);
            // Both fades below drive this one group, so panel and text change alpha together.
            var group = go.AddComponent<CanvasGroup>();
            UiKit.Panel(go, radius: 40f);
            var label = UiKit.ChildLabel(go.Transform, "", 44f, inset: 20f);
            var fadeIn = go.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = group; a.start = 0; a.end = 1; a.time = 0.2f; });
            var fadeOut = go.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = group; a.start = 1; a.end = 0; a.time = 0.3f; });
            go.AddComponent<ToastItemView>(t =>
            {
                t.text = label;
                t.time = 2f;
                t.animationIn = fadeIn;
                t.animationOut = fadeOut;
            });
            go.SetActive(false);
            return go;
        });

        return column.AddComponent<ToastView>(v =>
        {
            v.pool.template = template;
            v.pool.parent = column.Transform;
            v.pool.initSize = 3;
            v.colors = UiKit.ToastColors;
            v.toastMergeHint = "Drop a creature on its twin to merge them!";
            v.toastNoSpace = "No space left on the board";
            v.toastMergeFailMaxLevel = "This creature is already at its top level";
            v.toastNoCoin = "Not enough coins";
            v.toastNoInternet = "No internet connection";
            v.toastNoAd = "No video available right now";
            // Keep the {0} when rewording: it marks where the level number goes.
            v.toastUnlockAt = "Unlocks at level {0}";
            v.toastRateUs = "Thank you for your rating!";
            v.toastSignInEndSuccess = "Signed in";
            v.toastSignInEndFail = "Sign-in failed";
            v.toastSignInRequired = "Please sign in first";
            v.toastSomethingWentWrong = "Something went wrong";
        });
    }
}
