namespace PrismPush.Engine.SceneGraph;

// Space is left-handed: x right, y up, z away from the viewer.
public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _isWorldMatrixStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    /// <summary>A negative component mirrors the node and all under it.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation.Mirrored(parent.Flips) : _localRotation;
        set => LocalRotation = Parent is { } parent
            ? (Quaternion.Inverse(parent.Rotation) * value).Mirrored(parent.Flips)
            : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scale as measured in the world, along the node's own axes; exact unless an ancestor shears it.</summary>
    public Vector3 WorldScale
    {
        get => _localScale * InheritedScale;
        set
        {
            var inherited = InheritedScale;
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? value : value / inherited;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldMatrixStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _isWorldMatrixStale = false;
            }

            return _worldMatrix;
        }
    }

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get => (Position, Rotation, WorldScale);
        set => (Position, Rotation, WorldScale) = value;
    }

    /// <summary>-1 on each axis that is mirrored an odd number of times from the root down to here.</summary>
    private Vector3 Flips => Vector3.CopySign(Vector3.One, _localScale) * (Parent?.Flips ?? Vector3.One);

    private Vector3 InheritedScale
    {
        get
        {
            if (Parent is null)
            {
                return Vector3.One;
            }

            var unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));
            var stretch = Matrix4x4.CreateFromQuaternion(_localRotation) * Parent.WorldMatrix * unturn;
            return new Vector3(stretch.M11, stretch.M22, stretch.M33);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void MarkMoved()
    {
        // A stale node's descendants are all stale already.
        if (_isWorldMatrixStale)
        {
            return;
        }

        _isWorldMatrixStale = true;
        foreach (var child in _children)
        {
            child.MarkMoved();
        }
    }
}
