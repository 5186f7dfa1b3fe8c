using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The Apple sign-in; inert on this platform.</summary>
public sealed class AppleGamesSignIn : Component
{
}
