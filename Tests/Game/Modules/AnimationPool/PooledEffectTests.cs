/*
 * Checks the pooled visual effects one frame at a time: animation items, floating points texts,
 * damage texts, blob shadows and the confetti call. The pool helpers build small templates whose
 * animations have short, known lengths, so a test can take an object with Create, start it with
 * Play or Show, step the world past the end and look at the pool's queue. The world has to exist
 * before any pool or game object is made, so each test opens with a TestWorld or an AudioFixture.
 * The shadow tests need no frames, as they call UpdateCustom themselves.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.AnimationPoolTests;

public class PooledEffectTests
{
    /// <summary>
    /// Looks into the queue at the moment of the call and stores the answer as text. If an item
    /// told its listener before going back to the pool, the entry would read "in pool=False", which
    /// a check made after the step could not reveal.
    /// </summary>
    private sealed class Told(ObjectPool<AnimationPoolItem> pool) : IAnimationListner
    {
        public readonly List<string> Calls = [];

        public void OnAnimationPlayed(AnimationBase sender) =>
            Calls.Add($"{sender.Name} in pool={pool.queue.Contains(sender.GetComponent<AnimationPoolItem>()!)}");
    }

    /// <summary>
    /// The wait animation is the item's whole effect, so seconds is the time from Play to the
    /// return to the pool. The tests expect the name "Fx 1", which follows the template's name and
    /// not the "fx" given to the object here.
    /// </summary>
    private static ObjectPool<AnimationPoolItem> ItemPool(float seconds) => new()
    {
        template = new Template("Fx", p =>
        {
            var go = new GameObject("fx", p);
            var wait = go.AddComponent<WaitAnimation>(w => w.time = seconds);
            go.AddComponent<AnimationPoolItem>(i => i.anim = wait);
            go.SetActive(false);
            return go;
        }),
        parent = new GameObject("Effects").Transform,
    };

    [Fact]
    public void A_pooled_effect_plays_where_asked_and_is_back_in_its_pool_before_its_listener_hears()
    {
        using var tw = new TestWorld();
        var pool = ItemPool(0.5f);
        var told = new Told(pool);
        var item = pool.Create();

        item.Play(told, pool, new Vector3(1, 2, 3));
        Assert.True(item.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), item.Transform.Position);

        // Frames last 1/64 s, so this is 32 frames, exactly the length of the wait: the item has
        // to finish on the last of them, not one later.
        tw.StepSeconds(0.5f);
        Assert.Equal(["Fx 1 in pool=True"], told.Calls);
        Assert.False(item.GameObject.ActiveSelf);

        // Played again without a listener: nobody is told, the last listener least of all.
        var again = pool.Create();
        // Getting the same instance back shows that the finished item was queued for reuse and no
        // second one was built from the template.
        Assert.Same(item, again);
        again.Play(pool, Vector3.Zero);
        // A little longer than the 0.5 s effect, so the second run has surely ended when the calls
        // are counted. The count staying at one shows that Play without a listener dropped the
        // earlier one.
        tw.StepSeconds(0.6f);
        Assert.Single(told.Calls);
        tw.AssertNoErrors();
    }

    [Fact]
    public void Stopping_a_pooled_effect_completes_it_at_once_and_stopping_an_idle_one_does_nothing()
    {
        using var tw = new TestWorld();
        var pool = ItemPool(5f);
        var told = new Told(pool);
        var item = pool.Create();
        item.Play(told, pool, Vector3.Zero);

        item.Stop();
        // The item is idle by now. Had this call completed it again, the listener would hold two
        // entries and the queue would hold the item twice, and both checks below would fail.
        item.Stop();
        // Runs past the 5 s wait, so that a wait left running by Stop would come to its end here
        // and show up as a second call.
        tw.StepSeconds(6f);

        Assert.Equal(["Fx 1 in pool=True"], told.Calls);
        Assert.Single(pool.queue);
        tw.AssertNoErrors();
    }

    /// <summary>
    /// The label and the 0.25 s wait sit on the same object as the text, and that wait is the one
    /// animation whose end should send the text back. The space argument decides how the position
    /// given to Play is read.
    /// </summary>
    private static ObjectPool<TextAnim> TextPool(Transform canvas, Space space) => new()
    {
        template = new Template("Points", p =>
        {
            var go = GameObject.CreateUI("points", p);
            var label = go.AddComponent<TextLabel>();
            var wait = go.AddComponent<WaitAnimation>(w => w.time = 0.25f);
            go.AddComponent<TextAnim>(t =>
            {
                t.text = label;
                t.anim = wait;
                t.space = space;
            });
            go.SetActive(false);
            return go;
        }),
        parent = canvas,
    };

    /// <summary>
    /// A local position is counted from the canvas, which lies at (540, 960): (100, -40) becomes
    /// (640, 920). A world position is taken as it is and stays (100, -40).
    /// </summary>
    [Theory]
    [InlineData(Space.Local, 540 + 100, 960 - 40)]
    [InlineData(Space.World, 100, -40)]
    public void A_points_text_takes_a_local_or_a_world_position_and_leaves_when_its_own_animation_ends(Space space, float canvasX, float canvasY)
    {
        using var tw = new TestWorld();
        var pool = TextPool(Ui.Canvas().Transform, space);
        var text = pool.Create();

        text.Play(pool, new Vector3(100, -40, 0), "+3");
        Assert.Equal("+3", text.text.Text);
        Assert.Equal(new Vector3(canvasX, canvasY, 0), text.Transform.GetWorldPos());

        // Another animation's end is not the text's.
        text.OnAnimationPlayed(new GameObject("other").AddComponent<WaitAnimation>());
        // The text has to compare the sender with its own anim. Without that, an end reported by
        // any other animation would take it off the screen early.
        Assert.True(text.GameObject.ActiveSelf);
        tw.StepSeconds(0.25f);
        Assert.False(text.GameObject.ActiveSelf);
        Assert.Contains(text, pool.queue);
    }

    /// <summary>A camera looking down at the board at an angle, as the gameplay scene's does.</summary>
    private static Camera Cam()
    {
        var go = new GameObject("Main Camera");
        go.Transform.Position = new Vector3(0, 10.5f, -9.5f);
        // The view drops 10.5 while going 10.1 forward, a tilt of about 46 degrees. Up on the
        // screen therefore differs from up in the world, and a text that merely rose along world Y
        // would fail the damage text test.
        go.Transform.LookAt(new Vector3(0, 0, 0.6f));
        var cam = go.AddComponent<Camera>(c => c.IsMain = true);
        // The main camera flag and MainContext.cam lead to the same camera, so code that reaches
        // it either way gets the same view.
        new GameObject("MainContext").AddComponent<MainContext>(m => m.cam = cam);
        return cam;
    }

    private static ObjectPool<DmgCoinAnim> DmgPool() => new()
    {
        template = new Template("DmgCoin", p =>
        {
            var go = new GameObject("dmg coin", p);
            var label = go.AddComponent<TextLabel>();
            // One move fills both anim and positionAnimation: its end ends the text, and its start
            // and end points are what the test reads to check the path.
            var move = go.AddComponent<PositionAnimationGloble>(a =>
            {
                a.target = go.Transform;
                a.time = 0.5f;
            });
            go.AddComponent<DmgCoinAnim>(d =>
            {
                d.textCoin = label;
                d.anim = move;
                d.positionAnimation = move;
            });
            go.SetActive(false);
            return go;
        }),
        parent = new GameObject("DmgCoins").Transform,
    };

    [Fact]
    public void A_damage_text_rises_straight_up_the_screen_by_one_length_in_front_of_the_board_and_faces_the_camera()
    {
        using var tw = new TestWorld();
        var cam = Cam().Transform;
        var pool = DmgPool();
        var start = new Vector3(1, 0.9f, 2);

        var shown = pool.Create();
        shown.Show(pool, start, 12_000);
        Assert.Equal("+12K", shown.textCoin.Text);
        // Nearer the camera on the same line of sight, smaller by as much: the same on the screen.
        var from = shown.positionAnimation.start;
        // The cross product of two unit vectors has no length when they lie on one line, so the
        // start of the move is on the camera's line of sight through the requested point.
        Assert.Equal(0f, Vector3.Cross(Vector3.Normalize(from - cam.Position), Vector3.Normalize(start - cam.Position)).Length(), 4);
        Assert.Equal(DmgCoinAnim.CameraPull, (from - cam.Position).Length() / (start - cam.Position).Length(), 4);
        // Apparent size goes with scale divided by distance. Both are multiplied by CameraPull, so
        // the factor cancels: at half the distance, half the scale looks the same.
        Assert.Equal(DmgCoinAnim.CameraPull, shown.Transform.LocalScale.X, 4);
        // Turned into the camera's own axes, the move must be Rise along Y with nothing sideways
        // or in depth. Dividing by CameraPull undoes the shrinking, so the length can be compared
        // with Rise itself.
        var along = cam.InverseTransformDirection(shown.positionAnimation.end - from) / DmgCoinAnim.CameraPull;
        Assert.Equal(DmgCoinAnim.Rise, along.Y, 4);
        Assert.Equal(0f, along.X, 4);
        Assert.Equal(0f, along.Z, 4);
        tw.Step();
        // Facing means sharing the camera's forward direction, not pointing at its position, so
        // the text stays parallel to the screen wherever it stands.
        Assert.Equal(cam.Forward.X, shown.Transform.Forward.X, 4);
        Assert.Equal(cam.Forward.Y, shown.Transform.Forward.Y, 4);
        Assert.Equal(cam.Forward.Z, shown.Transform.Forward.Z, 4);
        tw.StepSeconds(0.5f);
        Assert.False(shown.GameObject.ActiveSelf);
        // The position must be exactly the end point even though the object is already inactive,
        // so the last frame of the move has to land on it.
        Assert.Equal(shown.positionAnimation.end, shown.Transform.Position);
    }

    /// <summary>
    /// With t as the height's clamped share of the way from min to max, the rows above ground fit 1
    /// - 0.5 * t / multiplier: height 0.5 gives 0.75, and height 1 with multiplier 2 also gives
    /// 0.75. Equal limits count as t = 0, which avoids dividing by zero. A target at or below zero
    /// gets no shadow.
    /// </summary>
    [Theory]
    // target y, size multiplier, height min, height max, factor
    [InlineData(0.01f, 1f, 0f, 1f, 0.995f)]
    [InlineData(0.5f, 1f, 0f, 1f, 0.75f)]
    [InlineData(1f, 1f, 0f, 1f, 0.5f)]
    [InlineData(3f, 1f, 0f, 1f, 0.5f)]
    [InlineData(1f, 2f, 0f, 1f, 0.75f)]
    [InlineData(0.2f, 1f, 0.4f, 1f, 1f)]
    [InlineData(0.5f, 1f, 0.5f, 0.5f, 1f)]
    [InlineData(0f, 1f, 0f, 1f, 0f)]
    [InlineData(-1f, 1f, 0f, 1f, 0f)]
    public void The_shadow_is_largest_on_the_ground_and_shrinks_as_its_creature_rises(float y, float multiplier, float low, float high, float factor)
    {
        using var tw = new TestWorld();
        var target = new GameObject("Creature").Transform;
        target.Position = new Vector3(2, y, -3);
        var shadow = new GameObject("Shadow").AddComponent<BlobShadowSimple>(s =>
        {
            s.target = target;
            s.sizeMultiplier = multiplier;
            s.heightMinMax = new Vector2(low, high);
            s.baseSize = new Vector3(1, 2, 1);
        });

        shadow.UpdateCustom();

        Assert.Equal(factor, shadow.GetSizeFactor(), 4);
        // The shadow follows the target in X and Z only. Its own height stays at 0.01 in each row,
        // also when the target is below the ground.
        Assert.Equal(new Vector3(2, 0.01f, -3), shadow.Transform.Position);
        Assert.Equal(new Vector3(1, 2, 1) * multiplier * factor, shadow.Transform.LocalScale);
        Assert.Equal(90f, shadow.Transform.EulerAngles.X, 3);
    }

    [Fact]
    public void A_shadow_without_a_target_sits_at_the_origin_with_no_size()
    {
        using var tw = new TestWorld();
        var shadow = new GameObject("Shadow").AddComponent<BlobShadowSimple>();
        // Moved away first, so that ending at the origin must be the work of UpdateCustom and not
        // the place where a new object starts.
        shadow.Transform.Position = new Vector3(4, 4, 4);

        shadow.UpdateCustom();

        Assert.Equal(Vector3.Zero, shadow.Transform.Position);
        Assert.Equal(Vector3.Zero, shadow.Transform.LocalScale);
    }

    [Fact]
    public void The_confetti_sound_plays_also_when_there_is_no_confetti()
    {
        using var audio = new Sorvanta.Tests.Game.Modules.Audio.AudioFixture();
        // Nothing is assigned to the pool, so its confetti is missing while the sound must still
        // be asked for.
        var pool = new GameObject("AnimationPool").AddComponent<Sorvanta.AnimationPool>();

        pool.PlayGameplayConfetties();

        Assert.Contains(audio.StepAndTakeStarted(), p => p.Clip.Name == "Confetti2");
    }
}
