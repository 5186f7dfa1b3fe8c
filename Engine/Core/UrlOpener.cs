namespace Sorvanta.Engine.Core;

/// <summary>Opens a web or mail address outside the game; the host sets the real one.</summary>
public interface IUrlOpener
{
    /// <summary>
    /// Called only with addresses that <see cref="UrlPolicy.TryParse"/> accepted. <paramref name="done"/>
    /// is told, once and from any thread, whether something outside the game took the address.
    /// </summary>
    void Open(Uri address, Action<bool> done);
}

/// <summary>The addresses the game may hand to the system: absolute http, https and mailto addresses only.</summary>
public static class UrlPolicy
{
    public static bool TryParse(string? text, out Uri address)
    {
        address = null!;
        if (string.IsNullOrWhiteSpace(text) || text.Any(char.IsControl)) return false;
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeMailto) return false;
        // A web address needs a host; "http:foo" parses but opens nothing sensible.
        if (uri.Scheme != Uri.UriSchemeMailto && string.IsNullOrEmpty(uri.Host)) return false;
        address = uri;
        return true;
    }
}

/// <summary>Keeps the opened addresses, for tests and runs without a desktop; can be set to fail.</summary>
public sealed class MemoryUrlOpener : IUrlOpener
{
    private readonly List<Uri> opened = [];

    public IReadOnlyList<Uri> Opened => opened;

    /// <summary>While set, every address is refused, as on a machine with nothing to open it.</summary>
    public bool Fails { get; set; }

    public void Open(Uri address, Action<bool> done)
    {
        if (!Fails) opened.Add(address);
        done(!Fails);
    }
}
