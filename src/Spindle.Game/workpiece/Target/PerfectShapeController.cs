namespace Spindle.Workpiece;

/// <summary>Knows the radius that the order asks of every ring: warns of cuts past it, and moves rings back to it.</summary>
public sealed class PerfectShapeController : Singleton<PerfectShapeController>
{
    private const float RepairSpeed = 2;
    private const float RepairSwell = 0.025f;
    private const float DepthUnits = 10;

    public float perfectShapeTreshold = 0.9f;
    public float perfectAnimTime = 1;

    private float[] startWidth = [];
    private MeshDeform meshDef = null!;

    /// <summary>Wood within the tool's reach is cut past its target, by this depth.</summary>
    public static event Action<float>? EventOnOvercarving;

#pragma warning disable CS0414 // Only ever cleared: the popup that waits for it is not shown in this edition.
    public static event Action? EventOnPerfectShape;
#pragma warning restore CS0414

    /// <summary>The target radius of each ring.</summary>
    public float[] PerfectLoops { get; private set; } = [];

    /// <summary>Whether any of the rings is cut more than the margin past its target; warns when so.</summary>
    public bool IsLoopsOverCutted(List<int> loops, float _Margin)
    {
        var worst = float.NegativeInfinity;
        foreach (var loop in loops)
            worst = MathF.Max(worst, Excess(loop));
        return WarnAbove(_Margin, worst);
    }

    /// <summary>Whether the ring is cut more than a tenth of the depth past its target; warns when so.</summary>
    public bool IsLoopsOverCutted(int loop, float depth) => WarnAbove(0, Excess(loop) - depth / DepthUnits);

    /// <summary>The gap between a distance from the axis and the nearest of the rings; infinite with no ring.</summary>
    public float GetDistanceFromLoop(List<int> loops, float pos)
    {
        var gap = float.PositiveInfinity;
        foreach (var loop in loops)
            gap = MathF.Min(gap, MathF.Abs(pos) - meshDef.Loops[loop].HalfWidth);
        return gap;
    }

    /// <summary>As <see cref="GetDistanceFromLoop"/>, but wood that is still to be cut away does not count.</summary>
    public float GetMinOverlapFromPos(List<int> loops, float pos)
    {
        var gap = float.PositiveInfinity;
        foreach (var loop in loops)
            gap = MathF.Min(gap, MathF.Abs(pos) - MathF.Min(PerfectLoops[loop], meshDef.Loops[loop].HalfWidth));
        return gap;
    }

    public void SetMakePerfectShape() => Run(MakePerfectShape());

    /// <summary>Grows the rings back to their targets.</summary>
    public void RedoPointsList(List<int> points, int marginPoint)
    {
        for (var i = 0; i < points.Count; i++)
            Run(Repair(points[i], updateMesh: i == points.Count - 1));
    }

    protected override void Wake()
    {
        base.Wake();
        meshDef = Wood.Instance.meshDef;
        WoodManager.OnWoodChanged += wood => meshDef = wood.meshDef;
    }

    protected override void Start()
    {
        InitializePerfectLoops();
        GameManager.EventOnReplayingLevel += InitializePerfectLoops;
        GameManager.EventOnSpecificShape += InitializePerfectLoops;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventOnOvercarving = null;
        EventOnPerfectShape = null;
    }

    private static bool WarnAbove(float margin, float excess)
    {
        if (excess <= margin)
            return false;

        EventOnOvercarving?.Invoke(excess);
        return true;
    }

    /// <summary>
    /// How far the silhouette reaches below the middle row, as a share of the picture's height, at any column. A picture
    /// rounds its outline to whole rows, so a curve comes out as a staircase; the line through the middle of each tread is
    /// the curve it was drawn from. A rise of more than a row is a true shoulder, and stays as sharp as the picture has it.
    /// </summary>
    private static Curve OutlineOf(Texture picture)
    {
        var reaches = new float[picture.Width];
        for (var column = 0; column < reaches.Length; column++)
            reaches[column] = ReachOf(picture, column);

        var shoulder = 1.5f / picture.Height;
        List<(float Column, float Reach)> through = [];
        for (var first = 0; first < reaches.Length;)
        {
            var (last, reach) = (first, reaches[first]);
            while (last + 1 < reaches.Length && reaches[last + 1] == reach)
                last++;

            if (first == 0 || MathF.Abs(reaches[first - 1] - reach) > shoulder)
                Through(first);
            Through((first + last) / 2f);
            if (last == reaches.Length - 1 || MathF.Abs(reaches[last + 1] - reach) > shoulder)
                Through(last);
            first = last + 1;

            void Through(float column)
            {
                if (through.Count == 0 || column > through[^1].Column)
                    through.Add((column, reach));
            }
        }

        return Curve.Smooth([.. through]);
    }

    /// <summary>How far the silhouette reaches below the middle row, as a share of the picture's height.</summary>
    private static float ReachOf(Texture picture, int column)
    {
        var half = picture.Height / 2;
        for (var row = 0; row < half; row++)
        {
            if (picture[column, row].A > 0)
                return 0.5f - 0.5f * row / half;
        }

        return 0;
    }

    private float Excess(int loop) => PerfectLoops[loop] - meshDef.Loops[loop].HalfWidth;

    private void InitializePerfectLoops()
    {
        var picture = GameManager.Instance.CurrentSprite.Texture;
        var outline = OutlineOf(picture);
        PerfectLoops = new float[meshDef.Loops.Length];

        // The picture is square and as long as the blank; its left column is the highest ring, and each column lies at its middle.
        var pictureSize = meshDef.Transform.WorldScale.Y;
        for (var i = 0; i < PerfectLoops.Length; i++)
            PerfectLoops[i] = outline.Evaluate((1 - meshDef.Loops[i].Y) * picture.Width - 0.5f) * pictureSize;
    }

    private IEnumerator<Wait> MakePerfectShape()
    {
        startWidth = Array.ConvertAll(meshDef.Loops, loop => loop.HalfWidth);
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta / perfectAnimTime;
            for (var i = 0; i < startWidth.Length; i++)
                meshDef.Loops[i].HalfWidth = Maths.Lerp(startWidth[i], PerfectLoops[i], progress);
            meshDef.UpdateMesh();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Repair(int i, bool updateMesh)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += RepairSpeed * Time.Delta;
            var loop = meshDef.Loops[i];
            loop.HalfWidth = Maths.Lerp(loop.HalfWidth + RepairSwell, PerfectLoops[i], progress);
            if (updateMesh)
                meshDef.UpdateMesh();
            yield return Wait.NextFrame;
        }
    }
}
