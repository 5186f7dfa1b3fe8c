namespace Sorvanta;

/// <summary>The rewarded-ad offer of a creature beside a buy button, which stands in for it while coins are short; the ads bring it.</summary>
public interface ICreatureAdButton
{
    void Init(CreateCreatureButton button);

    /// <summary>The buy button's price was set again; <paramref name="canBuy"/> says whether the coins reach.</summary>
    void UpdateView(CreateCreatureButton button, bool canBuy);
}
