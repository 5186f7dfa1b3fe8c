using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// A feature button's look below the feature's unlock level: its face dimmed under the padlock (a
/// tap still answers with the unlock toast). The level moves while the button is hidden (a won
/// level) and while it shows (the developer's level jump), so the button looks again each frame it
/// is shown and changes its look only when the answer changes.
/// </summary>
public sealed class FeatureButtonLock : Component
{
    public const float LockedAlpha = 0.45f;

    public CanvasGroup cgFace = null!;
    public GameObject goPadlock = null!;

    /// <summary>An opaque backing under the dimmed face, shown with the padlock.</summary>
    public GameObject? goBacking;

    /// <summary>Whether the feature is unlocked now; none leaves the button unlocked.</summary>
    public Func<bool>? isUnlocked;

    private bool? shownLocked;

    public bool IsShownLocked => shownLocked == true;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    public void Refresh()
    {
        bool locked = isUnlocked is { } unlocked && !unlocked();
        if (shownLocked == locked) return;
        shownLocked = locked;
        cgFace.Alpha = locked ? LockedAlpha : 1f;
        goPadlock.SetActive(locked);
        goBacking?.SetActive(locked);
    }
}
