using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Decides whether the store's review prompt may show (at the listed levels, once per level per run)
/// and runs it through <see cref="storeInAppReview"/>.
/// </summary>
public sealed class RateUs : Component
{
    private static readonly WorldInstance<RateUs> instance = new();

    public static RateUs Instance { get => instance.Value; private set => instance.Set(value); }

    public RateUsData data = new();
    public StoreInAppReview storeInAppReview = null!;

    /// <summary>The level at which the prompt ran last in this run.</summary>
    public int lastAutomationSuccessAtLevel = -1;

    public bool isRating;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public bool CanShow()
    {
        int n = CurrentLevel.LevelNo;
        return data.CanShow(n) && n != lastAutomationSuccessAtLevel;
    }

    public void Show()
    {
        isRating = true;
        storeInAppReview.Review(OnRateUsComplete);
    }

    public bool IsRating() => isRating;

    public void OnRateUsComplete(bool isSuccess) => isRating = false;
}
