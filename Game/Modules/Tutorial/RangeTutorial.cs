using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>What the range creatures' introduction calls: holding and freeing the board, the bottom part, and the range buy button.</summary>
public sealed class RangeTutorial : Component, IInputBlockerGameplay
{
    public void ShowBtmPart() => Merge2Tutorial.Mode()?.ShowBtmPart();

    public void DeactivateMergeGameplayInput() => Merge2Tutorial.Mode()?.inputBlocker.Add(this);

    public void ActivateMergeGameplayInput() => Merge2Tutorial.Mode()?.inputBlocker.Remove(this);

    public void OnCreateRangeClick() => Merge2Tutorial.Mode()?.view.GetCreateCreatureButton(CreatureCatagory.Range)?.OnBuyClick();
}
