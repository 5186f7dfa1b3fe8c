using Sorvanta.Engine;
using Sorvanta.Engine.Particles;

namespace Sorvanta;

/// <summary>
/// The gameplay scene's effects: for now the fight's projectiles and the win confetti. The pooled
/// add, merge and egg effects, the damage-coin texts and the coin flight join here with their Part.
/// Joins start-up last among the gameplay scene's managers.
/// </summary>
public sealed class AnimationPool : Component, IInitable
{
    public ObjectPool<RangeCreatureAttackObject> poolRangeCreatureAttackObject = new();
    public List<ParticleSystem> listConfetti = [];

    public void Init() => poolRangeCreatureAttackObject.Init();

    public void PlayGameplayConfetties()
    {
        foreach (var ps in listConfetti)
        {
            ps.Stop(clear: true);
            ps.Play();
        }
    }
}
