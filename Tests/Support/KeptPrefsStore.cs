using Sorvanta.Engine.Persistence;

namespace Sorvanta.Tests.Support;

/// <summary>A store that outlives the world it is handed to, so a second world plays the game again after a restart.</summary>
public sealed class KeptPrefsStore(IPrefsStore inner) : PrefsStoreDecorator(inner)
{
    public override void Dispose() { }
}
