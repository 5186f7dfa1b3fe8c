/*
 * Builds two object trees in code: the creature itself, and the world-space view that shows its
 * health and level. BuildCreature adds the states first, then the state machine that refers to
 * them, then the animations, and last the Creature component, because each step uses objects made
 * by the steps before it. CreatureTemplate and BuildViewManager do not build anything from these
 * trees directly; they wrap BuildCreature and BuildView in templates, the second one for a pool.
 * LoadAnimators stands apart and only loads and checks the animator data.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The creature "prefab" (health, the seven fight states, the merge-mode and post-death animations)
/// and the creature view manager with its pooled health bar and level label.
/// </summary>
public static class CreatureSetup
{
    /// <summary>
    /// BuildCreature spreads these lists into a new collection for each creature, so changing one
    /// creature's triggers leaves the shared list as it is.
    /// </summary>
    public static readonly IReadOnlyList<string> DeathTriggersMelee = ["Death L", "Death R"];
    public static readonly IReadOnlyList<string> DeathTriggersRange = ["Death Fly"];
    public const string VictoryTrigger = "Victory";

    public static readonly Color BarPlayer = Color.FromHex("#4FC3F7");
    public static readonly Color BarEnemy = Color.FromHex("#F0524A");
    public static readonly Color LevelPlate = Color.FromHex("#0E1424").WithAlpha(0.75f);

    /// <summary>The category controllers, checked against the catalogue: a broken clip table stops the scene with its file and field.</summary>
    public static CreatureAnimatorData LoadAnimators(CreatureManagerData? catalogue)
    {
        var animators = World.Current.Assets.Load<CreatureAnimatorData>(CreatureAnimatorData.AssetName);
        // Without a catalogue there is nothing to compare with, so the data is returned unchecked.
        if (catalogue is null) return animators;
        var v = new AssetValidator();
        animators.ValidateAgainst(catalogue, v);
        // The throw waits until ValidateAgainst has finished, so one exception carries all the
        // problems it collected instead of just the first.
        if (v.HasProblems) throw new AssetLoadException($"Data/{CreatureAnimatorData.AssetName}.json", v.Problems);
        return animators;
    }

    public static Template CreatureTemplate() => new("Creature", BuildCreature);

    public static CreatureViewManager BuildViewManager(int poolSize)
    {
        var root = new GameObject("CreatureViews");
        return root.AddComponent<CreatureViewManager>(m =>
        {
            m.spriteFillPlayer = BarPlayer;
            m.spriteFillEnemy = BarEnemy;
            // The pool creates its views through BuildView, with the manager's own root as their
            // parent; poolSize becomes its initial size.
            m.pool = new ObjectPool<CreatureView> { template = new Template("CreatureView", BuildView), parent = root.Transform, initSize = poolSize };
        });
    }

    private static GameObject BuildCreature(Transform? parent)
    {
        var go = new GameObject("Creature", parent);
        var t = go.Transform;
        var health = go.AddComponent<CreatureHealthBehaviour>();
        var nullState = go.AddComponent<CreatureNullState>();
        var idle = go.AddComponent<CreatureIdleState>();
        var walk = go.AddComponent<MeleeCreatureWalkState>();
        var meleeAttack = go.AddComponent<MeleeCreatureAttackState>();
        var rangeAttack = go.AddComponent<RangeCreatureAttackState>();
        var death = go.AddComponent<CreatureDeathState>(d =>
        {
            d.triggersDeathMelee = [.. DeathTriggersMelee];
            d.triggersDeathRange = [.. DeathTriggersRange];
        });
        var victory = go.AddComponent<CreatureVictoryState>(v => v.trigger = VictoryTrigger);
        // The machine gets the very components added above. A new state therefore needs two edits:
        // a component on the creature and an assignment here.
        var machine = go.AddComponent<CreatureStateMachine>(m =>
        {
            m.nullState = nullState;
            m.idle = idle;
            m.meleeWalk = walk;
            m.meleeAttack = meleeAttack;
            m.rangeAttack = rangeAttack;
            m.death = death;
            m.victory = victory;
        });

        // Grows the creature from a fifth of its size. At the curve's peak of 1.12 the blend gives
        // 0.2 + 0.8 × 1.12 = 1.096, a little over full size, before it settles at 1.
        var add = go.AddComponent<ScaleAnimation>(a => { a.target = t; a.start = new Vector3(0.2f); a.end = Vector3.One; a.time = 0.35f; a.curve = OutBack(); });
        // Starts too large and shrinks, so the same curve overshoots downwards here: 1.4 - 0.4 ×
        // 1.12 = 0.952 at the peak, then back to 1.
        var merge = go.AddComponent<ScaleAnimation>(a => { a.target = t; a.start = new Vector3(1.4f); a.end = Vector3.One; a.time = 0.35f; a.curve = OutBack(); });
        // Unlike the scale animations, this one gets no start or end here; only target, duration
        // and curve are fixed when the creature is built.
        var reset = go.AddComponent<PositionAnimationGloble>(a => { a.target = t; a.time = 0.15f; a.curve = AnimationCurve.EaseInOut(0, 0, 1, 1); });
        var sinkWait = go.AddComponent<WaitAnimation>(w => w.time = 0.2f);
        var sink = go.AddComponent<PositionAnimation>(a => { a.target = t; a.time = 1f; a.curve = AnimationCurve.Linear(0, 0, 1, 1); });
        // The wait comes first in the list, so the body lies for 0.2 before the sink of 1 begins.
        // The same sink object is also handed to Creature as animationPostDeath, so a change made
        // through that reference affects this sequence too.
        var postDeath = go.AddComponent<SequenceAnimation>(s => s.listAnimation = [sinkWait, sink]);
        // The end scale here and the start scale of dragEnd must stay equal (1.15), or the
        // creature would jump in size when it is let go.
        var dragStart = go.AddComponent<ScaleAnimation>(a => { a.target = t; a.start = Vector3.One; a.end = new Vector3(1.15f); a.time = 0.12f; });
        var dragEnd = go.AddComponent<ScaleAnimation>(a => { a.target = t; a.start = new Vector3(1.15f); a.end = Vector3.One; a.time = 0.12f; });
        var drag = go.AddComponent<CreatureDragAnimation>(d => { d.target = t; d.speed = 15f; d.dragStartAnim = dragStart; d.dragEndAnim = dragEnd; });
        // A lean in and back out again on one curve, so the loop never jumps.
        var lean = go.AddComponent<PositionAnimationGloble>(a => { a.target = t; a.time = 0.6f; a.curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0)); });
        var leanLoop = go.AddComponent<LoopAnimation>(l => l.listAnimation = [lean]);
        // The merge animation receives both the loop and the single lean inside it. They share one
        // object, so positions set on the lean are the ones the loop plays.
        var mergeAnimation = go.AddComponent<CreatureMergeAnimation>(m => { m.loopAnimationMerging = leanLoop; m.positionAnimationMerging = lean; });

        // Comes last because it collects the components made above; it is the one place where
        // health, states and animations are joined.
        go.AddComponent<Creature>(c =>
        {
            c.health = health;
            c.stateMachine = machine;
            c.blobShadow = EffectsSetup.BuildBlobShadow(t);
            c.animationAdd = add;
            c.mergeAnimation = mergeAnimation;
            c.animationDrag = drag;
            c.animationResetToTile = reset;
            c.animationMerge = merge;
            c.animationPostDeathSequence = postDeath;
            c.animationPostDeath = sink;
        });
        return go;
    }

    /// <summary>
    /// A view root that follows the creature (and takes its scale), holding a 120 × 60 world canvas of
    /// 0.01 units per canvas unit: the level label, and the health bar with its fill and flash.
    /// </summary>
    private static GameObject BuildView(Transform? parent)
    {
        var go = new GameObject("CreatureView", parent);
        var canvasGo = GameObject.CreateUI("Canvas", go.Transform);
        canvasGo.AddComponent<Canvas>(c => { c.RenderMode = CanvasRenderMode.WorldSpace; c.WorldSize = new Vector2(120, 60); });
        // Scaling the child rather than the root leaves the root's scale free to follow the
        // creature. The 96 × 16 bar becomes 0.96 × 0.16 world units while the root's scale is 1.
        canvasGo.Transform.LocalScale = new Vector3(0.01f);

        // The bar and the level label are both centred on the canvas, so they overlap if both are
        // shown; the view gets each as its own object to switch.
        var health = UiKit.Rect("Health", canvasGo.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96, 16), new Vector2(0.5f, 0.5f));
        var group = health.AddComponent<CanvasGroup>();
        health.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = 8; i.Color = Color.FromHex("#1B2338"); i.OutlineColor = Color.FromHex("#0B0F1A"); i.OutlineWidth = 2.5f; });
        var area = GameObject.CreateUI("Fill Area", health.Transform);
        // The inset of 3 leaves a dark rim around the fill, 90 × 10 inside the 96 × 16 bar. The
        // fill's corner radius of 5 is the bar's 8 less that inset, which keeps the corners
        // parallel.
        area.RectTransform!.Stretch(3f);
        var fill = GameObject.CreateUI("Fill", area.Transform);
        fill.RectTransform!.Stretch();
        // No colour is set here: the player and enemy colours are held by the view manager, and
        // the view exposes this image for tinting.
        var fillImage = fill.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = 5; });
        var slider = health.AddComponent<Slider>(s => s.FillRect = fill.RectTransform);
        var flash = GameObject.CreateUI("Flash", health.Transform);
        flash.RectTransform!.Stretch();
        // Covers the whole bar but starts fully transparent, so it stays unseen until its alpha is
        // raised.
        var flashImage = flash.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = 8; i.Color = Color.White.WithAlpha(0f); });

        // The digits sit on a dark plate: plain digits vanished on the tiles and team colours under them.
        var level = UiKit.Rect("Level", canvasGo.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 60), new Vector2(0.5f, 0.5f));
        var plate = UiKit.Rect("Plate", level.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(66, 46), new Vector2(0.5f, 0.5f));
        var plateImage = plate.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = 14; i.Color = LevelPlate; });
        var digits = UiKit.Rect("Digits", level.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 60), new Vector2(0.5f, 0.5f));
        var label = digits.AddComponent<TextLabel>(l =>
        {
            l.FontSize = 36;
            l.Wrap = false;
            l.OutlineColor = Color.FromHex("#0B0F1A");
            l.OutlineWidth = 3f;
        });

        go.AddComponent<CreatureView>(v =>
        {
            v.goHealth = health;
            v.imageFillHealth = fillImage;
            v.cgHealth = group;
            v.sliderHealth = slider;
            v.imageFlashHealth = flashImage;
            v.goLevel = level;
            v.textLevel = label;
            v.imageLevelPlate = plateImage;
        });
        return go;
    }

    /// <summary>Overshoots to 1.12 at 0.6 and settles: a pop.</summary>
    private static AnimationCurve OutBack() => new(new Keyframe(0, 0, 3f, 3f), new Keyframe(0.6f, 1.12f), new Keyframe(1, 1));
}
