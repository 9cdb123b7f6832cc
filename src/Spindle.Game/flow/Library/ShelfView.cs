/*
 * ShapeSavingManager calls Init once its records are loaded, which builds the first shelf and the
 * page dots. Opening the showroom adds the second shelf, and each step to the right tries to add
 * another, so a neighbour is ready before the camera gets there. The paging methods change
 * _currentShelf and then call Refresh, which brings camera, dots and buttons into line with it.
 */
namespace Spindle.Flow;

/// <summary>Pages through the showroom's shelves, building each one just before it can come into view.</summary>
public sealed class ShelfView : Singleton<ShelfView>
{
    private const float FadeTime = 0.3f;

    public required Template<ShelfHandler> ShelfTemplate;

    /// <summary>The number of slots on a shelf made from the template.</summary>
    public required int ElementsCount;

    public required UiButton RightButton;
    public required UiButton LeftButton;
    public required PageIndicator PageIndicator;
    public float SpaceBetweenShelf = 4.44f;

    /// <summary>
    /// Holds only shelves that have records, so its count is also the index of the next page to
    /// build.
    /// </summary>
    private readonly List<ShelfHandler> _shelfs = [];
    private FadeGroup _group = null!;
    private Tween? _fadeTween;
    private int _currentShelf;
    private bool _completed;

    public void Init()
    {
        CreateShelf();
        // The division rounds down and the one added covers a part-filled last shelf: 10 shapes at
        // 4 a shelf give 3 dots.
        PageIndicator.Init(GameManager.Instance.shapes.Length / ElementsCount + 1);
    }

    /// <summary>Builds the next shelf. After the last record comes one empty shelf, which cannot be paged to.</summary>
    public void CreateShelf()
    {
        if (_completed)
            return;

        // With 2 shelves of 4 built, this asks for records 8 to 11. Fewer may come back, and none
        // at all marks the end.
        var records = ShapeSavingManager.Instance.GetBackups(ElementsCount * _shelfs.Count, ElementsCount);
        var shelf = Scene.Spawn(ShelfTemplate);
        shelf.FillShelf(records);
        shelf.Transform.LocalPosition += Vector3.UnitX * (SpaceBetweenShelf * _shelfs.Count);

        _completed = records.Count == 0;
        if (!_completed)
            _shelfs.Add(shelf);
    }

    public void OnRightClicked()
    {
        if (_currentShelf >= _shelfs.Count - 1)
            return;

        _currentShelf++;
        // Must come before Refresh, which compares the page with the shelf count to decide whether
        // the right button works.
        CreateShelf();
        Refresh();
    }

    public void OnLeftClicked()
    {
        if (_currentShelf <= 0)
            return;

        _currentShelf--;
        Refresh();
    }

    public void Close()
    {
        MenusManager.Instance.ChangeState(MenuState.StartMenu);
        OrmidaRelay.ShowCrossPromo();
    }

    protected override void Wake()
    {
        base.Wake();
        _group = Require<FadeGroup>();
        _group.Alpha = 0;
        SetTakesInput(false);
        MenusManager.OnChangeState += OnMenuChange;
    }

    private void OnMenuChange(MenuState previous, MenuState next)
    {
        // Input stops at once on leaving, but on entering it starts only when the fade has
        // finished.
        if (previous == MenuState.RightMeta)
        {
            Fade(0);
            SetTakesInput(false);
        }
        else if (next == MenuState.RightMeta)
        {
            Fade(1).OnComplete(() => SetTakesInput(true));
            // Only the shelf from Init exists at the first opening. If the records fit on one
            // shelf, the count stays at 1 and later calls return early.
            if (_shelfs.Count == 1)
                CreateShelf();
            Refresh();
        }
    }

    private void Refresh()
    {
        // Uses the same spacing as CreateShelf, so page 2 puts both shelf and camera offset at
        // 8.88.
        VirtualCamerasManager.Instance.SetRightMetaCameraPos(SpaceBetweenShelf * _currentShelf);
        PageIndicator.DoMove(_currentShelf);
        RightButton.Interactable = _currentShelf + 1 != _shelfs.Count;
        LeftButton.Interactable = _currentShelf > 0;
    }

    private Tween Fade(float alpha)
    {
        // Stops the earlier fade, so that two tweens do not drive the alpha at once.
        _fadeTween?.Kill();
        return _fadeTween = _group.TweenAlpha(alpha, FadeTime);
    }

    private void SetTakesInput(bool takesInput) => _group.Interactable = _group.BlocksPointer = takesInput;
}
