namespace Frostwhirl.Engine;

/// <summary>A scene object's place in the hierarchy and in space. World values are worked out when asked for.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _stale = true;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>Null only for the root of a scene.</summary>
    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the object's own axes in the world; approximate under a skewing parent.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var unturned = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Matrix4x4 LocalToParent
    {
        get
        {
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            local.Translation = LocalPosition;
            return local;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Recompute();
            return _localToWorld;
        }
    }

    /// <summary>All zeros while the object is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Changes whenever the world pose may have, so that others can cache what depends on it.</summary>
    public int Version
    {
        get
        {
            Recompute();
            return field;
        }
        private set;
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation *= Rotations.Euler(angles);

    /// <summary>Whether this is the other transform or one of its descendants.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Makes it the last of its siblings, which a canvas draws on top.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of a parent; with none, of its scene's root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent ??= Object.Scene.Root.Transform;
        if (parent == Parent || !Object.IsAlive)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Object}\" cannot be put inside itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        LeaveSiblings();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        OnParentChanged();
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            KeepWorldScale(scale);
        }
        Object.RefreshActivity();
        // A flow that outlives its scene may still spawn there. Nothing else would ever destroy what it made.
        if (!parent.Object.IsAlive)
            Object.Destroy();
    }

    internal void LeaveSiblings()
    {
        if (Parent?._children.Remove(this) == true)
            Parent.OnChildrenChanged();
    }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    /// <summary>Marks the world pose of this branch as out of date.</summary>
    protected void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void KeepWorldScale(Vector3 scale)
    {
        var local = LocalScale;
        LocalScale = Vector3.One;
        var wanted = scale / WorldScale;
        LocalScale = float.IsFinite(wanted.LengthSquared()) ? wanted : local;
    }

    private void Recompute()
    {
        if (!_stale)
            return;

        _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _stale = false;
        Version++;
    }
}
