/*
 * Turns drags into page changes. A drag either goes to the parent's drag listeners or moves the
 * content, and while it lasts OnDrag records where the content was and when. On release, Swipe
 * works out the speed from those samples, takes the nearest page or the one beyond it, and hands
 * it to ChangePage, which glides or jumps there. Page n rests at an X of minus n page widths, so
 * positions and page numbers have opposite signs.
 */
using OrmidaPackages.Tech;

namespace Spindle.Framework;

/// <summary>
/// A scroll list whose content is a row of pages: a swipe turns at most one. It hands drags across its own direction to its
/// parent, so that a vertical list can be one of those pages.
/// </summary>
public sealed class ScrollRectSwipe : ScrollList
{
    private const float RestingSpeed = 1;
    private const float MaxPredictionSteps = 480;
    private const float SnapDistance = 5;
    private const float ArrivedDistance = 0.05f;

    public bool m_Interactable = true;
    public bool m_Swipe = true;
    public float m_AccuracyRatio = 0.025f;
    public int m_QueueSize = 10;
    public bool m_ResetVerticalScrollOnSwipe = true;

    private readonly Queue<(Vector2 Position, float Time)> previousTimePositions = new();
    private List<ScrollRectSwipe>? m_ScrollRectSwipeChilds;
    /// <summary>
    /// The content's position in page widths when the last drag began: X is -2 on page 2. It keeps
    /// that value until the next drag, since ResetNestedLists still needs it after the glide.
    /// </summary>
    private Vector2 currentItemPositionIndex;
    private bool routeToParent;

    public delegate void PageEvent(int page);

    public event PageEvent? OnPageChanged;

    public int CurrentPage { get; private set; }

    private UiRect Pages => Content!;

    /// <summary>
    /// At least 1, so that PageWidth can divide by it while there are no pages.
    /// </summary>
    private int PageCount => Math.Max(Pages.Children.Count, 1);

    private float PageWidth => Pages.Size.X / PageCount;

    private int DragStartPage => -Maths.RoundToInt(currentItemPositionIndex.X);

    public void ChangePage(int index, bool _instant = false)
    {
        if (!Horizontal)
        {
            return;
        }

        // The pages may have been added in this very frame.
        Ui.UpdateLayout();
        CurrentPage = Math.Clamp(index, 0, PageCount - 1);
        var target = Pages.AnchoredPosition with { X = -PageWidth * CurrentPage };
        // A glide still under way would go on pulling the content towards its old target.
        StopRoutines();
        if (_instant || !Object.ActiveInScene)
        {
            Pages.AnchoredPosition = target;
            ResetNestedLists();
        }
        else
        {
            Run(Glide(target));
        }

        // Raised when a glide has only begun, and also when the page is the same as before.
        OnPageChanged?.Invoke(CurrentPage);
    }

    public override void OnGrabbed(PointerEvent pointer)
    {
        // The drag has no direction yet at this point, so the parent and this list both hear of
        // the grab.
        Route(pointer, static (handler, pointer) => handler.OnGrabbed(pointer));
        base.OnGrabbed(pointer);
    }

    public override void OnDragBegun(PointerEvent pointer)
    {
        if (!m_Interactable)
        {
            return;
        }

        var travel = Vector2.Abs(pointer.Delta);
        // A list that only scrolls vertically gives a drag of (8, 3) to its parent and keeps one
        // of (3, 8). Equal travel stays here.
        routeToParent = (!Horizontal && travel.X > travel.Y) || (!Vertical && travel.X < travel.Y);
        if (routeToParent)
        {
            Route(pointer, static (handler, pointer) => handler.OnDragBegun(pointer));
        }
        else
        {
            StopRoutines();
            base.OnDragBegun(pointer);
        }

        if (m_Swipe)
        {
            currentItemPositionIndex = Pages.AnchoredPosition * PageCount / Pages.Size;
            previousTimePositions.Clear();
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
        {
            Route(pointer, static (handler, pointer) => handler.OnDrag(pointer));
        }
        else
        {
            base.OnDrag(pointer);
        }

        if (m_Swipe)
        {
            // The oldest sample makes room for the newest, so the speed reflects the end of a long
            // drag and not its start.
            if (previousTimePositions.Count >= m_QueueSize)
            {
                previousTimePositions.Dequeue();
            }

            previousTimePositions.Enqueue((Pages.AnchoredPosition, Time.Now));
        }
    }

    public override void OnDragEnded(PointerEvent pointer)
    {
        if (routeToParent)
        {
            Route(pointer, static (handler, pointer) => handler.OnDragEnded(pointer));
        }
        else
        {
            base.OnDragEnded(pointer);
        }

        routeToParent = false;
        if (m_Swipe && m_Interactable && Horizontal)
        {
            Swipe();
        }
    }

    /// <summary>
    /// Averages the speeds between neighbouring samples. X values of 0, -20 and -50 at 0, 0.02 and
    /// 0.04 seconds give -1000 and -1500, so -1250.
    /// </summary>
    private static float MeanSpeed((Vector2 Position, float Time)[] samples)
    {
        var (sum, count) = (0f, 0);
        for (var i = 1; i < samples.Length; i++)
        {
            // Two moves within one frame share a time, and tell nothing of the speed.
            if (samples[i].Time - samples[i - 1].Time is > 0 and var seconds)
            {
                sum += (samples[i].Position.X - samples[i - 1].Position.X) / seconds;
                count++;
            }
        }

        return count == 0 ? 0 : sum / count;
    }

    private void Route(PointerEvent pointer, Action<IDragListener, PointerEvent> notify)
    {
        foreach (var handler in Transform.Parent?.Object.Components.OfType<IDragListener>() ?? [])
        {
            notify(handler, pointer);
        }
    }

    private void Swipe()
    {
        var samples = previousTimePositions.ToArray();
        previousTimePositions.Clear();
        var page = -Maths.RoundToInt(Pages.AnchoredPosition.X / PageWidth);
        // Needs two samples at least. A flick counts only if the content would coast farther than
        // a whole page; content moving right brings back the page before.
        if (samples is [var first, .., var last] && Math.Abs(CoastingDistance(MeanSpeed(samples), last.Time - first.Time)) > PageWidth)
        {
            page += last.Position.X > first.Position.X ? -1 : 1;
        }

        // The flick is added to the nearest page, which may already be the next one. From page 2,
        // a drag past the middle of page 3 plus a flick gives 4, and the clamp makes it 3.
        ChangePage(Math.Clamp(page, DragStartPage - 1, DragStartPage + 1));
    }

    /// <summary>How much farther the content would slide if it were let go at this speed.</summary>
    private float CoastingDistance(float speed, float stepSeconds)
    {
        var steps = Arithmetic.Remap(m_AccuracyRatio, 0, 1, 1, MaxPredictionSteps);
        var decay = MathF.Pow(DecelerationRate, stepSeconds);
        var distance = 0f;
        // The speed decays before each step is added, and the sum ends at the step limit or once
        // the speed falls below RestingSpeed. The sign is kept, so the caller takes the absolute
        // value.
        for (var step = -1; step < steps && Math.Abs(speed *= decay) >= RestingSpeed; step++)
        {
            distance += speed * stepSeconds;
        }

        return distance;
    }

    private IEnumerator<Wait> Glide(Vector2 target)
    {
        Halt();
        while (Vector2.Distance(Pages.AnchoredPosition, target) is > ArrivedDistance and var distance)
        {
            // Covering a fixed share of the remaining way each frame only creeps closer, so the
            // last 5 units are done in one jump, and the next check ends the loop.
            Pages.AnchoredPosition = distance < SnapDistance ? target : Vector2.Lerp(Pages.AnchoredPosition, target, DecelerationRate);
            yield return Wait.NextFrame;
        }

        ResetNestedLists();
    }

    private void ResetNestedLists()
    {
        // A swipe that falls back to the page it started from leaves the nested lists where they
        // were scrolled.
        if (!m_ResetVerticalScrollOnSwipe || CurrentPage == DragStartPage)
        {
            return;
        }

        m_ScrollRectSwipeChilds ??= Object.GetAllInChildren<ScrollRectSwipe>().FindAll(list => list != this);
        for (var i = 0; i < m_ScrollRectSwipeChilds.Count; i++)
        {
            // The position in the found lists is taken as the page number, so the pages need one
            // nested list each, in page order.
            if (i != CurrentPage)
            {
                m_ScrollRectSwipeChilds[i].ScrollToTop();
            }
        }
    }
}
