/*
 * Keeps a tree of local positions, rotations and scales and derives world values from them on
 * demand. The local setters store a changed value and call MarkDirty, which flags the cached
 * matrix, rotation and inverse here and below; the getters recompute only what is flagged,
 * bringing ancestors up to date on the way, so even a read writes state. World setters convert
 * into the parent's space and go through the local ones. SetParent moves an object between a
 * parent's child list and the scene's root list.
 */
using System.Numerics;

namespace Sorvanta.Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, with ordered children.
/// Left-handed, Y up, +Z forward. World values are cached and recomputed after a change.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// Starts marked, like the two flags below, so the first read computes the value instead of
    /// returning the identity.
    /// </summary>
    private bool dirty = true;

    // The world rotation, kept like the matrix: a turning creature asks its parents' rotations every frame.
    private Quaternion rotation = Quaternion.Identity;
    private bool rotationDirty = true;

    // And its inverse, which every placing of a child in world space needs.
    private Matrix4x4 worldToLocal = Matrix4x4.Identity;
    private bool inverseDirty = true;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }
    /// <summary>
    /// Must agree with the parent's children list: a null Parent means the object is ordered among
    /// the scene's roots instead.
    /// </summary>
    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public ListView<Transform> Children => new(children);
    public Transform Root => Parent is null ? this : Parent.Root;
    public string Name => GameObject.Name;

    // Setting the value a transform already has leaves its world values, and its children's, standing.
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition) return;
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Normalized before the comparison, so a longer multiple of the current rotation
            // counts as no change and the stored value keeps unit length.
            var normalized = Quaternion.Normalize(value);
            if (normalized == localRotation) return;
            localRotation = normalized;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale) return;
            localScale = value;
            MarkDirty();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEuler(localRotation);
        set => LocalRotation = MathUtil.Euler(value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (dirty)
            {
                // Vectors multiply from the left, so the order reads left to right: scale, rotate,
                // translate, then the parent's matrix. Reversing it would scale and turn the
                // translation too.
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
                localToWorld = Parent is null ? local : local * Parent.LocalToWorldMatrix;
                dirty = false;
            }
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            if (inverseDirty)
            {
                // A matrix that can't be inverted, such as one with a zero scale on an axis, gives
                // the identity, so InverseTransformPoint then returns world points unchanged.
                worldToLocal = Matrix4x4.Invert(LocalToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;
                inverseDirty = false;
            }
            return worldToLocal;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            // A root clears its mark too: a marked transform's children are all marked (see MarkDirty).
            if (rotationDirty)
            {
                // The right-hand factor applies first: local turn, then the parent's. Normalizing
                // at each level keeps rounding errors from growing down a deep chain.
                rotation = Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
                rotationDirty = false;
            }
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathUtil.ToEuler(Rotation);
        set => Rotation = MathUtil.Euler(value);
    }

    /// <summary>World scale, ignoring skew from rotated non-uniform parents.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = MathUtil.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);
    /// <summary>
    /// Uses the rotation alone, so unlike TransformPoint neither scale nor position affects the
    /// result and the length is kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - Position;
        // A target within about 1e-6 units of the position gives no usable direction, so the
        // rotation stays as it is.
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = MathUtil.LookRotation(dir, worldUp);
    }

    /// <summary>Rotates by Euler degrees in local space (or world space when <paramref name="world"/>).</summary>
    public void Rotate(Vector3 eulerDegrees, bool world = false)
    {
        var q = MathUtil.Euler(eulerDegrees);
        // The side q stands on picks the axes: on the left it turns about the world's axes after
        // the current rotation, on the right about the object's own.
        if (world) Rotation = Quaternion.Normalize(q * Rotation);
        else LocalRotation = localRotation * q;
    }

    /// <summary>
    /// The delta is in world units either way; without world it is only turned by the rotation, not
    /// scaled.
    /// </summary>
    public void Translate(Vector3 delta, bool world = false) =>
        Position += world ? delta : TransformDirection(delta);

    // --- hierarchy ----------------------------------------------------------------------------

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // Starts at the new parent itself, so parenting a transform to itself throws too. It runs
        // before anything is changed, so a refusal leaves the hierarchy intact.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"'{Name}' can not be made a child of its own descendant '{parent!.Name}'.");
        }

        // World values have to be read while the old parent is still in place; after the switch
        // they could no longer be derived from it.
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        if (Parent is null) GameObject.Scene.RemoveRoot(GameObject);
        else Parent.children.Remove(this);

        var oldScene = GameObject.Scene;
        Parent = parent;
        if (parent is null) oldScene.AddRoot(GameObject);
        else parent.children.Add(this);

        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            // Divides the new parent's scale out of the old world scale: a world scale of 6 under
            // a parent of 2 becomes a local 3.
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDiv(scale.X, ps.X), SafeDiv(scale.Y, ps.Y), SafeDiv(scale.Z, ps.Z));
        }
        // Needed even when the local values did not change, because the setters then mark nothing
        // while the world values now depend on another parent.
        MarkDirty();
        OnParentChanged();
        GameObject.PropagateActiveChange();
    }

    /// <summary>
    /// A divisor of practically zero returns a undivided, which keeps infinities and NaN out of
    /// LocalScale.
    /// </summary>
    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>
    /// Runs after the new parent is set and the caches are marked, but before the active change is
    /// propagated.
    /// </summary>
    protected virtual void OnParentChanged() { }

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Parent is null ? GameObject.Scene.RootIndex(GameObject) : Parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.Scene.SetRootIndex(GameObject, index);
            return;
        }
        var list = Parent.children;
        list.Remove(this);
        // The index counts positions after the removal, so moving A to 2 in A, B, C gives B, C, A.
        // Clamping lets int.MaxValue mean last and a negative index mean first.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by name, or by a '/'-separated path of names.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        // Each part is matched against direct children only, and the first match is followed
        // without going back: an Arm under Body is found by "Body/Arm", not by "Arm".
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current.children)
            {
                if (c.Name == part) { next = c; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t is not null; t = t.Parent)
        {
            if (t == other) return true;
        }
        return false;
    }

    internal void RemoveChildInternal(Transform child) => children.Remove(child);

    internal void DetachFromParentInternal()
    {
        Parent?.children.Remove(this);
        Parent = null;
        rotationDirty = true;
    }

    protected void MarkDirty()
    {
        // A transform marked keeps its children marked until it is worked out again.
        if (dirty && rotationDirty && inverseDirty) return;
        dirty = true;
        rotationDirty = true;
        inverseDirty = true;
        foreach (var c in children) c.MarkDirty();
    }
}
