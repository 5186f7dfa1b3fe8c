using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The effects pool's pooled effects beside the fight's: sparkles when a creature is added, merged or
/// hatched, the coins a hit earned over the enemy, the progression reward's points over the board,
/// and the coin flight. Also the blob shadow every creature carries.
/// </summary>
public static class EffectsSetup
{
    public const int PointsSortingOrder = 6;

    public static readonly Color DmgCoinColor = Color.FromHex("#FFD23F");
    public static readonly Color PointsColor = Color.FromHex("#C08CFF");

    /// <summary>Fills the pool the fight set-up made; returns the converter for the points texts' canvas.</summary>
    public static WorldSpaceToCanvasSpace AddTo(AnimationPool pool)
    {
        var root = pool.Transform;
        pool.poolCreatureAdd = ItemPool(root, "CreatureAddFx", () => Sparkles(24, [Color.White, Color.FromHex("#9BE7FF"), Color.FromHex("#6EC6FF")], new Vector2(1.5f, 3f)));
        pool.poolCreatureMerge = ItemPool(root, "CreatureMergeFx", () => Sparkles(40, [Color.White, Color.FromHex("#FFE27A"), Color.FromHex("#FFC83D")], new Vector2(2.2f, 4.2f)));
        pool.poolEgg = ItemPool(root, "EggFx", () => Sparkles(32, [Color.FromHex("#FFF6E0"), Color.FromHex("#F3EBD6"), Color.FromHex("#C9B98F")], new Vector2(1.2f, 2.6f)));

        var dmgParent = new GameObject("DmgCoins", root).Transform;
        pool.poolDmgCoinAnim = new ObjectPool<DmgCoinAnim> { template = new Template("DmgCoin", BuildDmgCoin), parent = dmgParent, initSize = 12, manageActiveObjects = true };

        var points = UiKit.Canvas("Points Canvas", PointsSortingOrder);
        var converter = points.AddComponent<WorldSpaceToCanvasSpace>(c => c.rtCanvas = points.RectTransform);
        pool.poolProRePointAddAnim = new ObjectPool<TextAnim> { template = new Template("PointsText", BuildPointsText), parent = points.Transform, initSize = 2 };

        pool.coinAddAnimation = CoinFlightSetup.Build();
        return converter;
    }

    /// <summary>
    /// A dark disc under the creature (a child of the creature object). The board's tops are at height 0,
    /// where creatures stand, so that is the shadow's ground; the disc itself lies a hair above it, under
    /// the tiles' highlight markers.
    /// </summary>
    public static BlobShadowSimple BuildBlobShadow(Transform creature)
    {
        var go = new GameObject("Blob Shadow", creature);
        // A team-coloured ring around the shadow tells the sides apart also where the bars match.
        var ring = new GameObject("Team Ring", go.Transform);
        ring.Transform.LocalPosition = new Vector3(0, 0, -0.002f);
        var ringRenderer = ring.AddComponent<Engine.Rendering.SpriteRenderer>(s =>
        {
            s.Shape = ImageShape.Ellipse;
            s.Size = new Vector2(1.02f, 1.02f);
        });
        var disc = new GameObject("Disc", go.Transform);
        // The shadow lies turned 90° about x, so its local -z is up.
        disc.Transform.LocalPosition = new Vector3(0, 0, -0.004f);
        disc.AddComponent<Engine.Rendering.SpriteRenderer>(s =>
        {
            s.Shape = ImageShape.Ellipse;
            s.Size = new Vector2(0.8f, 0.8f);
            s.Color = new Color(0.03f, 0.04f, 0.08f, 0.35f);
        });
        return go.AddComponent<BlobShadowSimple>(b => { b.globalY = 0f; b.teamRing = ringRenderer; });
    }

    private static ObjectPool<AnimationPoolItem> ItemPool(Transform root, string name, Func<Action<ParticleSystem>> look)
    {
        var parent = new GameObject(name, root).Transform;
        var configure = look();
        return new ObjectPool<AnimationPoolItem>
        {
            template = new Template(name, p =>
            {
                var go = new GameObject(name, p);
                // Upward: the sparkles rise from the creature and fall back.
                go.Transform.Rotation = MathUtil.LookRotation(Vector3.UnitY, Vector3.UnitZ);
                var ps = go.AddComponent<ParticleSystem>(configure);
                var anim = go.AddComponent<ParticleAnimation>(a =>
                {
                    a.ps = ps;
                    a.callPlay = true;
                    a.time = 1f;
                });
                go.AddComponent<AnimationPoolItem>(i => i.anim = anim);
                go.SetActive(false);
                return go;
            }),
            parent = parent,
            initSize = 2,
        };
    }

    /// <summary>One burst of glowing discs that rise, spread and fade within the effect's second.</summary>
    private static Action<ParticleSystem> Sparkles(int count, Color[] palette, Vector2 speed) => p =>
    {
        p.Duration = 0.1f;
        p.Shape = ParticleEmitShape.Cone;
        p.ConeAngle = 55f;
        p.ShapeRadius = 0.25f;
        p.StartSpeed = speed;
        p.StartLifetime = new Vector2(0.45f, 0.85f);
        p.StartSize = new Vector2(0.07f, 0.15f);
        p.EndSizeFactor = 0.3f;
        p.GravityModifier = 0.5f;
        p.Drag = 1.5f;
        p.RenderMode = ParticleRenderMode.Disc;
        p.Bursts.Add(new ParticleBurst(0f, count));
        foreach (var c in palette) p.StartColorPalette.Add(c);
        p.ColorOverLifetime = new Gradient([new(Color.White, 0f)], [new(1f, 0f), new(1f, 0.6f), new(0f, 1f)]);
    };

    /// <summary>A gold "+coins" on a small world canvas that faces the camera: it pops, drifts and fades in 0.8 s.</summary>
    private static GameObject BuildDmgCoin(Transform? parent)
    {
        var go = new GameObject("DmgCoin", parent);
        var canvas = GameObject.CreateUI("Canvas", go.Transform);
        canvas.AddComponent<Canvas>(c => { c.RenderMode = CanvasRenderMode.WorldSpace; c.WorldSize = new Vector2(200, 70); });
        canvas.Transform.LocalScale = new Vector3(DmgCoinAnim.CanvasScale);
        var text = UiKit.Rect("Text", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 70), new Vector2(0.5f, 0.5f));
        var label = text.AddComponent<TextLabel>(l =>
        {
            l.FontSize = DmgCoinAnim.FontSize;
            l.Wrap = false;
            l.Color = DmgCoinColor;
            l.OutlineColor = UiKit.TextDark;
            l.OutlineWidth = 4f;
        });
        var move = go.AddComponent<PositionAnimationGloble>(a =>
        {
            a.target = go.Transform;
            a.time = 0.8f;
            a.curve = new AnimationCurve(new Keyframe(0, 0, 2.2f, 2.2f), new Keyframe(1, 1, 0, 0));
        });
        var pop = go.AddComponent<ScaleAnimation>(a =>
        {
            a.target = text.Transform;
            a.start = new Vector3(0.4f);
            a.end = Vector3.One;
            a.time = 0.2f;
            a.curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.6f, 1.15f), new Keyframe(1, 1));
        });
        var fade = go.AddComponent<GraphicAlphaAnimation>(a =>
        {
            a.target = label;
            a.start = 1f;
            a.end = 0f;
            a.time = 0.8f;
            a.curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.55f, 0), new Keyframe(1, 1));
        });
        var all = go.AddComponent<PlayAllAnimation>(a => a.listAnimation = [move, pop, fade]);
        go.AddComponent<DmgCoinAnim>(d =>
        {
            d.textCoin = label;
            d.anim = all;
            d.positionAnimation = move;
        });
        go.SetActive(false);
        return go;
    }

    /// <summary>A violet "+points" that rises 120 units and fades out.</summary>
    private static GameObject BuildPointsText(Transform? parent)
    {
        var go = UiKit.Rect("points", parent!, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 90), new Vector2(0.5f, 0.5f));
        var group = go.AddComponent<CanvasGroup>();
        var text = UiKit.Rect("Text", go.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 90), new Vector2(0.5f, 0.5f));
        var label = UiKit.Label(text, "", 64f, PointsColor);
        label.OutlineColor = UiKit.TextDark;
        label.OutlineWidth = 5f;
        // The text rises inside the element that the pool places.
        var rise = go.AddComponent<AnchoredPositionAnimation>(a =>
        {
            a.target = text.RectTransform!;
            a.start = Vector2.Zero;
            a.end = new Vector2(0, 120);
            a.time = 0.9f;
            a.curve = new AnimationCurve(new Keyframe(0, 0, 2f, 2f), new Keyframe(1, 1, 0, 0));
        });
        var fade = go.AddComponent<CanvasGroupAlphaAnimation>(a =>
        {
            a.target = group;
            a.start = 1f;
            a.end = 0f;
            a.time = 0.9f;
            a.curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 0), new Keyframe(1, 1));
        });
        var all = go.AddComponent<PlayAllAnimation>(a => a.listAnimation = [rise, fade]);
        go.AddComponent<TextAnim>(t =>
        {
            t.text = label;
            t.anim = all;
            t.space = Space.Local;
        });
        go.SetActive(false);
        return go;
    }
}
