using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// A sign-in and what follows it: the same account changes nothing; a first sign-in on this device
/// keeps the higher progress of device and cloud; another account takes its cloud progress or, with
/// none, clears the local one. The account is linked afterwards, except when the cloud could not be
/// read: then nothing changes and the next sign-in tries again. Completion is told once.
/// </summary>
public abstract class GamesServiceFlowSignIn : Component, IGamesServiceSavedGamesListner_Load
{
    public const int RequestCodeFirstTime = 1;
    public const int RequestCodePlayerChanged = 2;

    public IGamesServiceFlowSignInListner? listner;
    public bool linkAccount;

    public GamesServiceManager manager = null!;
    public float timeLimit = ServiceWait.TimeLimit;

    private int attempt;

    protected GamesServiceSignIn SignIn => manager.signIn;
    protected GamesServiceGameSpecificBase GameSpecific => manager.gameSpecific;

    public virtual void OnGamesServiceSavedGames_Load(bool isSuccess, GamesServiceSavedGames_PlayerData? data, int requestCode)
    {
        if (requestCode is not (RequestCodeFirstTime or RequestCodePlayerChanged)) return;
        if (!isSuccess)
        {
            // A failed read is not "no cloud data": changing or linking now could lose progress.
            linkAccount = false;
            Log.Warning(requestCode == RequestCodeFirstTime
                ? "The cloud save could not be read at sign-in; the local progress stays and the account is linked at a later sign-in."
                : "The cloud save of the account that signed in could not be read; the local progress is kept and the account is linked at a later sign-in.");
        }
        else if (requestCode == RequestCodeFirstTime)
        {
            if (data is not null && GameSpecific.CanSetProgress(data)) SetProgress(data);
            else GameSpecific.SaveLocalDataToCloud();
        }
        else if (data is not null) SetProgress(data);
        else ClearProgress();
        Complete();
    }

    /// <summary>Starts the flow; the listener hears once when it ends.</summary>
    public virtual void StartFlow(IGamesServiceFlowSignInListner listner)
    {
        this.listner = listner;
        linkAccount = false;
        int current = ++attempt;
        StartRoutine(SignInLimit(current));
        StartSignIn();
    }

    public virtual void ClearProgress() => GameSpecific.ClearProgress();

    public virtual void SetProgress(GamesServiceSavedGames_PlayerData data) => GameSpecific.SetProgress(data);

    protected abstract void StartSignIn();

    /// <summary>While a service screen (the account chooser) waits on the player, the sign-in has not stalled.</summary>
    protected virtual bool IsWaitingOnPlayer() => false;

    /// <summary>The sign-in's answer; a second answer or one after the time limit is ignored.</summary>
    protected void OnSignIn(bool isSuccess)
    {
        if (!IsAlive || attempt == 0) return;
        attempt = 0;
        if (!isSuccess)
        {
            Complete();
            return;
        }
        string signedIn = SignIn.GetUserId();
        string stored = manager.playerData.value.id;
        if (stored == signedIn)
        {
            Complete();
            return;
        }
        linkAccount = true;
        manager.savedGames.Load(this, stored.Length == 0 ? RequestCodeFirstTime : RequestCodePlayerChanged);
    }

    private void Complete()
    {
        if (linkAccount)
        {
            manager.playerData.value.id = SignIn.GetUserId();
            manager.playerData.Save();
        }
        listner?.OnGamesServiceFlowSignIn_Complete();
    }

    private IEnumerator SignInLimit(int current)
    {
        float waited = 0;
        while (waited < timeLimit)
        {
            yield return null;
            if (attempt != current) yield break;
            if (!IsWaitingOnPlayer()) waited += World.Time.UnscaledDeltaTime;
        }
        if (attempt != current) yield break;
        Log.Warning($"The games service did not answer the sign-in within {timeLimit} s; the player stays signed out for now.");
        OnSignIn(false);
    }
}
