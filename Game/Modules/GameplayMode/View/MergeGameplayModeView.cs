using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The merge screen: level label, difficulty badge, buy buttons and fight button. Shown and hidden
/// directly by merge mode (not a view of the stack); its top and bottom parts animate in separately,
/// the bottom part at most once per showing.
/// </summary>
public sealed class MergeGameplayModeView : Component, IAnimationListner
{
    /// <summary>The merge mode's UI blockers switch its interactable flag.</summary>
    public CanvasGroup cg = null!;

    /// <summary>The level texts: localized strings that take the level number as their argument.</summary>
    public List<LocalizedLabel> localizeStringEventLevel = [];

    // Easy and Normal share the Normal badge.
    public GameObject? goNormal;
    public GameObject? goHard;
    public GameObject? goVeryHard;
    public GameObject? goSuperHard;
    public List<CreateCreatureButton> listCreateCreatureButton = [];

    /// <summary>The games-service sign-in button, shown while signed out from its level.</summary>
    public GamesServiceManualSignInPopUpButtonView? gamesServiceSignInButton;

    /// <summary>Shown from the shop's unlock level on.</summary>
    public ShopButton? shopButton;

    /// <summary>Hidden and shown by the tutorial.</summary>
    public GameObject? goFight;
    public AnimationBase animInTop = null!;
    public AnimationBase animInBtm = null!;
    public AnimationBase animOut = null!;
    public bool isAnimInBtmPlayed;

    public void ShowView()
    {
        var levelData = MainContext.Instance.levelManager?.levelData;
        int levelNo = levelData?.levelNo ?? 0;
        foreach (var text in localizeStringEventLevel) text.SetArguments(levelNo);
        var difficulty = levelData?.difficultyType ?? LevelDifficultyType.Easy;
        goNormal?.SetActive(difficulty is LevelDifficultyType.Easy or LevelDifficultyType.Normal);
        goHard?.SetActive(difficulty == LevelDifficultyType.Hard);
        goVeryHard?.SetActive(difficulty == LevelDifficultyType.VeryHard);
        goSuperHard?.SetActive(difficulty == LevelDifficultyType.SuperHard);
        InitButtons();

        // A hide still running (the same mode activated again) must not hide the screen just shown.
        animOut.StopIfPlaying();
        animOut.SetToFirstFrame();
        GameObject.SetActive(true);
        animInTop.SetToFirstFrame();
        animInBtm.SetToFirstFrame();
        isAnimInBtmPlayed = false;
    }

    /// <summary>Plays the out-animation; the screen hides when it has played.</summary>
    public void HideView()
    {
        if (!GameObject.ActiveInHierarchy) return;
        animOut.Play(this);
    }

    public void PlayAnimInTop() => animInTop.Play();

    /// <summary>Once per showing; later calls wait for the next <see cref="ShowView"/>.</summary>
    public void PlayAnimInBtm()
    {
        if (isAnimInBtmPlayed) return;
        isAnimInBtmPlayed = true;
        animInBtm.Play();
        if (AudioManager.InstanceOrNone is { IsAlive: true } audioManager) audioManager.PlaySFXPopupTransition();
    }

    public CreateCreatureButton? GetCreateCreatureButton(CreatureCatagory catagory) => listCreateCreatureButton.Find(b => b.catagory == catagory);

    public void InitButtons()
    {
        foreach (var b in listCreateCreatureButton) b.InitView();
        foreach (var b in listCreateCreatureButton) b.SetActive();
        // The prices are the level's: shown again whenever the screen is, not only when its buttons wake.
        foreach (var b in listCreateCreatureButton) b.UpdateView();
        if (shopButton is not null) shopButton.Init();
        gamesServiceSignInButton?.Init();
    }

    /// <summary>The fight button: only with a creature on the saved board and no drag in progress.</summary>
    public void OnStartFightClick()
    {
        var modes = GameplayContext.Instance.gameplayModeManager;
        var board = MainContext.Instance.creatureManager?.playerData.value;
        if (modes is null || board is null || board.creatures.Count == 0 || modes.mergeGameplayMode.input.IsDragging()) return;
        modes.ActivateFightingSimulation();
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == animOut) GameObject.SetActive(false);
    }
}
