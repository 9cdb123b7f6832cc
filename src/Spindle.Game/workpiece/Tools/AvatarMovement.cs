namespace Spindle.Workpiece;

/// <summary>Moves a held tool by one drag step at a time, and cuts what its edge meets.</summary>
public class AvatarMovement : Component
{
    /// <summary>How far past either end of the blank a tool may go.</summary>
    public const float offsetClampPosition = 0.125f;

    private const float OvercutMargin = 0.01f;

    /// <summary>The share of the screen's height, along its bottom, that the buttons there cover and the head keeps out of.</summary>
    private const float CoveredBottom = 0.25f;

    /// <summary>The share of a drag that the tool follows in wood.</summary>
    public float resistence = 0.5f;

    /// <summary>The share that it follows in wood that is already cut past the target.</summary>
    public float overCutResistence = 0.1f;

    /// <summary>The cutting head; its scale is the tool's width, depth and thickness.</summary>
    public required Transform head;
    public float m_NoIntersectionMargin = 0.075f;

    /// <summary>The rings touched in this step.</summary>
    protected readonly List<int> interLoops = new(128);

    /// <summary>The rings that this step would have touched were they uncut.</summary>
    private readonly List<int> startInterLoops = new(128);
    private Chisel? cutter;

    /// <summary>The rings touched, and the point of contact.</summary>
    public event Action<List<int>, Vector3>? EventOnCut;

#pragma warning disable CS0067 // The outline listens, but a step does not report its depth in this edition.
    public event Action<float, bool>? EventOnOverlap;
#pragma warning restore CS0067

    /// <summary>The point of contact, and whether wood within reach is cut past the target.</summary>
    public static event Action<Vector3, bool>? EventOnIntersection;

    /// <summary>The tool is where wood has been cut away, well clear of the surface.</summary>
    public static event Action? EventOnNoIntersection;

    public Vector3 HeadPosition => head.Position;

    /// <summary>The share of the head's depth that the edge reaches, across its width.</summary>
    public virtual Curve Curve => cutter!.curve;

    public virtual bool CheckWoodForCut => true;

    /// <summary>One drag step: screen right is world x, and screen up is world z.</summary>
    public void Move(Vector2 dt)
    {
        var wood = Wood.Instance;
        var target = PerfectShapeController.Instance;
        var from = head.Position;
        var step = new Vector3(dt.X, 0, dt.Y);
        var size = head.Rotation.Apply(head.WorldScale);

        var to = from + step;
        var (low, high) = AlongAxis(from, to);
        wood.meshDef.Intersects(interLoops, low, high, size, Curve, clampLoops: false, CheckWoodForCut, startInterLoops);
        var overcut = target.IsLoopsOverCutted(startInterLoops, OvercutMargin);

        if (interLoops.Count > 0)
        {
            var share = target.IsLoopsOverCutted(interLoops, 0) ? overCutResistence : resistence;
            to = from + step * MathF.Min(share, 1);
            (low, high) = AlongAxis(from, to);
            OnIntersection(ref to, low, high, size, wood.meshDef);
        }

        Announce(wood.meshDef, overcut);
        Transform.Position += KeepInReach(to, wood.Transform.Position.Z - size.Z) - from;
    }

    protected override void Wake() => cutter = Get<Chisel>();

    /// <summary>What the tool does to wood on its way between two points; it may change where it ends up.</summary>
    protected virtual void OnIntersection(ref Vector3 p, Vector3 a, Vector3 b, Vector3 s, MeshDeform meshDef) =>
        meshDef.Intersects(interLoops, a, b, s, Curve, clampLoops: true, CheckWoodForCut);

    /// <summary>The rings count up towards world −x.</summary>
    private static (Vector3 Low, Vector3 High) AlongAxis(Vector3 from, Vector3 to) => to.X > from.X ? (to, from) : (from, to);

    private static Vector3 KeepInReach(Vector3 position, float deepestZ)
    {
        var left = GameManager.Instance.reference.SiloueteCam.ScreenToWorld(Vector3.Zero).X - offsetClampPosition;
        return position with
        {
            X = Math.Clamp(position.X, left, -left),
            Z = MathF.Max(MathF.Min(position.Z, deepestZ), FarthestZ(position.Y)),
        };
    }

    /// <summary>How far back the head may go at a height and still be seen, above the buttons along the bottom.</summary>
    private static float FarthestZ(float height)
    {
        var view = Helper.MainCamera.RayThrough(new Vector2(Screen.Width / 2f, Screen.Height * CoveredBottom));
        return view.Direction.Y < 0 ? view.PointAt((height - view.Origin.Y) / view.Direction.Y).Z : float.NegativeInfinity;
    }

    private void Announce(MeshDeform meshDef, bool overcut)
    {
        if (interLoops.Count > 0)
        {
            var contact = meshDef.GetLoopPos((interLoops[0] + interLoops[^1]) / 2);
            EventOnCut?.Invoke(interLoops, contact);
            EventOnIntersection?.Invoke(contact, overcut);
            return;
        }

        var gap = PerfectShapeController.Instance.GetDistanceFromLoop(startInterLoops, head.Position.Z);
        if (float.IsFinite(gap) && gap > m_NoIntersectionMargin)
            EventOnNoIntersection?.Invoke();
    }
}
