namespace Sorvanta;

/// <summary>The main configuration: the informational-log switch and the no-damage developer switch.</summary>
public sealed class BuildConfig : BuildConfigBase
{
    public bool logEnabled;
    public bool infHp;

    /// <summary>Becomes the manager's configuration, whose <see cref="logEnabled"/> the manager gives the engine's log.</summary>
    public override void Apply() => BuildConfigManager.Instance.config = this;
}
