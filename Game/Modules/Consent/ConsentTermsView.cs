using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The terms popup: the text, a button per link that opens it, and "Accept", the only way out.</summary>
public sealed class ConsentTermsView : AnimationView
{
    public TextLabel? text;
    public List<TextLabel> linkCaptions = [];
    public List<string> linkUrls = [];

    public void Show(ConsentText terms)
    {
        if (text is not null) text.Text = terms.Text;
        linkUrls = terms.Links.Select(l => l.Url).ToList();
        for (int i = 0; i < linkCaptions.Count; i++)
        {
            bool used = i < terms.Links.Count;
            linkCaptions[i].Transform.Parent!.GameObject.SetActive(used);
            if (used) linkCaptions[i].Text = terms.Links[i].Text;
        }
        ShowView();
    }

    /// <summary>Not cancelable: the back key leaves it open.</summary>
    public override bool CanHideView() => false;

    public void OnLinkClick(int index)
    {
        if (index >= 0 && index < linkUrls.Count) World.Application.OpenURL(linkUrls[index]);
    }

    public void OnAcceptClick()
    {
        HideView();
        Consent.Instance.AskComplete();
    }
}
