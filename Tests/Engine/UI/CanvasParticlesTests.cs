/*
 * Checks how a ParticleSystem on an interface element is drawn by its canvas through
 * CanvasParticles instead of by the world's particle rendering. Sparks builds such an element, and
 * the tests then compare placement, tint, draw order and motion in canvas units. One test passes a
 * hand-made particle to Place, the other emits real ones and steps the world.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.UI;

public class CanvasParticlesTests
{
    /// <summary>
    /// Zero start speed leaves gravity as the only source of motion, and a fixed five-second
    /// lifetime outlasts the steps taken here.
    /// </summary>
    private static (ParticleSystem system, CanvasParticles graphic) Sparks(Transform parent, Vector2 pivotAt)
    {
        var go = Ui.Box(parent, "sparks", pivotAt, new Vector2(40, 40), new Vector2(0.5f, 0.5f)).GameObject;
        var system = go.AddComponent<ParticleSystem>(p =>
        {
            p.StartSpeed = Vector2.Zero;
            p.StartLifetime = new Vector2(5f, 5f);
        });
        return (system, go.AddComponent<CanvasParticles>());
    }

    [Fact]
    public void A_system_on_an_interface_element_is_drawn_by_its_canvas_in_order_around_its_pivot_at_its_scale_and_tint()
    {
        using var tw = new TestWorld();
        var canvas = Ui.Canvas();
        var under = Ui.Box(canvas.Transform, "under", Vector2.Zero, new Vector2(1080, 1920)).GameObject.AddComponent<Image>();
        var (system, graphic) = Sparks(canvas.Transform, new Vector2(500, 500));
        var over = Ui.Box(canvas.Transform, "over", new Vector2(900, 900), new Vector2(50, 50)).GameObject.AddComponent<Image>();
        graphic.Color = new Color(1, 1, 1, 0.5f);
        graphic.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        graphic.Transform.LocalScale = new Vector3(2f);
        tw.Step();

        Assert.DoesNotContain(system, tw.World.Rendering.Particles);
        Assert.Equal([under, graphic, over], tw.World.UI.DrawList.Select(d => d.Graphic));
        // The pointer gets the image beneath although the particles are drawn above it at this
        // point.
        Assert.Same(under, tw.World.UI.HitTest(new Vector2(500, 500)));

        var item = tw.World.UI.DrawList[1];
        var p = new Particle { position = new Vector3(10, -4, 7), size = 6, lifetime = 1, color = new Color(1, 0.5f, 0, 1) };
        // The element's scale of 2 applies to offset and size: (500 + 10 × 2, 500 − 4 × 2) = (520,
        // 492) and 6 × 2 = 12, with z ignored. Alpha is 1 × 0.5 from the graphic × 0.5 from the
        // group = 0.25.
        var (centre, size, color) = graphic.Place(p, item);
        Assert.Equal(new Vector2(520, 492), centre);
        Assert.Equal(12f, size);
        Assert.Equal(new Color(1, 0.5f, 0, 0.25f), color);
    }

    [Fact]
    public void Particles_on_an_interface_element_are_born_in_its_own_units_whatever_the_simulation_space_and_fall_down_the_canvas()
    {
        using var tw = new TestWorld(drawn: true);
        var (system, _) = Sparks(Ui.Canvas().Transform, new Vector2(800, 1500));
        // A pulsing counter scales its element; the canvas applies that scale when it draws.
        system.Transform.LocalScale = new Vector3(3f);
        system.Shape = ParticleEmitShape.Sphere;
        system.ShapeRadius = 10f;
        system.GravityModifier = 10f;
        Assert.Equal(ParticleSimulationSpace.World, system.SimulationSpace);

        system.Emit(20);
        var distances = system.Particles.ToArray().Select(p => p.position.Length()).ToList();
        // The bound of 10 is the unscaled radius. Applying the scale of 3 at birth could reach 30,
        // and canvas coordinates would lie far beyond that.
        Assert.InRange(distances.Max(), 5f, 10f);
        var first = system.Particles[0].position;
        tw.Step(32);

        // No particle dies within half a second, so index 0 is still the one measured before.
        var fallen = system.Particles[0].position;
        Assert.Equal(first.X, fallen.X, 4);
        Assert.True(fallen.Y < first.Y - 10f, $"after half a second the particle went from {first} to {fallen}");
    }
}
