using System.Numerics;

namespace Forkful.Engine;

/// <summary>
/// Local position, rotation and scale of an object, its parent and its ordered children.
/// World values are derived through the parent chain; setting one writes the matching local value.
/// </summary>
public sealed class Transform
{
    // Made with the first child: most objects are leaves.
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    /// <summary>The object this transform belongs to.</summary>
    public GameObject GameObject { get; }

    /// <summary>The parent, or null for a root.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The number of direct children.</summary>
    public int ChildCount => _children?.Count ?? 0;

    /// <summary>The direct child at the index, in order.</summary>
    public Transform GetChild(int index) => (_children ?? throw new ArgumentOutOfRangeException(nameof(index)))[index];

    /// <summary>The first direct child with the name, or null.</summary>
    public Transform? Find(string name)
    {
        for (var i = 0; i < ChildCount; i++)
        {
            if (_children![i].GameObject.Name == name)
            {
                return _children[i];
            }
        }

        return null;
    }

    // ---- Local pose ----

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => _localRotation = Rotations.Normalize(value);
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>Local rotation as Euler angles in degrees, each from 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => GameMath.ToEuler(_localRotation);
        set => LocalRotation = GameMath.Euler(value);
    }

    // ---- World pose ----

    /// <summary>Position in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Parent.TransformPoint(_localPosition);
        set => _localPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Rotations.Multiply(Parent.Rotation, _localRotation);
        set => LocalRotation = Parent is null ? value : Rotations.Multiply(Rotations.Inverse(Parent.Rotation), value);
    }

    /// <summary>World rotation as Euler angles in degrees, each from 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => GameMath.ToEuler(Rotation);
        set => Rotation = GameMath.Euler(value);
    }

    /// <summary>The scale in the world, as the product of the scales up the chain.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>Turns a point from this transform's local space into world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var p = _localPosition + Rotations.Rotate(_localScale * local, _localRotation);
        return Parent is null ? p : Parent.TransformPoint(p);
    }

    /// <summary>Turns a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = Parent is null ? world : Parent.InverseTransformPoint(world);
        var unrotated = Rotations.Rotate(p - _localPosition, Rotations.Inverse(_localRotation));
        return new Vector3(SafeDivide(unrotated.X, _localScale.X), SafeDivide(unrotated.Y, _localScale.Y), SafeDivide(unrotated.Z, _localScale.Z));
    }

    /// <summary>Moves along local x, keeping the other two local coordinates.</summary>
    public void SetLocalX(float x) => _localPosition.X = x;

    /// <summary>Moves along local y, keeping the other two local coordinates.</summary>
    public void SetLocalY(float y) => _localPosition.Y = y;

    /// <summary>Moves along world x, keeping the other two world coordinates.</summary>
    public void SetWorldX(float x) => Position = Position with { X = x };

    /// <summary>Moves along world y, keeping the other two world coordinates.</summary>
    public void SetWorldY(float y) => Position = Position with { Y = y };

    // ---- Turning ----

    /// <summary>Turns about the object's own axes by Euler angles in degrees (z, then x, then y).</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = Rotations.Multiply(_localRotation, GameMath.Euler(eulerDegrees));

    /// <summary>Turns about one of the object's own axes by an angle in degrees.</summary>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation = Rotations.Multiply(_localRotation, GameMath.AngleAxis(degrees, axis));

    // ---- Hierarchy ----

    /// <summary>Moves the object under a new parent (or to the root), by default keeping its world pose.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant.");
            }
        }

        if (parent is not null && parent.GameObject.World != GameObject.World)
        {
            throw new InvalidOperationException("Objects of different worlds cannot be parented.");
        }

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;

        Parent?._children!.Remove(this);
        Parent = parent;
        if (parent is not null)
        {
            (parent._children ??= []).Add(this);
        }

        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }
    }

    /// <summary>True when this transform is the other or lies below it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var p = this; p is not null; p = p.Parent)
        {
            if (p == other)
            {
                return true;
            }
        }

        return false;
    }

    internal void DetachFromParent()
    {
        Parent?._children!.Remove(this);
        Parent = null;
    }

    internal void AttachUnder(Transform parent)
    {
        Parent = parent;
        (parent._children ??= []).Add(this);
    }

    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}
