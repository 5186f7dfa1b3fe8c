using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.GamesService;

/// <summary>
/// The double: accounts in memory (or in the store it is given), answers in the next frame or held
/// until <see cref="Release"/>. <see cref="SignInAs"/> gives the device an account, so the silent
/// sign-in succeeds; <see cref="ManualAccount"/> answers the manual sign-in without the chooser.
/// Unlocks and reports are recorded in order.
/// </summary>
public sealed class ScriptedGamesService(GamesServiceStore? store = null) : GamesServiceStandIn(store ?? new GamesServiceStore())
{
    private readonly HeldAnswers answers = new();

    public GamesSignInOutcome AutoSignIn { get; set; } = GamesSignInOutcome.Ok;
    public GamesSignInOutcome ManualSignIn { get; set; } = GamesSignInOutcome.Ok;
    public GamesAccount? ManualAccount { get; set; }
    public bool Hold { get => answers.Hold; set => answers.Hold = value; }
    public List<string> Unlocked { get; } = [];
    public List<long> Reported { get; } = [];
    public int AutoSignIns { get; private set; }
    public int ManualSignIns { get; private set; }

    /// <summary>Makes (or takes) the account and makes it this device's: the next sign-in, silent or manual, is to it.</summary>
    public GamesAccount SignInAs(string name)
    {
        var account = Store.Accounts().FirstOrDefault(a => a.Name == name) ?? Store.AddAccount(name);
        Store.SetDeviceAccount(account);
        ManualAccount = account;
        return account;
    }

    public void Release() => answers.Release();

    protected override void OnUnlock(string achievementId) => Unlocked.Add(achievementId);

    protected override void OnReport(long score) => Reported.Add(score);

    protected override GamesSignInOutcome NextSignIn(bool manual)
    {
        if (manual) ManualSignIns++;
        else AutoSignIns++;
        return manual ? ManualSignIn : AutoSignIn;
    }

    protected override GamesAccount? PickedAccount() => ManualAccount;

    protected override void Answer(Action answer) => answers.Answer(answer);
}
