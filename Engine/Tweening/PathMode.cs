namespace Sorvanta.Engine.Tweening;

/// <summary>Which axes a path tween drives; the others keep the value the target had when the tween began.</summary>
public enum PathMode
{
    /// <summary>All three axes.</summary>
    Full3D,

    /// <summary>x and z: the height stays.</summary>
    TopDown2D,

    /// <summary>x and y: the depth stays.</summary>
    Sidescroller2D,
}
