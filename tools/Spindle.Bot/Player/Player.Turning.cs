using Spindle.Content;

namespace Spindle.Bot;

public sealed partial class Player
{
    private const float BlankEnd = Outline.Length / 2;
    private const float PastTheEnd = BlankEnd + 0.06f;
    private const float ClearOfTheBlank = -0.7f;
    private const float CarvingStride = 0.012f;
    private const float FreeStride = 0.08f;
    private const int Patience = 400;
    private const int FramesBetweenLooksForPopups = 50;

    private static AvatarMovement Tool => AvatarManagersControl.Instance.activeManager.Avatar.movement;

    private static float ToolDepth => Tool.head.WorldScale.Y;

    private static Outline Ordered => Furniture.Of(GameManager.Instance.CurrentSprite).Outline;

    /// <summary>Carves along the guide in one pass from the left.</summary>
    /// <param name="share">How much of the length to carve.</param>
    /// <param name="tooDeep">How far inside the guide to run; negative leaves wood on.</param>
    /// <param name="keepHolding">Stops in mid-cut, with the chips still flying.</param>
    public Player Carve(float share = 1, float tooDeep = 0, bool keepHolding = false)
    {
        Approach(-PastTheEnd);
        for (var x = -PastTheEnd; x <= Maths.Lerp(-PastTheEnd, PastTheEnd, share); x += CarvingStride)
            Steer(x, tooDeep - ReachWithoutOvercut(x), stride: 2 * CarvingStride, tolerance: CarvingStride / 2);
        return keepHolding ? this : BackOff().Release();
    }

    /// <summary>Carves a stretch well inside the guide, though not through.</summary>
    public Player Overcut(float from = -0.15f, float to = 0.15f, bool keepHolding = false)
    {
        const float Core = 0.03f;
        Approach(from).Steer(from, -Core - ToolDepth).Steer(to, -Core - ToolDepth, stride: 3 * FreeStride);
        return keepHolding ? this : BackOff().Release();
    }

    /// <summary>Plunges to the axis, so that the nearer end falls off.</summary>
    public Player CutThrough(float x) => Approach(x).Steer(x, -ToolDepth, tolerance: 0.0005f).Release();

    public Player CutEverythingAway() => Approach(-PastTheEnd)
        .Steer(-PastTheEnd, -ToolDepth, tolerance: 0.0005f)
        .Steer(PastTheEnd, -ToolDepth, stride: 3 * FreeStride)
        .Release();

    /// <summary>Leans the sponge on the wood and runs it from the left.</summary>
    public Player Sponge(float share = 1, bool keepHolding = false)
    {
        const float Stride = 0.025f;
        Approach(-BlankEnd);
        for (var x = -BlankEnd; x <= Maths.Lerp(-BlankEnd, BlankEnd, share); x += Stride)
            Nudge(new Vector2(Stride, 2 * Stride));
        return keepHolding ? this : Release();
    }

    /// <summary>Drags until the tool's head is at a point of the bench, however much the wood holds it back.</summary>
    public Player Steer(float x, float z, float stride = FreeStride, float tolerance = 0.004f)
    {
        for (var frame = 0; frame < Patience; frame++)
        {
            var way = new Vector2(x - Tool.HeadPosition.X, z - Tool.HeadPosition.Z);
            if (way.Length() <= tolerance)
                return this;

            Nudge(way * MathF.Min(1, stride / way.Length()));
            if (frame % FramesBetweenLooksForPopups == FramesBetweenLooksForPopups - 1 && IsPopupUp())
                Release().WaitFor(() => !IsPopupUp(), "the popup to go").Regrip();
        }

        throw new PlaytestFailure($"The tool stuck at {Tool.HeadPosition} on its way to x {x}, z {z}.");
    }

    /// <summary>Waits until drags reach a tool, and puts the pointer down.</summary>
    public Player TakeTool()
    {
        var tools = AvatarManagersControl.Instance;
        return WaitFor(
            () => tools.Enabled && tools.swapAnim.IsReady && !GameManager.Instance.IsPause && Tool.IsActiveAndEnabled,
            "a tool in hand").Regrip();
    }

    private Player BackOff() => Steer(Tool.HeadPosition.X, ClearOfTheBlank);

    private Player Approach(float x) => TakeTool().BackOff().Steer(x, ClearOfTheBlank);

    /// <summary>How far from the axis the head must stay at <paramref name="x"/> for the whole edge to clear the outline.</summary>
    private static float ReachWithoutOvercut(float x)
    {
        const int Samples = 16;
        var (outline, reach) = (Ordered, 0f);
        for (var i = 0; i <= Samples; i++)
        {
            var across = (float)i / Samples;
            var edgeX = x + (0.5f - across) * Tool.head.WorldScale.X;
            reach = MathF.Max(reach, outline.RadiusAt(0.5f - edgeX / Outline.Length) + ToolDepth * Tool.Curve.Evaluate(across));
        }

        return reach;
    }

    /// <summary>One frame's drag, in world units. Like a finger, it lifts and starts again before it runs off the screen.</summary>
    private void Nudge(Vector2 way)
    {
        var camera = Camera.Main!;
        var pixels = way * (camera.WorldToScreen(Vector3.UnitX).X - camera.WorldToScreen(Vector3.Zero).X);
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(Pointer.Position + pixels))
            Regrip();
        MoveTo(Pointer.Position + pixels);
    }

    private Player Regrip() => (Pointer.IsDown ? Release() : this).Press(Screen.Size / 2);
}
