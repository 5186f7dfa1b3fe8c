using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>A reward that presents itself wholly from its row's config: chests and eggs.</summary>
public abstract class ConfiguredRewardData : RewardData
{
    public abstract RewardConfig? GetRewardConfig();

    public override Sprite? GetSprite() => GetRewardConfig()?.sprite;

    /// <summary>The format with no arguments.</summary>
    public override string GetText() => GetRewardConfig()?.Format() ?? "";

    public override LocalizedString? GetLocalizedStringText() => GetRewardConfig()?.localizedStringText;

    public override Color GetColor() => GetRewardConfig()?.color ?? Color.Clear;

    public override Color GetOutlineColor() => GetRewardConfig()?.colorOutline ?? Color.Clear;
}
