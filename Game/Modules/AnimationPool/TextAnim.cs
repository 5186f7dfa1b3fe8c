using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>A pooled floating text (the progression reward's points): placed, played, and back in its pool when its animation ends.</summary>
public sealed class TextAnim : Component, IAnimationListner
{
    public TextLabel text = null!;
    public AnimationBase anim = null!;
    public Space space;
    public ObjectPool<TextAnim>? pool;

    /// <summary>A local position of an interface element is its place relative to its anchor (the canvas centre for canvas positions).</summary>
    public void Play(ObjectPool<TextAnim> pool, Vector3 position, string val)
    {
        this.pool = pool;
        if (space == Space.Local)
        {
            if (Transform is RectTransform rt) rt.AnchoredPosition = new Vector2(position.X, position.Y);
            else Transform.LocalPosition = position;
        }
        else
        {
            Transform.SetWorldPos(position);
        }
        text.Text = val;
        GameObject.SetActive(true);
        anim.Play(this);
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == anim) pool?.Delete(this);
    }
}
