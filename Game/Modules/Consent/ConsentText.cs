using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Sorvanta;

/// <summary>One link of a styled text: its words and where they lead.</summary>
public sealed record ConsentLink(string Text, string Url);

/// <summary>
/// A styled text as the terms popup shows it: the plain words, and the links in their order. Made
/// from the small HTML the terms text is written in (links; any other tag is dropped, entities are read).
/// </summary>
public sealed partial record ConsentText(string Text, IReadOnlyList<ConsentLink> Links)
{
    [GeneratedRegex("""<a\s+href\s*=\s*(?:'([^']*)'|"([^"]*)")\s*>(.*?)</a\s*>""", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex Anchor();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex AnyTag();

    public static ConsentText FromHtml(string html)
    {
        var text = new StringBuilder();
        var links = new List<ConsentLink>();
        int at = 0;
        foreach (Match m in Anchor().Matches(html))
        {
            text.Append(Plain(html[at..m.Index]));
            string words = Plain(m.Groups[3].Value);
            text.Append(words);
            string url = WebUtility.HtmlDecode(m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value);
            links.Add(new ConsentLink(words, url));
            at = m.Index + m.Length;
        }
        text.Append(Plain(html[at..]));
        return new ConsentText(text.ToString(), links);
    }

    private static string Plain(string html) => WebUtility.HtmlDecode(AnyTag().Replace(html, ""));
}
