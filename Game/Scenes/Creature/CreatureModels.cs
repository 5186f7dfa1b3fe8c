/*
 * Assembles a creature as a tree of primitives under a root and wires it to the components that
 * animate and show it. Template supplies a callback to Build, which makes the rig and lets Mouse,
 * Sea or Tiger add the body; each returns its joints as a Parts record. Build then hangs the
 * wings, charge and crown on those joints and passes the joints to CreaturePose, which the
 * Animator and CreatureVisual refer to. A Builder shared through one build gathers the renderers
 * that take the creature's colour. Creation order matters, since the belly has to come before the
 * body.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The creature models, one build per visual type, from primitives, about one unit tall at scale 1
/// and facing +Z. Skin parts wear the creature's colour; belly, eyes, nose and crown keep their own.
/// Every model has a rig (the body's pivot, at its centre), a head, paws, a tail, ears or fins,
/// wings (worn by range creatures), a fireball charge at the mouth and a crown (worn from level 10).
/// </summary>
public static class CreatureModels
{
    private static readonly Color Belly = Color.FromHex("#F5E9D3");
    private static readonly Color Dark = Color.FromHex("#1E1E28");
    private static readonly Color Pink = Color.FromHex("#F49AB0");
    private static readonly Color White = Color.FromHex("#FFFFFF");
    private static readonly Color Gold = Color.FromHex("#FFC83D");
    private static readonly Color Gem = Color.FromHex("#E0304A");
    private static readonly Color Wing = Color.FromHex("#EAF4FF");
    private static readonly Color Fire = Color.FromHex("#FF8A1F");

    /// <summary>
    /// The callback receives the parent to build under, and the type's name serves for both the
    /// template and the root object.
    /// </summary>
    public static Template Template(CreatureVisualType type, CreatureAnimatorData animators) =>
        new(type.ToString(), parent => Build(type, animators, parent));

    /// <summary>
    /// Lives for one build and is passed to the body methods, so their shapes end up in the same
    /// Skin list.
    /// </summary>
    private sealed class Builder(GameObject root)
    {
        /// <summary>
        /// Filled by Shape in creation order, and only with shapes given no colour, so the body is
        /// the first entry in all three builds.
        /// </summary>
        public readonly List<MeshRenderer> Skin = [];
        public readonly GameObject Root = root;

        /// <summary>
        /// Position and angles are local to the parent. A node keeps its default scale, which makes
        /// it a joint whose children are not stretched.
        /// </summary>
        public Transform Node(string name, Transform parent, Vector3 at, Vector3? euler = null)
        {
            var go = new GameObject(name, parent);
            go.Transform.LocalPosition = at;
            if (euler is { } e) go.Transform.LocalEulerAngles = e;
            return go.Transform;
        }

        /// <summary>A primitive without a collider; <paramref name="color"/> null wears the creature's colour.</summary>
        public MeshRenderer Shape(string name, Transform parent, PrimitiveType mesh, Vector3 at, Vector3 scale, Color? color, Vector3? euler = null, float emission = 0f)
        {
            var t = Node(name, parent, at, euler);
            // The scale sits on the object that carries the mesh, so anything parented to a shape
            // is scaled with it; Eyes relies on this for the glint.
            t.LocalScale = scale;
            var r = t.GameObject.AddComponent<MeshRenderer>(m => m.Mesh = mesh);
            // A coloured shape gets a material of its own. The emission is used only here, so it
            // has no effect on a skin shape.
            if (color is { } c) r.Material = new Material(c) { Emission = emission };
            else Skin.Add(r);
            return r;
        }
    }

    private static GameObject Build(CreatureVisualType type, CreatureAnimatorData animators, Transform? parent)
    {
        var root = new GameObject(type.ToString(), parent);
        var b = new Builder(root);
        // Body parts are placed relative to this pivot, 0.36 above the root. A tiger paw at -0.29
        // therefore has its centre 0.07 above the root.
        var rig = b.Node("Rig", root.Transform, new Vector3(0, 0.36f, 0));
        // Entry 0 of the renderer list is the belly, entry 1 the body (which carries the creature's material).
        var parts = type switch
        {
            CreatureVisualType.Mouse => Mouse(b, rig),
            CreatureVisualType.Sea => Sea(b, rig),
            _ => Tiger(b, rig),
        };

        // Wings are built for all types. Each membrane is offset outwards from its node, so
        // turning the node swings the wing from the shoulder, and the two sides mirror each other
        // in x and tilt.
        var wingL = b.Node("WingL", rig, new Vector3(-0.22f, 0.16f, -0.1f));
        var wingR = b.Node("WingR", rig, new Vector3(0.22f, 0.16f, -0.1f));
        b.Shape("Membrane", wingL, PrimitiveType.Sphere, new Vector3(-0.17f, 0.07f, 0), new Vector3(0.36f, 0.04f, 0.22f), Wing, new Vector3(0, 0, -25));
        b.Shape("Membrane", wingR, PrimitiveType.Sphere, new Vector3(0.17f, 0.07f, 0), new Vector3(0.36f, 0.04f, 0.22f), Wing, new Vector3(0, 0, 25));
        // Sits exactly on the mouth joint, which is also handed over below as the attack point,
        // and follows the head because the mouth hangs from it.
        var charge = b.Shape("Charge", parts.mouth, PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.2f), Fire, emission: 1.2f).Transform;

        // Hangs from the head so that it moves with it, at a height each body chooses through
        // crownAt.
        var crown = b.Node("Crown", parts.head, parts.crownAt).GameObject;
        b.Shape("Band", crown.Transform, PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.22f, 0.035f, 0.22f), Gold, emission: 0.2f);
        for (int i = 0; i < 5; i++)
        {
            // Spreads five points evenly, 72 degrees apart, on a circle of radius 0.09. Point 1
            // lands at x 0.028, z 0.086.
            float a = i * MathF.Tau / 5f;
            b.Shape("Point", crown.Transform, PrimitiveType.Cone, new Vector3(MathF.Cos(a) * 0.09f, 0.03f, MathF.Sin(a) * 0.09f), new Vector3(0.06f, 0.09f, 0.06f), Gold, emission: 0.2f);
        }
        // Kept as an object of its own, so the pose can address the gem apart from the crown that
        // holds it.
        var gem = b.Shape("Gem", crown.Transform, PrimitiveType.Sphere, new Vector3(0, 0.05f, 0.1f), new Vector3(0.06f), Gem, emission: 0.3f).GameObject;

        var damage = b.Node("Damage", rig, Vector3.Zero);
        // Lies 0.25 above the head joint. At rest that is 0.83 above the root for the mouse (0.36
        // + 0.22 + 0.25) and 0.78 for the tiger.
        var headTop = b.Node("HeadTop", parts.head, new Vector3(0, 0.25f, 0));

        // The pose is added before the Animator and CreatureVisual because both take a reference
        // to it. It receives null for joints the body lacks, such as the feet of the sea creature.
        var pose = root.AddComponent<CreaturePose>(p =>
        {
            p.visualType = type;
            p.rig = rig;
            p.head = parts.head;
            p.pawL = parts.pawL;
            p.pawR = parts.pawR;
            p.footL = parts.footL;
            p.footR = parts.footR;
            p.tail = parts.tail;
            p.earL = parts.earL;
            p.earR = parts.earR;
            p.wingL = wingL;
            p.wingR = wingR;
            p.charge = charge;
            p.eyes = parts.eyes;
            p.crown = crown;
            p.crownGem = gem;
        });
        var anim = root.AddComponent<Animator>(a => a.Pose = pose);
        var events = root.AddComponent<CreatureAnimationEvent>();
        var visual = root.AddComponent<CreatureVisual>(v =>
        {
            v.anim = anim;
            v.animationEvent = events;
            v.transformAttack = parts.mouth;
            v.transformDamage = damage;
            v.transformHead = headTop;
            v.refShadow = root.Transform;
            v.controllers = animators;
            v.pose = pose;
            // The list itself is handed over, already complete: the shapes added after the body
            // methods all have colours of their own.
            v.listSkin = b.Skin;
        });
        // Runs last, when the shapes exist and the fields above are set. The order noted for
        // entries 0 and 1 depends on how the body methods begin.
        visual.SetListRenderer();
        return root;
    }

    /// <summary>
    /// The joints a body method hands back to Build. Left comes before right in each pair, and
    /// neighbours share a type, so the compiler does not catch a swap. Nullable joints may be
    /// absent: Sea has no feet and only one entry for the ears.
    /// </summary>
    private sealed record Parts(Transform head, Transform mouth, Transform? pawL, Transform? pawR, Transform? footL, Transform? footR,
        Transform? tail, Transform? earL, Transform? earR, List<Transform> eyes, Vector3 crownAt);

    /// <summary>A round mouse: big disc ears, a pink nose, a long thin tail.</summary>
    private static Parts Mouse(Builder b, Transform rig)
    {
        // Belly first, Body second: CreatureVisual's renderer list counts on this order, so new
        // shapes belong after these two.
        b.Shape("Belly", rig, PrimitiveType.Sphere, new Vector3(0, -0.04f, 0.12f), new Vector3(0.48f, 0.44f, 0.5f), Belly);
        b.Shape("Body", rig, PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.62f, 0.58f, 0.7f), null);
        var head = b.Node("Head", rig, new Vector3(0, 0.22f, 0.28f));
        b.Shape("Skull", head, PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.46f, 0.42f, 0.44f), null);
        b.Shape("Snout", head, PrimitiveType.Sphere, new Vector3(0, -0.05f, 0.19f), new Vector3(0.22f, 0.18f, 0.24f), null);
        b.Shape("Nose", head, PrimitiveType.Sphere, new Vector3(0, -0.03f, 0.31f), new Vector3(0.08f), Pink);
        var eyes = Eyes(b, head, 0.11f, 0.07f, 0.18f, 0.085f);
        var earL = b.Node("EarL", head, new Vector3(-0.19f, 0.2f, -0.02f), new Vector3(0, 0, 20));
        var earR = b.Node("EarR", head, new Vector3(0.19f, 0.2f, -0.02f), new Vector3(0, 0, -20));
        // Both ears use the same shapes, since the mirrored offset and tilt are already in their
        // nodes.
        foreach (var ear in new[] { earL, earR })
        {
            // The quarter turn about X stands the flat cylinder upright, so its round face looks
            // forwards and its 0.02 becomes the thickness.
            b.Shape("Ear", ear, PrimitiveType.Cylinder, new Vector3(0, 0.1f, 0), new Vector3(0.3f, 0.02f, 0.3f), null, new Vector3(-90, 0, 0));
            // Smaller and 0.015 further forward, so the pink shows in front of the ear instead of
            // vanishing inside it.
            b.Shape("Inner", ear, PrimitiveType.Cylinder, new Vector3(0, 0.1f, 0.015f), new Vector3(0.2f, 0.01f, 0.2f), Pink, new Vector3(-90, 0, 0));
        }
        // Paws and feet hand over the shape's own transform, so these joints carry a scale (0.14
        // here), unlike the ear and tail nodes.
        var pawL = b.Shape("PawL", rig, PrimitiveType.Sphere, new Vector3(-0.16f, -0.28f, 0.27f), new Vector3(0.14f), null).Transform;
        var pawR = b.Shape("PawR", rig, PrimitiveType.Sphere, new Vector3(0.16f, -0.28f, 0.27f), new Vector3(0.14f), null).Transform;
        var footL = b.Shape("FootL", rig, PrimitiveType.Sphere, new Vector3(-0.19f, -0.32f, -0.14f), new Vector3(0.16f, 0.1f, 0.24f), Pink).Transform;
        var footR = b.Shape("FootR", rig, PrimitiveType.Sphere, new Vector3(0.19f, -0.32f, -0.14f), new Vector3(0.16f, 0.1f, 0.24f), Pink).Transform;
        // The joint sits at the back of the body and both segments are offset from it, so turning
        // it swings the whole tail from its base.
        var tail = b.Node("Tail", rig, new Vector3(0, -0.12f, -0.32f));
        b.Shape("Root", tail, PrimitiveType.Capsule, new Vector3(0, 0.12f, -0.14f), new Vector3(0.05f, 0.16f, 0.05f), Pink, new Vector3(-50, 0, 0));
        b.Shape("Tip", tail, PrimitiveType.Capsule, new Vector3(0, 0.32f, -0.2f), new Vector3(0.04f, 0.12f, 0.04f), Pink, new Vector3(10, 0, 0));
        // The mouth joint is at z 0.36, ahead of the nose at 0.31, so the charge forms in front of
        // the face.
        return new Parts(head, b.Node("Mouth", head, new Vector3(0, -0.04f, 0.36f)), pawL, pawR, footL, footR, tail, earL, earR, eyes, new Vector3(0, 0.22f, -0.02f));
    }

    /// <summary>A plump sea creature: big round eyes, a dorsal fin, flippers and a tail fluke.</summary>
    private static Parts Sea(Builder b, Transform rig)
    {
        // The belly precedes the body here too, for the renderer order.
        b.Shape("Belly", rig, PrimitiveType.Sphere, new Vector3(0, -0.07f, 0.06f), new Vector3(0.5f, 0.42f, 0.64f), Belly);
        b.Shape("Body", rig, PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.64f, 0.56f, 0.82f), null);
        var head = b.Node("Head", rig, new Vector3(0, 0.14f, 0.3f));
        b.Shape("Skull", head, PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.46f, 0.4f, 0.42f), null);
        var eyes = new List<Transform>();
        foreach (float side in new[] { -1f, 1f })
        {
            // The eye is an unscaled node holding two shapes, so the white and the pupil keep
            // their own sizes. The pupil sits 0.065 forward to show through the front of the
            // white.
            var eye = b.Node(side < 0 ? "EyeL" : "EyeR", head, new Vector3(0.13f * side, 0.09f, 0.13f));
            b.Shape("White", eye, PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.17f), White);
            b.Shape("Pupil", eye, PrimitiveType.Sphere, new Vector3(0.01f * side, 0, 0.065f), new Vector3(0.09f), Dark);
            eyes.Add(eye);
        }
        // This is the visible mouth line; the joint of the same name created at the end of the
        // method is a separate, empty node.
        b.Shape("Mouth", head, PrimitiveType.Sphere, new Vector3(0, -0.09f, 0.19f), new Vector3(0.16f, 0.04f, 0.06f), Dark);
        var fin = b.Node("Fin", rig, new Vector3(0, 0.25f, -0.08f), new Vector3(-25, 0, 0));
        b.Shape("Dorsal", fin, PrimitiveType.Cone, Vector3.Zero, new Vector3(0.08f, 0.3f, 0.3f), null);
        // The flippers take the place of the paws, as nodes whose shape is offset outwards so that
        // they turn at the body.
        var pawL = b.Node("FlipperL", rig, new Vector3(-0.3f, -0.18f, 0.1f), new Vector3(0, 0, 20));
        var pawR = b.Node("FlipperR", rig, new Vector3(0.3f, -0.18f, 0.1f), new Vector3(0, 0, -20));
        b.Shape("Flipper", pawL, PrimitiveType.Sphere, new Vector3(-0.08f, 0, 0), new Vector3(0.3f, 0.06f, 0.17f), null);
        b.Shape("Flipper", pawR, PrimitiveType.Sphere, new Vector3(0.08f, 0, 0), new Vector3(0.3f, 0.06f, 0.17f), null);
        var tail = b.Node("Tail", rig, new Vector3(0, -0.12f, -0.36f));
        b.Shape("Stem", tail, PrimitiveType.Sphere, new Vector3(0, 0, -0.06f), new Vector3(0.22f, 0.18f, 0.28f), null);
        b.Shape("FlukeL", tail, PrimitiveType.Sphere, new Vector3(-0.13f, 0.02f, -0.2f), new Vector3(0.26f, 0.05f, 0.14f), null, new Vector3(0, 25, 0));
        b.Shape("FlukeR", tail, PrimitiveType.Sphere, new Vector3(0.13f, 0.02f, -0.2f), new Vector3(0.26f, 0.05f, 0.14f), null, new Vector3(0, -25, 0));
        // The two nulls after the flippers are the missing feet. The dorsal fin travels as the
        // left ear and the right ear is null, so whatever moves the ears must accept one without
        // the other.
        return new Parts(head, b.Node("Mouth", head, new Vector3(0, -0.05f, 0.3f)), pawL, pawR, null, null, tail, fin, null, eyes, new Vector3(0, 0.2f, -0.03f));
    }

    /// <summary>A tiger: a long striped body, a white muzzle, small round ears, a tail with a dark tip.</summary>
    private static Parts Tiger(Builder b, Transform rig)
    {
        b.Shape("Belly", rig, PrimitiveType.Sphere, new Vector3(0, -0.07f, 0.04f), new Vector3(0.46f, 0.4f, 0.66f), Belly);
        // Laying the capsule along Z swaps its axes: the scale's Y of 0.4 governs the length and
        // its Z of 0.52 the height.
        b.Shape("Body", rig, PrimitiveType.Capsule, Vector3.Zero, new Vector3(0.56f, 0.4f, 0.52f), null, new Vector3(90, 0, 0));
        // The stripes are thin cylinders turned the same way and slightly larger than the body,
        // 0.585 against 0.56 in width, so they stand out about 0.0125 on each side.
        foreach (float z in new[] { -0.22f, -0.04f, 0.14f })
            b.Shape("Stripe", rig, PrimitiveType.Cylinder, new Vector3(0, 0.01f, z), new Vector3(0.585f, 0.025f, 0.55f), Dark, new Vector3(90, 0, 0));
        var head = b.Node("Head", rig, new Vector3(0, 0.17f, 0.4f));
        b.Shape("Skull", head, PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.44f, 0.4f, 0.4f), null);
        b.Shape("Muzzle", head, PrimitiveType.Sphere, new Vector3(0, -0.07f, 0.16f), new Vector3(0.27f, 0.17f, 0.18f), White);
        b.Shape("Nose", head, PrimitiveType.Sphere, new Vector3(0, -0.02f, 0.25f), new Vector3(0.08f, 0.05f, 0.05f), Dark);
        b.Shape("Brow", head, PrimitiveType.Cube, new Vector3(0, 0.18f, 0.06f), new Vector3(0.04f, 0.03f, 0.16f), Dark);
        var eyes = Eyes(b, head, 0.1f, 0.07f, 0.17f, 0.075f);
        var earL = b.Node("EarL", head, new Vector3(-0.15f, 0.18f, -0.02f));
        var earR = b.Node("EarR", head, new Vector3(0.15f, 0.18f, -0.02f));
        foreach (var ear in new[] { earL, earR })
        {
            b.Shape("Ear", ear, PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.14f, 0.14f, 0.07f), null);
            b.Shape("Inner", ear, PrimitiveType.Sphere, new Vector3(0, 0, 0.02f), new Vector3(0.08f, 0.08f, 0.04f), Dark);
        }
        // The front paws are white like the muzzle, while the feet below take no colour and so
        // join the skin.
        var pawL = b.Shape("PawL", rig, PrimitiveType.Sphere, new Vector3(-0.16f, -0.29f, 0.28f), new Vector3(0.16f, 0.14f, 0.18f), White).Transform;
        var pawR = b.Shape("PawR", rig, PrimitiveType.Sphere, new Vector3(0.16f, -0.29f, 0.28f), new Vector3(0.16f, 0.14f, 0.18f), White).Transform;
        var footL = b.Shape("FootL", rig, PrimitiveType.Sphere, new Vector3(-0.16f, -0.29f, -0.26f), new Vector3(0.16f, 0.14f, 0.18f), null).Transform;
        var footR = b.Shape("FootR", rig, PrimitiveType.Sphere, new Vector3(0.16f, -0.29f, -0.26f), new Vector3(0.16f, 0.14f, 0.18f), null).Transform;
        var tail = b.Node("Tail", rig, new Vector3(0, 0.04f, -0.44f));
        b.Shape("Tail", tail, PrimitiveType.Capsule, new Vector3(0, 0.14f, -0.1f), new Vector3(0.07f, 0.18f, 0.07f), null, new Vector3(-35, 0, 0));
        b.Shape("Tip", tail, PrimitiveType.Sphere, new Vector3(0, 0.3f, -0.2f), new Vector3(0.09f), Dark);
        return new Parts(head, b.Node("Mouth", head, new Vector3(0, -0.05f, 0.28f)), pawL, pawR, footL, footR, tail, earL, earR, eyes, new Vector3(0, 0.2f, -0.03f));
    }

    /// <summary>
    /// Makes a mirrored pair of dark eyes for the mouse and the tiger and returns them left first,
    /// the order Sea uses as well. The x given is the distance from the middle of the head.
    /// </summary>
    private static List<Transform> Eyes(Builder b, Transform head, float x, float y, float z, float size)
    {
        var eyes = new List<Transform>();
        foreach (float side in new[] { -1f, 1f })
        {
            var eye = b.Shape(side < 0 ? "EyeL" : "EyeR", head, PrimitiveType.Sphere, new Vector3(x * side, y, z), new Vector3(size), Dark).Transform;
            // Parented to the scaled eye, so these numbers are fractions of it: on a mouse eye of
            // 0.085 the glint is about 0.03 across.
            b.Shape("Glint", eye, PrimitiveType.Sphere, new Vector3(0.15f * side, 0.2f, 0.35f), new Vector3(0.35f), White, emission: 0.4f);
            eyes.Add(eye);
        }
        return eyes;
    }
}
