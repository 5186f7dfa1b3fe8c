using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Puts an environment's preview camera at the merge or the fight pose.</summary>
public sealed class EnvCameraSetter : Component
{
    public void SetPose_Merge() => Set(new Vector3(0, 11, -9.5f), new Vector3(55, 0, 0));

    public void SetPose_Fight() => Set(new Vector3(0, 12.9f, -7.6f), new Vector3(60, 0, 0));

    private void Set(Vector3 position, Vector3 euler)
    {
        Transform.Position = position;
        Transform.EulerAngles = euler;
    }
}
