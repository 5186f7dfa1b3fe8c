namespace Sorvanta.Engine.Rendering;

/// <summary>The frame a virtual camera's follow offset is given in.</summary>
public enum FollowBinding
{
    /// <summary>World axes: the camera keeps its bearing however the target turns.</summary>
    World,

    /// <summary>The target's own axes: the camera turns with the target.</summary>
    LockToTarget,
}
