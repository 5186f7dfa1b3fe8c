/*
 * Follows the consent popup from its HTML source to the saved answer. The theory calls the HTML
 * parser alone and flattens the links it returns into one string for comparison. The fact starts a
 * whole test game, resets the stored consent, then drives a single view through show, link click,
 * back key and accept, so each step relies on the view the step before left open.
 */
using Sorvanta.Engine.Core;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Consent;

/// <summary>The terms popup: its text from the terms HTML, working links, no way out but "Accept".</summary>
public class ConsentTermsTests
{
    [Theory]
    [InlineData("To play X please accept our <a href='https://a.example/t'>Terms of Service</a> and <a href='https://a.example/p'>Privacy Policy</a>.",
        "To play X please accept our Terms of Service and Privacy Policy.", "Terms of Service=https://a.example/t|Privacy Policy=https://a.example/p")]
    [InlineData("Plain <b>bold</b> &amp; more", "Plain bold & more", "")]
    [InlineData("<A HREF=\"https://a.example/?x=1&amp;y=2\">here</A>", "here", "here=https://a.example/?x=1&y=2")]
    public void Html_text_becomes_plain_words_and_links_in_order(string html, string text, string links)
    {
        var styled = ConsentAndroid.NativeTextFromHtml(html);
        // Entities are decoded in the text and inside href values alike, so x=1&amp;y=2 comes out
        // as x=1&y=2.
        Assert.Equal(text, styled.Text);
        Assert.Equal(links, string.Join("|", styled.Links.Select(l => $"{l.Text}={l.Url}")));
    }

    [Fact]
    public void The_popup_shows_the_terms_opens_its_links_stays_on_the_back_key_and_accept_records_consent()
    {
        using var game = new TestGame().StartToMerge();
        var opener = new MemoryUrlOpener();
        game.World.Application.UrlOpener = opener;
        game.World.Prefs.DeleteKey(Sorvanta.Consent.PlayerDataKey);
        // Consent is held both in Prefs and in the running instance, so both are reset before
        // Show.
        Sorvanta.Consent.Instance!.playerData.value.isAccepted = false;

        Assert.True(new ConsentAndroid().Show());
        var view = ViewManager.Instance.GetView<ConsentTermsView>()!;
        Assert.True(view.GameObject.ActiveSelf);
        Assert.Equal("To play Sorvanta please accept our Terms of Service and Privacy Policy.", view.text!.Text);
        Assert.Equal(["Terms of Service", "Privacy Policy"], view.linkCaptions.Select(c => c.Text));

        // Links are addressed by their place in the text, so index 1 is the second caption,
        // Privacy Policy.
        view.OnLinkClick(1);
        Assert.Equal("https://sorvanta.example/privacy", Assert.Single(opener.Opened).ToString());

        game.World.Input.SetKey(Key.Escape, true);
        game.Tw.Step();
        game.World.Input.SetKey(Key.Escape, false);
        // The extra frames give a closing view time to go, so a popup that did react to Escape
        // would be caught.
        game.Tw.Step(30);
        Assert.True(view.GameObject.ActiveSelf);

        view.OnAcceptClick();
        game.Tw.Step(30);
        Assert.False(ViewManager.Instance.IsViewInStack(view));
        Assert.Equal("""{"isAccepted":true}""", game.World.Prefs.GetString(Sorvanta.Consent.PlayerDataKey, ""));
        game.Tw.AssertNoErrors();
    }
}
