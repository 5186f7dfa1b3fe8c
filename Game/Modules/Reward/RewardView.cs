using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Shows one reward: its picture and its localized name.</summary>
public class RewardView : Component
{
    public const float DefaultImageRectSize = 125f;

    public TextLabel? text;
    public Image? image;
    public RewardData? rewardData;

    /// <summary>Authoring aid: the first label and the first image below, inactive ones too.</summary>
    public void Reset()
    {
        text = GetComponentInChildren<TextLabel>(includeInactive: true);
        image = GetComponentInChildren<Image>(includeInactive: true);
    }

    /// <summary>
    /// A reward without a localized name (a coin reward) shows its own text, the amount, in its place,
    /// so the label never keeps the name of a reward shown before.
    /// </summary>
    public virtual void Init(RewardData? rewardData)
    {
        this.rewardData = rewardData;
        if (text is not null)
        {
            var binding = text.GetComponent<LocalizedLabel>() ?? text.GameObject.AddComponent<LocalizedLabel>(l => l.target = text);
            var name = rewardData?.GetLocalizedStringText();
            binding.SetText(name ?? new LocalizedString());
            if (name is null || name.IsEmpty) text.Text = rewardData?.GetText() ?? "";
        }
        if (image is not null)
        {
            // Without a picture (a bundle) the image shows nothing rather than its bare rectangle.
            image.Sprite = rewardData?.GetSprite();
            image.Enabled = image.Sprite is not null;
        }
    }

    /// <summary>The larger side of the picture's rect; 125 without a picture.</summary>
    public float GetImageRectSize()
    {
        if (image is null) return DefaultImageRectSize;
        var size = image.RectTransform.Size;
        return MathF.Max(size.X, size.Y);
    }
}
