namespace Sorvanta;

/// <summary>The rewarded-ad offer on a result view to pay the fight's coins once more; the ads bring it.</summary>
public interface IDoubleCoinButton
{
    void Init(long coin);
}
