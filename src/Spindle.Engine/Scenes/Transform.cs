namespace Spindle.Engine;

/// <summary>An object's place in the scene's tree and in space: x right, y up, z forward.</summary>
public class Transform : ISceneEntity
{
    private List<Transform> children = [];
    private Vector3 localPosition;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform()
    {
    }

    public SceneObject Object { get; internal set; } = null!;

    public bool IsDestroyed => Object.IsDestroyed;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children. Setting one past either end moves to that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            // Rotations that are added to every frame would otherwise drift into scaling.
            field = Quaternion.Normalize(value);
            MarkStale();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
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
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the object's own axes, leaving out any shear that its parents add.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(VectorToWorld(Vector3.UnitX), Right),
        Vector3.Dot(VectorToWorld(Vector3.UnitY), Up),
        Vector3.Dot(VectorToWorld(Vector3.UnitZ), Forward));

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isStale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its pose in the world or else its local one.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
        {
            return;
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        OnParentChanged();
        if (keepWorld)
        {
            (Position, Rotation, LocalScale) = (position, rotation, Vector3.One);
            LocalScale = Divide(scale, WorldScale);
        }

        Object.RefreshActivity();
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public Transform? Find(string name) => children.Find(child => child.Object.Name == name);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Rotations.Euler(degrees);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Rotations.Around(axis, degrees);
        (Position, Rotation) = (point + turn.Apply(Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position, Vector3.UnitY);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 VectorToWorld(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Apply(local);

    public Vector3 PointToLocal(Vector3 world) => VectorToLocal(world - Position);

    public Vector3 VectorToLocal(Vector3 world) =>
        Divide(Quaternion.Conjugate(LocalRotation).Apply(Parent?.VectorToLocal(world) ?? world), LocalScale);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Apply(world);

    internal Transform CopyUnattached()
    {
        var copy = (Transform)MemberwiseClone();
        (copy.children, copy.Parent, copy.isStale) = ([], null, true);
        return copy;
    }

    /// <summary>The world pose of this transform and of all below it has to be worked out again.</summary>
    private protected void MarkStale()
    {
        // A stale transform has only stale ones below it.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (Transform child in children)
        {
            child.MarkStale();
        }
    }

    private protected virtual void OnParentChanged()
    {
    }

    // An axis scaled to nothing has no inverse; everything on it lands on 0.
    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);
}
