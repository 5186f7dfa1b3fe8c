namespace Sorvanta;

/// <summary>The cross-promotion popup; its button opens the promoted game's store page and closes it, opened or not.</summary>
public sealed class CrossPromotionView : AnimationView
{
    public override void ShowView()
    {
        managedByViewManager = false;
        base.ShowView();
        CrossPromotion.Instance.analytics?.LogPopUpShown();
    }

    /// <summary>The close button: held apart from the stack, the view hides itself.</summary>
    public void OnCloseClick2() => HideView();

    public void OnDownloadClick()
    {
        var promotion = CrossPromotion.Instance;
        World.Application.OpenURL(promotion.data.urlAndroid);
        promotion.analytics?.LogDownloadClick();
        HideView();
    }
}
