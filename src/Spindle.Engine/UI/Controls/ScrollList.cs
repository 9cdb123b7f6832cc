/*
 * Moves Content by its anchored position, in two modes. While dragging, OnDrag places the content
 * under the pointer and AfterUpdate only measures its speed. Once released, AfterUpdate lets it
 * coast on that speed and brings it back within Limits. Both use Excess, which ignores axes that
 * do not scroll.
 */
namespace Spindle.Engine;

/// <summary>Lets the player drag a larger rect about behind its own. Add a <see cref="UiMask"/> to hide what sticks out.</summary>
public class ScrollList : UiElement, IDragListener
{
    private const float SpringRate = 14;
    private const float Stretchiness = 0.55f;
    private const float SpeedSmoothing = 20;
    private const float RestingSpeed = 4;

    private Vector2 grabPoint, grabbedPosition, lastPosition;

    public ScrollList() => TakesPointer = true;

    /// <summary>The rect that moves. Its parent is the window it is seen through.</summary>
    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; }

    /// <summary>The share of its speed that free content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>In design units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private UiRect Window => Content?.Parent as UiRect ?? Rect();

    public void Halt() => Velocity = Vector2.Zero;

    public void ScrollToTop()
    {
        Halt();
        Content?.AnchoredPosition = Content.AnchoredPosition with { Y = Limits(Content).Min.Y };
    }

    public virtual void OnGrabbed(PointerEvent pointer) => Halt();

    public virtual void OnDragBegun(PointerEvent pointer)
    {
        if (Content is not null)
        {
            IsDragging = true;
            // Steps back by the pointer's last movement, so that the movement which began the drag
            // also counts.
            grabPoint = Window.ScreenToLocal(pointer.Position - pointer.Delta);
            grabbedPosition = lastPosition = Content.AnchoredPosition;
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Content is null)
        {
            return;
        }

        // Measured from the grab rather than added up frame by frame, so neither rounding nor the
        // stretch accumulates.
        var wanted = grabbedPosition + (Window.ScreenToLocal(pointer.Position) - grabPoint) * Axes;
        var excess = Excess(Content, wanted);
        // The further the pull, the less it gives, and never as much as the window's size: an
        // excess of 100 in a window of 400 shows as about 48.
        var give = Movement == ScrollMovement.Clamped
            ? Vector2.Zero
            : excess * Stretchiness / (Vector2.One + Vector2.Abs(excess) * Stretchiness / Vector2.Max(Window.Size, Vector2.One));
        Content.AnchoredPosition = wanted - excess + give;
    }

    public virtual void OnDragEnded(PointerEvent pointer) => IsDragging = false;

    protected override void OnDisabled()
    {
        // OnDrag ignores the pointer from here until a new drag begins.
        IsDragging = false;
        Halt();
    }

    protected override void AfterUpdate()
    {
        // Unscaled, so the list still scrolls while game time is stopped.
        var seconds = Time.UnscaledDelta;
        if (Content is null || seconds <= 0)
        {
            return;
        }

        var position = Content.AnchoredPosition;
        if (IsDragging)
        {
            // Smoothing evens out jerky pointer steps, and lets the speed fade if the pointer
            // rests before release. At 60 frames a second each frame moves a third of the way to
            // the measured speed.
            Velocity = Vector2.Lerp(Velocity, (position - lastPosition) / seconds, Maths.Saturate(seconds * SpeedSmoothing));
            lastPosition = position;
            return;
        }

        // Raising the rate to the frame's seconds makes the slowdown independent of frame rate.
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(DecelerationRate, seconds);
        position += Velocity * seconds;
        var excess = Excess(Content, position);
        if (excess != Vector2.Zero)
        {
            // The share of the excess left after this frame, about 0.79 at 60 frames a second.
            // Clamped content, or an excess under 0.1, goes to the limit at once; zero also stops
            // the velocity below.
            var kept = Movement == ScrollMovement.Clamped || excess.Length() < 0.1f ? 0 : MathF.Exp(-SpringRate * seconds);
            position -= excess * (1 - kept);
            Velocity *= kept * kept;
        }

        if (position != Content.AnchoredPosition)
        {
            Content.AnchoredPosition = position;
        }
    }

    /// <summary>How far a position of the content lies beyond its limits.</summary>
    private Vector2 Excess(UiRect content, Vector2 position)
    {
        var (min, max) = Limits(content);
        return (position - Vector2.Clamp(position, min, max)) * Axes;
    }

    /// <summary>The anchored positions at which the content covers the window. Smaller content rests where its pivot says.</summary>
    private (Vector2 Min, Vector2 Max) Limits(UiRect content)
    {
        var window = Window.Rect;
        // Content smaller than the window counts as window-sized, which makes both limits equal.
        var size = Vector2.Max(content.Size, window.Size);
        // Where an anchored position of zero lies in the parent's space.
        var anchorPoint = content.LocalPosition.XY() - content.AnchoredPosition;
        var max = window.Min + content.Pivot * size - anchorPoint;
        // With the window from 0 to 400, content of 1000, and pivot and anchor point at 0, the
        // limits are -600 and 0.
        return (max - (size - window.Size), max);
    }
}
