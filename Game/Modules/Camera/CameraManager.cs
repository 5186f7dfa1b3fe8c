using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// Where the gameplay camera looks in each phase: one pose active at a time. Merge mode takes the
/// init pose when it is activated and the merge pose when it gets focus; a fight takes the fixed
/// pose (<see cref="CameraMotion.Normal"/>) or the cinematic poses that follow the strongest
/// creatures and hand over as they die, and ends on a win or lose pose. The motion is the player's
/// saved choice and can be switched only while a fight runs. A start-up participant of the gameplay
/// scene, reached through <see cref="GameplayContext.cameraManager"/>.
/// </summary>
public class CameraManager : Component, IInitable
{
    public PlayerData<CameraManagerPlayerData> playerData = new("CameraManagerPlayerData");
    public CameraPose? poseInit;
    public CameraPose? poseMerge;
    public CameraPose? poseFightNormal;
    public List<CameraPose> listPosePlayerMeleeFight = [];
    public List<CameraPose> listPoseEnemyMeleeFight = [];
    public List<CameraPose> listPosePlayerRangeFight = [];
    public List<CameraPose> listPoseWin = [];
    public List<CameraPose> listPoseLose = [];
    public CameraPropHider propHider = null!;
    public Camera? cam;
    public CameraPose? poseCurrent;
    public bool canSetMotion;

    /// <summary>The fighting sides as the cinematic poses read them; none until the fight is wired.</summary>
    public ICameraTargetSource? targetSource;

    private static readonly IReadOnlyList<ICameraTarget> NoCreatures = [];

    public void Init()
    {
        playerData.Init();
        cam = MainContext.Instance.cam;
        foreach (var pose in AllPoses()) pose.Init(this);
        propHider.Init(this);
    }

    public int GetInitOrder() => 0;

    public void ActivatePose(CameraPose? pose)
    {
        poseCurrent?.DeActivate();
        poseCurrent = pose;
        pose?.Activate();
    }

    /// <summary>
    /// The board is rebuilt behind the result screen: the camera cuts to the start pose, since a blend
    /// from a fight pose swept low over the new board and showed its creatures huge in the foreground.
    /// </summary>
    public void OnMergeModeActive()
    {
        bool fromFight = poseCurrent is not null && poseCurrent != poseInit && poseCurrent != poseMerge;
        if (fromFight) cam?.GetComponent<CameraBrain>()?.CutToNext();
        ActivatePose(poseInit);
    }

    public void OnMergeModeFocus() => ActivatePose(poseMerge);

    /// <summary>Fight mode calls this once both sides are filled.</summary>
    public void OnFightModeActive()
    {
        canSetMotion = true;
        if (playerData.value.motion == CameraMotion.Normal) ActivatePose(poseFightNormal);
        else ActivatePose(listPosePlayerMeleeFight.GetRandom());
    }

    public void ActivateEnemyMeleeFightPose() => ActivatePose(listPoseEnemyMeleeFight.GetRandom());

    public void ActivatePlayerRangeFightPose() => ActivatePose(listPosePlayerRangeFight.GetRandom());

    public void OnPlayerTeamWin()
    {
        canSetMotion = false;
        if (playerData.value.motion == CameraMotion.Cinematic) ActivatePose(listPoseWin.GetRandom());
    }

    public void OnPlayerTeamLose()
    {
        canSetMotion = false;
        if (playerData.value.motion == CameraMotion.Cinematic) ActivatePose(listPoseLose.GetRandom());
    }

    public void SwitchMotionIfCan() =>
        SetMotion(playerData.value.motion == CameraMotion.Cinematic ? CameraMotion.Normal : CameraMotion.Cinematic);

    /// <summary>Ignored outside a fight; otherwise saved and applied at once.</summary>
    public void SetMotion(CameraMotion motion)
    {
        if (!canSetMotion) return;
        playerData.value.motion = motion;
        playerData.Save();
        if (motion == CameraMotion.Cinematic)
        {
            ActivatePose(listPosePlayerMeleeFight.GetRandom());
            return;
        }
        ActivatePose(poseFightNormal);
        propHider.Deactivate();
    }

    public void SetBackgroundColor(Color color)
    {
        if (cam is not null) cam.BackgroundColor = color;
    }

    public IReadOnlyList<ICameraTarget> GetAliveCreatures(TeamType team) => targetSource?.GetAliveCreatures(team) ?? NoCreatures;

    public ICameraTarget? GetLastDead(TeamType team) => targetSource?.GetLastDead(team);

    private IEnumerable<CameraPose> AllPoses()
    {
        foreach (var pose in new[] { poseInit, poseMerge, poseFightNormal })
        {
            if (pose is not null) yield return pose;
        }
        foreach (var list in new[] { listPosePlayerMeleeFight, listPoseEnemyMeleeFight, listPosePlayerRangeFight, listPoseWin, listPoseLose })
        {
            foreach (var pose in list) yield return pose;
        }
    }
}
