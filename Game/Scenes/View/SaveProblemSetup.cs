using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>The notice that progress cannot be saved: a toast of the refusal colour in the toast column, which stays while the problem lasts.</summary>
public static class SaveProblemSetup
{
    public static SaveProblemView Build(ToastView toasts)
    {
        var panel = GameObject.CreateUI("SaveProblem", toasts.Transform);
        panel.RectTransform!.SizeDelta = new Vector2(900, 170);
        UiKit.Panel(panel, radius: 40f);
        var label = UiKit.ChildLabel(panel.Transform, "", 40f, UiKit.ToastColors[(int)ToastType.Negative], inset: 24f);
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
