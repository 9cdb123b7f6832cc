namespace Spindle.Content;

/// <summary>A piece of the room, which stands from one workshop level until a later one replaces it.</summary>
public sealed record Furnishing(Action<MeshBuilder> Model, Vector3 Place, int From, int Until)
{
    private const float SwingPeriod = 3.6f;

    /// <summary>It lies on a wall or the floor, and so has no shadow worth drawing.</summary>
    public bool IsFlat { get; init; }

    /// <summary>How many degrees it swings to either side, about its place.</summary>
    public float Swing { get; init; }

    /// <summary>What swings would only throw a thin, restless one.</summary>
    public bool CastsShadow => !IsFlat && Swing == 0;

    public Mesh Mesh => field ??= Props.MeshOf(Model);

    public SceneObject Build(Transform room)
    {
        var piece = Props.Node(Model.Method.Name, room, Place).Hidden()
            .With(new MeshRenderer { Material = RoomPiece.Whole, CastsShadow = CastsShadow })
            .With(new RoomPiece { Furnishing = this });
        return Swing == 0 ? piece : piece.With(new Animator().AddState(nameof(Swing), SwingPeriod, Pose, loop: true));

        void Pose(float time) =>
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, Swing * MathF.Sin(time / SwingPeriod * MathF.Tau));
    }
}
