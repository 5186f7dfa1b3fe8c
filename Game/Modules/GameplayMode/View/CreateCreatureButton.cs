using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// A buy button of one category on the merge screen: the offered creature's preview and its price,
/// in the affordable or the unaffordable style. Listens to the coins and to the purchases while enabled.
/// </summary>
public sealed class CreateCreatureButton : Component, ICoinListner, ICreatureListner
{
    public CreatureCatagory catagory;
    public TextLabel textCost = null!;
    public TextLabel textCostNoCoin = null!;
    public GameObject? goBuy;
    public CreatureUI creatureUI = null!;
    public long cost;
    public bool canBuy;
    public bool isInit;
    public CreatureManager? manager;
    public ICreatureAdButton? adButton;

    protected override void OnEnable()
    {
        // Registration tells the balance at once, so the price shows in the right style from the start.
        CoinSystem.Instance.coinEvent.AddListner(this);
        MainContext.Instance.creatureManager?.creatureEvent.AddListner(this);
    }

    protected override void OnDisable()
    {
        CoinSystem.Instance.coinEvent.RemoveListner(this);
        MainContext.Instance.creatureManager?.creatureEvent.RemoveListner(this);
    }

    /// <summary>Once per button, before its first showing.</summary>
    public void InitView()
    {
        if (isInit) return;
        isInit = true;
        manager = MainContext.Instance.creatureManager;
        adButton?.Init(this);
        var row = manager?.window?.GetData(catagory);
        if (row is not null) UpdateCreature(row.creatureIdCreate);
    }

    /// <summary>Shown exactly while the category is unlocked at the current level.</summary>
    public void SetActive() => GameObject.SetActive(manager?.data.GetCreatureCatagoryData(catagory)?.IsUnlocked() == true);

    public void UpdateView()
    {
        if (manager is null) return;
        cost = manager.GetCreateCreatureCost(catagory);
        canBuy = CoinSystem.Instance.CanSpendCoin(cost);
        textCost.Text = textCostNoCoin.Text = cost.ToCoinString();
        textCost.GameObject.SetActive(canBuy);
        textCostNoCoin.GameObject.SetActive(!canBuy);
        adButton?.UpdateView(this, canBuy);
    }

    public void OnBuyClick()
    {
        // The price is read again: a level change tells no coin listener, and a stale price must not sell.
        UpdateView();
        var toast = GameplayContext.Instance.toastView;
        if (!canBuy)
        {
            toast?.ShowView(toast.toastNoCoin, ToastType.Negative);
            return;
        }
        if (!CanCreateCreature())
        {
            toast?.ShowView(toast.toastNoSpace, ToastType.Negative);
            return;
        }
        CoinSystem.Instance.SpendCoin(cost);
        CreateCreature();
    }

    /// <summary>Saves the board, counts the purchase and tells the purchase listeners.</summary>
    public void CreateCreature()
    {
        manager?.CreateCreature(catagory, true, true, true)?.PlayAddAnimation();
        DailyQuestSystemCalls();
    }

    public bool CanCreateCreature() => manager?.CanCreateCreature() == true;

    /// <summary>The preview shows the creature a purchase now creates.</summary>
    public void UpdateCreature(CreatureId creatureId) => creatureUI.Init(creatureId);

    public void DailyQuestSystemCalls() => GameplayContext.Instance.dailyQuests?.CreatureBought(catagory);

    public void OnCoinInit(long coin) => UpdateView();

    public void OnCoinAdded(long coinAdded, long prevCoin, long coin) => UpdateView();

    public void OnCoinSpent(long coinSpent, long prevCoin, long coin) => UpdateView();

    public void OnCoinAdded_Simulation(long coinAdded, long prevCoin, long coin) => UpdateView();

    public void OnCoinSpent_Simulation(long coinSpent, long prevCoin, long coin) => UpdateView();

    public void OnCreatureBought(CreatureCatagory catagory, int count)
    {
        if (catagory == this.catagory) UpdateView();
    }
}
