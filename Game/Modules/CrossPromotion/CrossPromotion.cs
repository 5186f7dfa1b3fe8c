using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The one-time popup for another game: shown once per campaign, from its level on and after the
/// minimum play time of this run. Each campaign id keeps a record of its own, so a new campaign shows again.
/// </summary>
public sealed class CrossPromotion : Component, IInitable
{
    private static readonly WorldInstance<CrossPromotion> instance = new();

    public static CrossPromotion Instance { get => instance.Value; private set => instance.Set(value); }

    public CrossPromotionData data = new();
    public PlayerData<CrossPromotionPlayerData> playerData = new("CrossPromotionPlayerData", new CrossPromotionPlayerData());
    public CrossPromotionAnalytics? analytics;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init()
    {
        playerData.key += data.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        playerData.Init();
    }

    public bool CanShow() => !playerData.value.isShown && data.CanShow(CurrentLevel.LevelNo);

    public void OnShow()
    {
        playerData.value.isShown = true;
        playerData.Save();
    }
}
