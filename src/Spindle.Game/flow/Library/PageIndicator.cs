/*
 * Init rebuilds the dots and puts the marker on the first, and DoMove slides it from there. Init
 * must run first, with at least one page, since both methods index into the dots it makes.
 */
namespace Spindle.Flow;

/// <summary>A row of dots, one for each page, with a marker that slides to the page in view.</summary>
public sealed class PageIndicator : Component
{
    private const float MoveTime = 0.3f;

    public required UiRect SlotsParent;
    public required Template<SceneObject> SlotTemplate;
    public required SceneObject Indicator;

    private readonly List<SceneObject> _slots = [];
    private Tween? _movingTween;

    public void Init(int pages)
    {
        foreach (var dot in _slots)
            dot.DestroyNow();
        _slots.Clear();

        for (var page = 0; page < pages; page++)
        {
            _slots.Add(Scene.Spawn(SlotTemplate, SlotsParent));
            _slots[page].Active = true;
        }

        // Positions are read just below, so the new dots must be laid out first.
        Ui.UpdateLayout(SlotsParent);
        Indicator.Transform.Position = new Vector3(_slots[0].Transform.Position.X, SlotsParent.Position.Y, 0);
    }

    public void DoMove(int page)
    {
        // A page past the end goes to the last dot: with 3 dots, page 5 gives index 2.
        _movingTween?.Kill();
        _movingTween = Indicator.Transform.TweenPositionX(_slots[Math.Min(page, _slots.Count - 1)].Transform.Position.X, MoveTime);
    }
}
