using System.Numerics;

namespace Engine.Scene;

/// <summary>
/// Position, rotation and scale of a <see cref="SceneObject"/> relative to its parent, and its ordered children.
/// Row-vector convention of System.Numerics: world = local × parent world.
/// </summary>
public sealed class TransformNode
{
    private readonly List<TransformNode> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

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
        set { localPosition = value; Version++; }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); Version++; }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Version++; }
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
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out Matrix4x4 inv))
                LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    /// <summary>World scale as the product of the local scales up the tree (exact only without skew).</summary>
    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inv) ? Vector3.Transform(world, inv) : Vector3.Zero;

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
        Version++;
        SceneObject.OnParentChanged();
    }

    /// <summary>Finds a descendant by a "a/b/c" path of child names, relative to this node.</summary>
    public TransformNode? Find(string path)
    {
        TransformNode? node = this;
        foreach (string part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(part);
            if (node == null)
                return null;
        }
        return node;
    }

    public TransformNode? FindChild(string name)
    {
        foreach (TransformNode child in children)
            if (child.SceneObject.Name == name)
                return child;
        return null;
    }

    internal void DetachForDestroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal List<TransformNode> ChildList => children;

    private static float Div(float a, float b) => b == 0f ? 0f : a / b;
}
