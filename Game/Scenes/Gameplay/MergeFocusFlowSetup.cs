using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The flow of every merge focus: the ad SDK start once rewarded ads are unlocked, then the tutorial tree.</summary>
public static class MergeFocusFlowSetup
{
    public static Automation WithAdStart(Automation tutorialTree)
    {
        var go = new GameObject("MergeFocusFlow");
        var adStart = new GameObject("AdAutomation", go.Transform).AddComponent<AdAutomation>();
        tutorialTree.Transform.Root.SetParent(go.Transform, worldPositionStays: false);
        return go.AddComponent<SequenceAutomation>(s =>
        {
            s.conditionCheckType = SequenceAutomation.ConditionCheckType.Dont;
            s.listAutomation = [adStart, tutorialTree];
        });
    }
}
