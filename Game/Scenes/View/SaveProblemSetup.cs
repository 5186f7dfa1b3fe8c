using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>
/// The notice that progress cannot be saved: a toast of the refusal colour where toasts show, which
/// stays while the problem lasts. Narrower than a toast, it stays clear of the buttons down both sides
/// of the merge screen, and it takes no touches. It stands on the screens, under every pop-up and the
/// lessons, so that it never covers their titles while it lasts; passing toasts show over it.
/// </summary>
public static class SaveProblemSetup
{
    /// <summary>Over the merge and fight screens (5) and their buttons (10); under the lessons (15) and the pop-ups (20 and up).</summary>
    public const int SortingOrder = 12;

    public static SaveProblemView Build(Transform canvas)
    {
        var panel = UiKit.Rect("SaveProblem", canvas, new Vector2(0.5f, 1f), new Vector2(0, ToastSetup.ColumnTop), new Vector2(600, 200), new Vector2(0.5f, 1f));
        UiKit.Panel(panel, radius: 40f).RaycastTarget = false;
        var label = UiKit.ChildLabel(panel.Transform, "", 36f, UiKit.ToastColors[(int)ToastType.Negative], inset: 22f);
        var localized = label.GameObject.AddComponent<LocalizedLabel>(l => l.target = label);
        panel.SetActive(false);

        return new GameObject("SaveProblemView").AddComponent<SaveProblemView>(v =>
        {
            v.panel = panel;
            v.text = localized;
            v.messageReadOnly = new("save.read-only");
            v.messageDiskFull = new("save.disk-full");
            v.messageLocked = new("save.locked");
            v.messageOther = new("save.failed");
        });
    }
}
