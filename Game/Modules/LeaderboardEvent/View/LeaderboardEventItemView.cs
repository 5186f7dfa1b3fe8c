using System.Globalization;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One row of the leaderboard: rank, name (royal names in their own style), points and, for the first ten, the tier's reward.</summary>
public sealed class LeaderboardEventItemView : Component
{
    public const int RewardShownTill = 10;

    public Transform? transformContent;
    public TextLabel? textRank;
    public TextLabel? textName;
    public TextLabel? textNameRoyal;
    public TextLabel? textPoint;
    public RewardView? rewardView;

    public void Init(int rank, string name, int point, bool isRoyal, RewardData? rewardData)
    {
        if (textRank is not null) textRank.Text = rank.ToString(CultureInfo.InvariantCulture);
        textName?.GameObject.SetActive(!isRoyal);
        textNameRoyal?.GameObject.SetActive(isRoyal);
        var shown = isRoyal ? textNameRoyal : textName;
        if (shown is not null) shown.Text = name;
        if (textPoint is not null) textPoint.Text = point.ToString(CultureInfo.InvariantCulture);
        if (rewardView is not null)
        {
            bool show = rank >= 1 && rank <= RewardShownTill;
            rewardView.GameObject.SetActive(show);
            if (show) rewardView.Init(rewardData);
        }
        // The own row's content may stand apart from its slot (it stays in sight): it starts on the slot.
        if (transformContent is not null)
        {
            if (transformContent.Parent == Transform) transformContent.LocalPosition = Vector3.Zero;
            else transformContent.SetWorldPos(Transform.GetWorldPos());
        }
        GameObject.SetActive(true);
    }
}
