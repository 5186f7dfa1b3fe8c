/*
 * Assembles the consent popup from the shared builders: a canvas, the popup frame with an empty
 * title, a wrapped text, two link buttons and the accept button, whose clicks go to the view. The
 * view comes back inactive, with empty text and link captions still to be filled.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The terms popup on a persistent canvas of its own: the text, two link buttons and "Accept".</summary>
public static class ConsentTermsSetup
{
    public const int SortingOrder = 45;

    public static ConsentTermsView Build()
    {
        var canvas = UiKit.Canvas("Consent Canvas", SortingOrder);
        canvas.AddComponent<DDOL>();
        var (view, panel) = SystemViewKit.Popup<ConsentTermsView>(canvas.Transform, "ConsentTermsView", "", new Vector2(900, 900));
        var message = UiKit.Rect("Text", panel, new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(780, 300), new Vector2(0.5f, 1f));
        var text = UiKit.Label(message, "", 48f, bold: false);
        text.Wrap = true;
        view.text = text;
        for (int i = 0; i < 2; i++)
        {
            // A copy for each pass: the handler would otherwise share i and see 2 on any click
            // after the loop.
            int index = i;
            var link = UiKit.Button($"Link {i + 1}", panel, new Vector2(0.5f, 1f), new Vector2(0, -440 - i * 140), new Vector2(640, 110), "", SystemViewKit.SecondaryButton, 44f);
            link.OnClick.AddListener(() => view.OnLinkClick(index));
            // Captions are added in click-index order, so entry 0 belongs to OnLinkClick(0).
            view.linkCaptions.Add(link.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!);
        }
        SystemViewKit.Button(panel, "Accept", new Vector2(0, -760), new Vector2(560, 130), "consent.accept", view.OnAcceptClick, UiKit.Positive);
        canvas.AddComponent<ViewHolder>(h => h.listView = [view]);
        return view;
    }
}
