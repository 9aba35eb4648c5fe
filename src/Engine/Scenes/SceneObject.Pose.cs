namespace Engine.Scenes;

// The world pose is worked out when it is asked for, and kept until the object or one above it moves.
public partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _poseVersion;
    private bool _poseIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            UpdatePose();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose does, for those who keep something made from it.</summary>
    public int PoseVersion
    {
        get
        {
            UpdatePose();
            return _poseVersion;
        }
    }

    public virtual Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return _rotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless the object is turned under a parent that is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>The position that a motion keeps and returns to. It stays true should a layout move the object.</summary>
    internal virtual Vector3 Placement
    {
        get => LocalPosition;
        set => LocalPosition = value;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Zero when the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public void LookAt(Vector3 point)
    {
        if (!point.Approximately(Position))
            Rotation = Quaternion.LookRotation(point - Position);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(pitch, yaw, roll));

    private void InvalidatePose()
    {
        // Everything below a stale object is stale already.
        if (_poseIsStale)
            return;

        _poseIsStale = true;
        NotifyMoved();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void NotifyMoved()
    {
        foreach (var component in _components)
            component.OnMoved();
    }

    private void UpdatePose()
    {
        if (!_poseIsStale)
            return;

        _poseIsStale = false;
        _poseVersion++;
        _rotation = LocalRotation;
        _localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _localToWorld.Translation = LocalPosition;
        if (Parent is null)
            return;

        _localToWorld *= Parent.LocalToWorld;
        _rotation = Parent._rotation * _rotation;
    }
}
