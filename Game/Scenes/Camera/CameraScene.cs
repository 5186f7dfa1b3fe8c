using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The gameplay camera's poses and the camera manager. The main camera (first scene) gets its rig
/// here, once; every pose is an inactive object holding a virtual camera, shown only while current.
/// The merge pose keeps the whole 5 × 8 board clear of the merge screen's top and bottom parts on a
/// portrait screen.
/// </summary>
public static class CameraScene
{
    /// <summary>The physics layer of scenery that turns see-through in front of the cinematic camera.</summary>
    public const int PropLayer = 9;

    public const float BlendTime = 0.8f;

    private static readonly Vector3 MergeLookAt = Vector3.Zero;

    public static readonly Color PropColor = Color.FromHex("#8C8A84");

    public static CameraManager Build()
    {
        if (MainContext.Instance.cam is { } cam)
        {
            if (cam.GetComponent<CameraBrain>() is null) cam.GameObject.AddComponent<CameraBrain>(b => b.blendTime = BlendTime);
            // The buy buttons' models are drawn into their own pictures, never into the board's view.
            cam.CullingMask = cam.CullingMask.Without(CreatureVisual.UILayer);
        }

        var root = new GameObject("Camera Poses");
        var hider = new GameObject("Camera Prop Hider").AddComponent<CameraPropHider>(h =>
        {
            h.obstructionLayer = LayerMask.Of(PropLayer);
            h.sphereCastRadius = 1f;
            h.materialShow = new Material(PropColor);
            h.materialHide = new Material(PropColor.WithAlpha(0.25f));
            // Only the cinematic poses turn it on.
            h.Enabled = false;
        });

        return new GameObject("CameraManager").AddComponent<CameraManager>(m =>
        {
            m.playerData = new PlayerData<CameraManagerPlayerData>("CameraManagerPlayerData", new CameraManagerPlayerData { motion = CameraMotion.Cinematic });
            m.propHider = hider;
            m.poseInit = Fixed(root, "Pose Init", new Vector3(0, 7.5f, -9.5f), new Vector3(0, 0, 1.5f));
            m.poseMerge = Fixed(root, "Pose Merge", new Vector3(0, 11.8f, -9.4f), MergeLookAt);
            m.poseFightNormal = Fixed(root, "Pose Fight Normal", new Vector3(0, 11.2f, -10f), new Vector3(0, 0, 0.5f));
            m.listPosePlayerMeleeFight =
            [
                PlayerMelee(root, "Pose Player Melee Wide", radius: 7.6f, height: 5.4f, speed: 8f),
                PlayerMelee(root, "Pose Player Melee Close", radius: 6.2f, height: 4.4f, speed: 12f),
            ];
            m.listPoseEnemyMeleeFight =
            [
                Follow<CameraPoseEnemyMeleeFight>(root, "Pose Enemy Melee Right", new Vector3(4.2f, 5.6f, 6.6f)),
                Follow<CameraPoseEnemyMeleeFight>(root, "Pose Enemy Melee Left", new Vector3(-4.6f, 6.2f, 5.8f)),
            ];
            m.listPosePlayerRangeFight = [PlayerRange(root, "Pose Player Range")];
            m.listPoseWin =
            [
                Win(root, "Pose Win Front", new Vector3(0, 3f, 5.8f)),
                Win(root, "Pose Win Side", new Vector3(3.4f, 3.8f, 5.2f)),
            ];
            m.listPoseLose = [Lose(root, "Pose Lose")];
        });
    }

    /// <summary>
    /// The merge pose keeps the board clear of the merge screen's buttons and labels and of the other
    /// screens' buttons (the corner buttons) and <paramref name="elements"/> (the coin counter).
    /// </summary>
    public static MergeBoardFit FitMergePose(CameraManager manager, MergeGameplayModeView merge, GameObject[] screens, RectTransform[] elements)
    {
        var pose = manager.poseMerge!;
        List<RectTransform> keepOut =
        [
            .. screens.Prepend(merge.GameObject).SelectMany(s => s.GetComponentsInChildren<Button>(includeInactive: true)).Select(b => (RectTransform)b.Transform),
            .. merge.localizeStringEventLevel.Select(l => l.Transform).OfType<RectTransform>(),
            .. new[] { merge.goNormal, merge.goHard, merge.goVeryHard, merge.goSuperHard }.OfType<GameObject>().Select(g => g.RectTransform!),
            // The buy cards, with the creature that stands over each.
            .. merge.listCreateCreatureButton.SelectMany(b => new[] { b.Transform, b.Transform.Find("Preview") }).OfType<RectTransform>(),
            .. elements,
        ];
        return pose.GameObject.AddComponent<MergeBoardFit>(f =>
        {
            f.target = pose.GetComponentInChildren<VirtualCamera>(includeInactive: true)!.Transform;
            f.lookAt = MergeLookAt;
            f.keepOut = keepOut;
            f.columns = [MergeScreenSide.Column(merge), MergeScreenSide.RightColumn(merge)];
            // In a wide window the fight button stands at the bottom right, beside the range card, so the board can take the height.
            if (merge.goFight?.RectTransform is { } fight)
            {
                float x = BuyButtonSetup.CardSize.X + 70f + fight.SizeDelta.X * (1f - fight.Pivot.X);
                f.widePlaces = [new WideWindowPlace(fight, new Vector2(1, 0), new Vector2(-x, fight.AnchoredPosition.Y))];
            }
        });
    }

    /// <summary>A pose object (inactive) with its virtual camera as a child.</summary>
    private static (GameObject pose, VirtualCamera camera) PoseObject(GameObject root, string name, Action<VirtualCamera> configure)
    {
        var go = new GameObject(name, root.Transform);
        go.SetActive(false);
        var camera = new GameObject("Virtual Camera", go.Transform).AddComponent<VirtualCamera>(v =>
        {
            v.fieldOfView = 50f;
            configure(v);
        });
        return (go, camera);
    }

    private static CameraPose Fixed(GameObject root, string name, Vector3 position, Vector3 lookAt)
    {
        var (go, camera) = PoseObject(root, name, _ => { });
        camera.Transform.Position = position;
        camera.Transform.LookAt(lookAt);
        return go.AddComponent<CameraPose>();
    }

    private static T Follow<T>(GameObject root, string name, Vector3 offset) where T : CameraPoseCreatureFight, new()
    {
        var (go, camera) = PoseObject(root, name, v =>
        {
            v.followOffset = offset;
            v.lookAtOffset = new Vector3(0, 0.5f, 0);
        });
        return go.AddComponent<T>(p => p.virtualCamera = camera);
    }

    private static CameraPose PlayerMelee(GameObject root, string name, float radius, float height, float speed)
    {
        var pose = Follow<CameraPosePlayerMeleeFight>(root, name, Vector3.Zero);
        var orbit = pose.virtualCamera.GameObject.AddComponent<OrbitalFollow>(o =>
        {
            o.radius = radius;
            o.height = height;
            o.horizontalAxis = CameraPosePlayerMeleeFight.StartAxis;
        });
        pose.orbitalFollow = orbit;
        pose.speed = speed;
        return pose;
    }

    /// <summary>Behind the shooter, aiming at its target; with no target it keeps looking down the board.</summary>
    private static CameraPose PlayerRange(GameObject root, string name)
    {
        var pose = Follow<CameraPosePlayerRangeFight>(root, name, new Vector3(-2.4f, 4.6f, -5.4f));
        pose.virtualCamera.customLookAtTarget = true;
        pose.virtualCamera.Transform.EulerAngles = new Vector3(28, 12, 0);
        return pose;
    }

    /// <summary>In front of the winner, turned with it (player creatures face +z).</summary>
    private static CameraPose Win(GameObject root, string name, Vector3 offset)
    {
        var (go, camera) = PoseObject(root, name, v =>
        {
            v.followOffset = offset;
            v.binding = FollowBinding.LockToTarget;
            v.lookAtOffset = new Vector3(0, 0.6f, 0);
            v.fieldOfView = 45f;
        });
        return go.AddComponent<CameraPoseWin>(p => p.virtualCamera = camera);
    }

    /// <summary>High above where the last player creature fell, looking down at the spot.</summary>
    private static CameraPose Lose(GameObject root, string name)
    {
        var (go, camera) = PoseObject(root, name, v =>
        {
            v.followOffset = new Vector3(0, 5f, 3.4f);
            v.binding = FollowBinding.LockToTarget;
        });
        camera.trackingTarget = new GameObject("Fallen Spot", go.Transform).Transform;
        return go.AddComponent<CameraPoseLose>(p => p.virtualCamera = camera);
    }
}
