using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The application's version as "v" and the version text, set once at creation.</summary>
public sealed class VersionView : Component
{
    public TextLabel? textVersion;

    protected override void Awake()
    {
        if (textVersion is not null) textVersion.Text = string.Format(CultureInfo.InvariantCulture, "v{0}", World.Application.Version);
    }
}
