using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// In the level an environment unlocks at, switches to it behind the loading overlay and announces it;
/// once per unlock level in a run, and never when it is loaded already.
/// </summary>
public sealed class EnvUnlockAutomation : Automation, IEnvLoadListner
{
    public EnvUnlockView? unlockView;
    public EnvData? envData;
    public EnvLoadingView? loadingView;

    public override bool CanAutomate()
    {
        if (!base.CanAutomate()) return false;
        var manager = EnvManager.Instance;
        if (!Alive(manager)) return false;
        envData = manager.data.GetDataAtCurrentLevel();
        return envData is not null && envData.scene != manager.current && envData.unlockAt != manager.lastAutomationSuccessAtLevel;
    }

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        // Also when started without the test: the row is always the current level's.
        envData = EnvManager.Instance.data.GetDataAtCurrentLevel();
        if (envData is null)
        {
            Engine.Log.Error($"The environment unlock step '{Name}' ran in a level where no environment unlocks; it ends.");
            OnAutomated();
            return;
        }
        loadingView = ViewManager.Instance.GetView<EnvLoadingView>();
        loadingView?.ShowView();
        EnvManager.Instance.Load(envData.scene, this);
    }

    public void OnProgress(float progress) => loadingView?.SetProgress(progress);

    public void OnCompleted()
    {
        loadingView?.HideView();
        if (envData is not null)
        {
            unlockView?.Show(envData);
            EnvManager.Instance.lastAutomationSuccessAtLevel = envData.unlockAt;
        }
        OnAutomated();
    }
}
