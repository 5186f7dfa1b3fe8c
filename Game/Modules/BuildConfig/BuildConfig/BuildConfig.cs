using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The main configuration: the informational-log switch and the no-damage developer switch.</summary>
public sealed class BuildConfig : BuildConfigBase
{
    public bool logEnabled;
    public bool infHp;

    /// <summary>Becomes the manager's configuration; the engine log's info switch follows <see cref="logEnabled"/>.</summary>
    public override void Apply()
    {
        BuildConfigManager.Instance.config = this;
        World.Current.Log.InfoEnabled = logEnabled;
    }
}
