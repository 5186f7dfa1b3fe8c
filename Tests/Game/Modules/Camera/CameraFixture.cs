using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.CameraPoses;

/// <summary>A creature as the fight camera sees it.</summary>
public sealed class FakeCreature : Component, ICameraTarget
{
    public CreatureCatagory catagory = CreatureCatagory.Melee;
    public long maxHealth = 100;
    public long currentHealth = 100;
    public FakeCreature? attackee;

    public CreatureCatagory CameraCatagory => catagory;
    public long CameraMaxHealth => maxHealth;
    public long CameraCurrentHealth => currentHealth;
    public ICameraTarget? CameraRangeAttackee => attackee;
}

/// <summary>The two sides' living lists and casualties, as the teams keep them.</summary>
public sealed class FakeSides : ICameraTargetSource
{
    public readonly List<FakeCreature> player = [];
    public readonly List<FakeCreature> enemy = [];
    public FakeCreature? lastDeadPlayer;

    public IReadOnlyList<ICameraTarget> GetAliveCreatures(TeamType team) => team == TeamType.Player ? player : enemy;

    public ICameraTarget? GetLastDead(TeamType team) => team == TeamType.Player ? lastDeadPlayer : null;

    /// <summary>Health to 0 and out of the living list, as a death does.</summary>
    public void Kill(FakeCreature c)
    {
        c.currentHealth = 0;
        if (player.Remove(c)) lastDeadPlayer = c;
        enemy.Remove(c);
    }
}

/// <summary>
/// The first scene's main camera and contexts, and the gameplay scene's camera poses and manager as
/// the scene makes them, run through start-up; the fighting sides are fakes.
/// </summary>
public sealed class CameraFixture : IDisposable
{
    public CameraFixture(IPrefsStore? prefs = null)
    {
        Tw = new TestWorld(prefs: prefs);
        new GameObject("GameSimulation").AddComponent<GameSimulation>();
        var camGo = new GameObject("Main Camera");
        camGo.Transform.Position = new Vector3(0, 10.5f, -9.5f);
        camGo.Transform.LookAt(new Vector3(0, 0, 0.6f));
        Cam = camGo.AddComponent<Camera>(c => { c.IsMain = true; c.FieldOfView = 50f; });
        new GameObject("MainContext").AddComponent<MainContext>(m => m.cam = Cam);
        var init = new GameObject("Initialization").AddComponent<Sorvanta.Initialization>();
        Manager = CameraScene.Build();
        Manager.targetSource = Sides;
        new GameObject("GameplayContext").AddComponent<GameplayContext>(c => c.cameraManager = Manager);
        Tw.StepUntil(() => init.progressData.IsComplete(), 30);
        Tw.Step(2);
    }

    public TestWorld Tw { get; }
    public World World => Tw.World;
    public Camera Cam { get; }
    public CameraManager Manager { get; }
    public FakeSides Sides { get; } = new();
    public CameraBrain Brain => Cam.GetComponent<CameraBrain>()!;

    public FakeCreature Creature(TeamType side, CreatureCatagory catagory, long maxHealth, Vector3 at, string? name = null)
    {
        var go = new GameObject(name ?? $"{side} {catagory} {maxHealth}");
        go.Transform.Position = at;
        var c = go.AddComponent<FakeCreature>(f => { f.catagory = catagory; f.maxHealth = maxHealth; f.currentHealth = maxHealth; });
        (side == TeamType.Player ? Sides.player : Sides.enemy).Add(c);
        return c;
    }

    /// <summary>The names of the pose objects that are active; exactly one pose is shown at a time.</summary>
    public List<string> ActivePoses() => [.. AllPoses().Where(p => p.GameObject.ActiveSelf).Select(p => p.Name)];

    public IEnumerable<CameraPose> AllPoses() => new[] { Manager.poseInit!, Manager.poseMerge!, Manager.poseFightNormal! }
        .Concat(Manager.listPosePlayerMeleeFight).Concat(Manager.listPoseEnemyMeleeFight).Concat(Manager.listPosePlayerRangeFight)
        .Concat(Manager.listPoseWin).Concat(Manager.listPoseLose);

    public void Dispose() => Tw.Dispose();
}
