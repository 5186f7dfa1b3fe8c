using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>
/// The notice that progress cannot be saved: a toast of the refusal colour in the toast column, which
/// stays while the problem lasts. Narrower than a toast, it stays clear of the buttons down both sides
/// of the merge screen, and it takes no touches.
/// </summary>
public static class SaveProblemSetup
{
    public static SaveProblemView Build(ToastView toasts)
    {
        var panel = GameObject.CreateUI("SaveProblem", toasts.Transform);
        panel.RectTransform!.SizeDelta = new Vector2(600, 200);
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
