using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>How the tutorial overlay looks in one step: what shows, what the circle, hand and message follow, and what a press does.</summary>
public sealed class TutorialViewData
{
    public bool blockInput = true;
    public bool showBg;
    public bool showCircle = true;
    public bool showCircleBg = true;
    public bool showCircleRing = true;
    public Transform? circlePos;
    public Vector3 circleOffset;
    public Vector3 circleScale = Vector3.One;
    public SceneEvent onCircleClick = new();
    public bool showHand = true;
    public Transform? handPos;
    public Vector3 handOffset;
    public bool showMsg = true;
    public LocalizedString? localizedStringMsg;
    public Transform? msgPos;
    public Vector3 msgOffset;

    /// <summary>Scene objects the message must not cover (the tiles a creature lands on), each <see cref="msgKeepClearSize"/> wide on the ground.</summary>
    public Func<IEnumerable<Transform>>? msgKeepClearOf;
    public float msgKeepClearSize;

    /// <summary>How high above the ground the kept-clear space reaches: the creature standing there and its level.</summary>
    public float msgKeepClearHeight;
    public bool showTapToContinue;
    public bool enableTap;
    public SceneEvent onTap = new();
}
