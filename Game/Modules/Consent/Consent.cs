using System.Collections;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Start-up participant that records the player's acceptance of the terms; it is where the loading
/// screen switches to its loading state. On the first start the ask completes at once, with no
/// dialog; an ask that completes later (the terms popup) keeps start-up waiting until it does.
/// </summary>
public sealed class Consent : Component, IInitableRoutine
{
    public const string PlayerDataKey = "ConsentPlayerData";

    private static readonly WorldInstance<Consent> instance = new();

    public static Consent Instance { get => instance.Value; private set => instance.Set(value); }

    public PlayerData<ConsentPlayerData> playerData = new(PlayerDataKey);
    public bool isAsking;

    protected override void Awake() => Instance = this;

    public IEnumerator Init()
    {
        playerData.Init();
        if (!playerData.value.isAccepted)
        {
            Ask();
            while (isAsking) yield return null;
        }
        Initialization.Instance.ShowLoading();
    }

    public void Ask()
    {
        isAsking = true;
        AskComplete();
    }

    public void AskComplete()
    {
        playerData.value.isAccepted = true;
        playerData.Save();
        isAsking = false;
    }
}
