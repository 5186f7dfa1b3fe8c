/*
 * Builds the toast column under a given canvas and returns the ToastView that runs it. Build works
 * in three steps: the column with its vertical layout, a template whose callback makes one toast
 * on demand, and the view, whose pool gets that template and the column as parent. SortingOrder is
 * only declared here and not applied by Build, so the canvas's owner has to use it.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The toast view of the gameplay scene: a column near the top of the screen, newest first.</summary>
public static class ToastSetup
{
    /// <summary>Above every screen and popup, the stand-ins' ad, review and games screens too; below the developer overlays.</summary>
    public const int SortingOrder = GamesServiceViewsSetup.ScreenSortingOrder + 5;

    private const float PictureSize = 84f;

    /// <summary>Where the column's top stands below the screen's top, in canvas units.</summary>
    public const float ColumnTop = -330f;

    public static ToastView Build(Transform canvas)
    {
        // Anchor and pivot are both top centre, so the column hangs down from ColumnTop. At 110
        // units a toast and 16 between, four take 488 of the 600 height; five would take 614.
        var column = UiKit.Rect("Toasts", canvas, new Vector2(0.5f, 1f), new Vector2(0, ColumnTop), new Vector2(960, 600), new Vector2(0.5f, 1f));
        column.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = 16;
            l.ChildAlignment = TextAlignment.Top;
        });

        var template = new Template("Toast", parent =>
        {
            var go = GameObject.CreateUI("toast", parent);
            go.RectTransform!.SizeDelta = new Vector2(900, 110);
            var group = go.AddComponent<CanvasGroup>();
            UiKit.Panel(go, radius: 40f);
            var label = UiKit.ChildLabel(go.Transform, "", 44f, inset: 20f);
            // Anchored to the toast's left edge with a 24 margin, vertically centred. It starts
            // hidden because only some messages have a picture.
            var picture = UiKit.Rect("Picture", go.Transform, new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(PictureSize, PictureSize), new Vector2(0, 0.5f))
                .AddComponent<Image>(i => i.RaycastTarget = false);
            picture.GameObject.SetActive(false);
            var localized = label.GameObject.AddComponent<LocalizedLabel>(l => l.target = label);
            // Both fades drive the same CanvasGroup, so label, picture and panel change together:
            // in over 0.2 seconds, out over 0.3.
            var fadeIn = go.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = group; a.start = 0; a.end = 1; a.time = 0.2f; });
            var fadeOut = go.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = group; a.start = 1; a.end = 0; a.time = 0.3f; });
            go.AddComponent<ToastItemView>(t =>
            {
                t.text = label;
                t.image = picture;
                // Left margin plus picture: 24 + 84 = 108, the x where the picture ends. Change it
                // together with the picture's offset above.
                t.imageWidth = PictureSize + 24;
                t.localizeStringEvent = localized;
                t.time = 2f;
                t.animationIn = fadeIn;
                t.animationOut = fadeOut;
            });
            // Handed over inactive once fully wired, so whoever takes a toast must activate it.
            go.SetActive(false);
            return go;
        });

        return column.AddComponent<ToastView>(v =>
        {
            v.pool.template = template;
            v.pool.parent = column.Transform;
            v.pool.initSize = 3;
            // Spread into a new collection, so the view does not hold UiKit's own.
            v.colors = [.. UiKit.ToastColors];
            // These keys must be set before the pictures below, which read three of them to match
            // a picture to its message.
            v.toastMergeHint = new("toast.merge-hint");
            v.toastNoSpace = new("toast.no-space");
            v.toastMergeFailMaxLevel = new("toast.merge-fail-max-level");
            v.toastNoCoin = new("toast.no-coin");
            v.toastNoInternet = new("toast.no-internet");
            v.toastNoAd = new("toast.no-ad");
            v.toastUnlockAt = new("toast.unlock-at");
            v.toastRateUs = new("toast.rate-us");
            v.toastLinkFailed = new("toast.link-failed");
            v.toastSignInEndSuccess = new("toast.sign-in-success");
            v.toastSignInEndFail = new("toast.sign-in-fail");
            v.toastSignInRequired = new("toast.sign-in-required");
            v.toastSomethingWentWrong = new("toast.something-went-wrong");
            v.toastShared = new("toast.shared");
            v.toastShareFailed = new("toast.share-failed");
            // What the message is about, beside it: the coins that lack, the lock, the ad.
            v.pictures =
            [
                new ToastPicture { key = v.toastNoCoin.key, sprite = RewardTablesScene.LoadCoinRewardConfig().sprite },
                new ToastPicture { key = v.toastUnlockAt.key, sprite = Pictures.Of(Pictures.Padlock) },
                new ToastPicture { key = v.toastNoAd.key, sprite = Pictures.Of(Pictures.AdMark) },
            ];
        });
    }
}
