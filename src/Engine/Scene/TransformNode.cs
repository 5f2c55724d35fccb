using System.Numerics;

namespace Engine.Scene;

/// <summary>
/// Position, rotation and scale of a <see cref="SceneObject"/> relative to its parent, and its ordered children.
/// Row-vector convention of System.Numerics: world = local × parent world. The world values are computed when first
/// read and kept until this node or one of its ancestors changes; a valid node always has valid ancestors, so a change
/// stops invalidating at the first descendant already invalid. A node whose kept values go invalid tells the drawing
/// items of its object: they read its matrix when last drawn, so the first move after a draw reaches them.
/// </summary>
public sealed class TransformNode
{
    private readonly List<TransformNode> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Matrix4x4 worldToLocal;
    private Quaternion worldRotation;
    private Vector3 lossyScale;
    private bool worldValid;
    private bool inverseValid;
    private bool inverseExists;

    internal TransformNode(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public TransformNode? Parent { get; private set; }

    public int ChildCount => children.Count;

    /// <summary>Bumped on every local change of this node; renderers compare it to skip recomputing.</summary>
    public int Version { get; private set; }

    public TransformNode GetChild(int index) => children[index];

    public TransformNode Root
    {
        get
        {
            TransformNode t = this;
            while (t.Parent != null)
                t = t.Parent;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Changed();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Changed();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Changed();
        }
    }

    /// <summary>Euler angles in degrees, each in [0, 360); applied Z, then X, then Y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(localRotation);
        set => LocalRotation = EulerMath.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Vector3.Transform(localPosition, Parent.WorldMatrix);
        set
        {
            if (Parent == null)
                LocalPosition = value;
            else if (Parent.TryGetWorldToLocal(out Matrix4x4 inv))
                LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            if (Parent == null)
                return localRotation;
            Validate();
            return worldRotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    /// <summary>World scale as the product of the local scales up the tree (exact only without skew).</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (Parent == null)
                return localScale;
            Validate();
            return lossyScale;
        }
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            Validate();
            return worldMatrix;
        }
    }

    /// <summary>The inverse of <see cref="WorldMatrix"/>, kept like it; false when the world matrix has none (a zero scale).</summary>
    public bool TryGetWorldToLocal(out Matrix4x4 inverse)
    {
        Validate();
        if (!inverseValid)
        {
            inverseExists = Matrix4x4.Invert(worldMatrix, out worldToLocal);
            inverseValid = true;
        }
        inverse = worldToLocal;
        return inverseExists;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        TryGetWorldToLocal(out Matrix4x4 inv) ? Vector3.Transform(world, inv) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 delta) => Position += delta;

    public int SiblingIndex
    {
        get => Parent != null ? Parent.children.IndexOf(this) : SceneObject.World?.RootIndex(SceneObject) ?? 0;
        set
        {
            if (Parent == null)
            {
                SceneObject.World?.SetRootIndex(SceneObject, value);
                return;
            }
            List<TransformNode> list = Parent.children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            SceneObject.World?.NoteStructureChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public bool IsChildOf(TransformNode other)
    {
        for (TransformNode? t = this; t != null; t = t.Parent)
            if (t == other)
                return true;
        return false;
    }

    /// <summary>
    /// Re-parents this node (null: a root of the scene), appended after the existing children.
    /// With <paramref name="keepWorld"/> the world position, rotation and scale stay as they were.
    /// </summary>
    public void SetParent(TransformNode? parent, bool keepWorld = true)
    {
        if (parent == Parent)
            return;
        if (parent != null && parent.IsChildOf(this))
            throw new InvalidOperationException($"cannot parent {SceneObject.Name} under its own descendant {parent.SceneObject.Name}");

        Vector3 worldPos = Position;
        Quaternion worldRot = Rotation;
        Vector3 worldScale = LossyScale;

        if (Parent != null)
            Parent.children.Remove(this);
        else
            SceneObject.World?.RemoveRoot(SceneObject);

        Parent = parent;
        if (parent != null)
            parent.children.Add(this);
        else
            SceneObject.World?.AddRoot(SceneObject);

        if (keepWorld)
        {
            Position = worldPos;
            Rotation = worldRot;
            Vector3 parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(worldScale.X, parentScale.X), Div(worldScale.Y, parentScale.Y), Div(worldScale.Z, parentScale.Z));
        }
        Changed();
        SceneObject.World?.NoteStructureChanged();
        SceneObject.OnParentChanged();
    }

    /// <summary>Finds a descendant by a "a/b/c" path of child names, relative to this node; empty parts are skipped.</summary>
    public TransformNode? Find(string path) => Find(path.AsSpan());

    /// <inheritdoc cref="Find(string)"/>
    public TransformNode? Find(ReadOnlySpan<char> path)
    {
        TransformNode? node = this;
        while (!path.IsEmpty)
        {
            int slash = path.IndexOf('/');
            ReadOnlySpan<char> part = slash < 0 ? path : path[..slash];
            path = slash < 0 ? default : path[(slash + 1)..];
            if (part.IsEmpty)
                continue;
            node = node.FindChild(part);
            if (node == null)
                return null;
        }
        return node;
    }

    public TransformNode? FindChild(string name) => FindChild(name.AsSpan());

    public TransformNode? FindChild(ReadOnlySpan<char> name)
    {
        for (int i = 0; i < children.Count; i++)
            if (name.SequenceEqual(children[i].SceneObject.Name))
                return children[i];
        return null;
    }

    internal void DetachForDestroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Changed();
        SceneObject.World?.NoteStructureChanged();
    }

    /// <summary>A local value or the parent changed: this node's version, its subtree's world values and the world's count.</summary>
    private void Changed()
    {
        Version++;
        InvalidateWorld();
        SceneObject.World?.NoteChanged();
    }

    private void InvalidateWorld()
    {
        if (!worldValid)
            return;
        worldValid = false;
        inverseValid = false;
        // what was drawn from the kept matrix is drawn again
        if (SceneObject.HasDrawItems)
            SceneObject.NoteDrawMoved();
        for (int i = 0; i < children.Count; i++)
            children[i].InvalidateWorld();
    }

    private void Validate()
    {
        if (worldValid)
            return;
        if (Parent == null)
        {
            worldMatrix = LocalMatrix;
            worldRotation = localRotation;
            lossyScale = localScale;
        }
        else
        {
            Parent.Validate();
            worldMatrix = LocalMatrix * Parent.worldMatrix;
            worldRotation = Quaternion.Normalize(Parent.worldRotation * localRotation);
            lossyScale = Parent.lossyScale * localScale;
        }
        worldValid = true;
        inverseValid = false;
    }

    internal List<TransformNode> ChildList => children;

    private static float Div(float a, float b) => b == 0f ? 0f : a / b;
}
