/*
 * Draws one row of the environment list and handles its click. Init fills the row from its data
 * and the current level; OnClick tests the lock again, then leaves the chosen scene with the list
 * view and closes it. The switch itself is started by the list, not here.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One environment of the list: light green while loaded, faded while locked.</summary>
public sealed class EnvSelectionItemView : Component
{
    public static readonly Color LoadedColor = new(195 / 255f, 1f, 186 / 255f);
    public const float LockedAlpha = 0.9f;

    public LocalizedLabel? localizeStringEventName;
    public CanvasGroup? cg;
    public Image? imageBg;

    /// <summary>Shown only while locked: the level it unlocks at.</summary>
    public GameObject? goLock;
    public TextLabel? textUnlockAt;
    public EnvData? envData;
    public EnvSelectionView? owner;

    public void Init(int no, EnvData data)
    {
        envData = data;
        localizeStringEventName?.SetText(data.localizedStringName);
        bool unlocked = data.IsUnlocked();
        if (cg is not null) cg.Alpha = unlocked ? 1f : LockedAlpha;
        // Both tests are needed: the manager loads a scene without checking its unlock level, so a
        // locked environment can be the loaded one and stays white.
        if (imageBg is not null) imageBg.Color = unlocked && data.IsSelected() ? LoadedColor : Color.White;
        goLock?.SetActive(!unlocked);
        if (textUnlockAt is not null) textUnlockAt.Text = data.unlockAt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GameObject.SetActive(true);
    }

    public void OnClick()
    {
        if (envData is null) return;
        if (!envData.IsUnlocked())
        {
            var toasts = GameplayContext.InstanceOrNone?.toastView;
            if (Alive(toasts)) toasts!.ShowView(toasts.GetToastUnlockAt(envData.unlockAt), ToastType.Neutral);
            return;
        }
        if (envData.IsSelected()) return;
        var view = owner ?? ViewManager.Instance.GetView<EnvSelectionView>();
        if (view is null) return;
        // Set before closing, because the list reads this field when its out-animation ends; None
        // there means no switch.
        view.sceneToLoad = envData.scene;
        view.OnCloseClick();
    }
}
