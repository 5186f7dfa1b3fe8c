namespace Sorvanta;

/// <summary>Base of every per-build-type configuration asset.</summary>
public class BuildConfigBase
{
    public BuildConfigType type;

    public virtual void Apply() { }
}
