using System.Runtime.InteropServices;

namespace LastPost.Engine.Scenes;

/// <summary>
/// Where an object is: x right, y up, z forward, metres. The world pose is worked out when asked for.
/// Scale is carried per axis, so a turned child of an unevenly scaled parent is not sheared.
/// </summary>
public sealed class Transform : Entity
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition, localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 position, scale;
    private Quaternion rotation;
    private bool isStale = true;
    private int revision;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Parent = parent;
        parent?.children.Add(this);
    }

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order. Copy it before a loop that re-parents them.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children, or among the scene's roots.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? Owner.Scene.roots.IndexOf(Owner);
        set
        {
            if (Parent is not null) Reorder(Parent.children, this, value);
            else Reorder(Owner.Scene.roots, Owner, value);
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, Maths.Rotation.Normalised(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Pitch, yaw and roll in degrees, each read from 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Maths.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Maths.Rotation.Euler(value);
    }

    public Vector3 WorldScale => Fresh().scale;

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    /// <summary>Local to world, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>Changes whenever the world pose may have; remember it to skip work on things that stood still.</summary>
    public int Revision => Fresh().revision;

    public Transform ChildAt(int index) => children[index];

    /// <summary>A direct child by exact name.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Owner.Name == name) return child;
        }

        return null;
    }

    /// <summary>The first object of that name at any depth below.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Owner.Name == name ? child : child.FindDeep(name)) is { } match) return match;
        }

        return null;
    }

    public bool IsAtOrBelow(Transform ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with none a root of its present scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsRemoved || parent is { IsRemoved: true }) return;
        if (parent is not null && parent.IsAtOrBelow(this)) throw new ArgumentException($"{Owner} cannot be put below itself.");

        var (worldPosition, worldRotation, worldScale, scene) = (Position, Rotation, WorldScale, Owner.Scene);
        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        Owner.MakeRootOf(parent is null ? scene : null);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(worldPosition, worldRotation);
            localScale = Divide(worldScale, parent?.WorldScale ?? Vector3.One);
        }

        Owner.AnnounceParentChange();
    }

    /// <summary>The cheapest way to pose a bone. The rotation must be of unit length.</summary>
    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        localPosition = newPosition;
        localRotation = newRotation;
        Invalidate();
    }

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    /// <summary>Points the forward axis at a place in the world. Does nothing when it is there already.</summary>
    public void LookAt(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Position) > 1e-12f) Rotation = Maths.Rotation.Look(point - Position);
    }

    public Vector3 PointToWorld(Vector3 point) => Position + Vector3.Transform(point * scale, rotation);

    public Vector3 PointToLocal(Vector3 point) => Divide(DirectionToLocal(point - Position), scale);

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    internal void LeaveParent() => Parent?.children.Remove(this);

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private static void Reorder<T>(List<T> siblings, T member, int index)
    {
        siblings.Remove(member);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), member);
    }

    private void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (isStale) return;
        isStale = true;
        foreach (var child in Children) child.Invalidate();
    }

    private Transform Fresh()
    {
        if (isStale) Refresh();
        return this;
    }

    private void Refresh()
    {
        if (Parent?.Fresh() is { } parent)
        {
            position = parent.position + Vector3.Transform(localPosition * parent.scale, parent.rotation);
            rotation = parent.rotation * localRotation;
            scale = parent.scale * localScale;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }

        isStale = false;
        revision++;
    }
}
