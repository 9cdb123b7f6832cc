/*
 * A press remembers the slot under the pointer, and a release replays its level only if the
 * pointer is still on that slot. In between, the slot's Selected flag is set, which makes it
 * pulse. Releasing elsewhere just drops the choice.
 */
namespace Spindle.Flow;

/// <summary>Replays the level of the slot that the player presses and lets go of.</summary>
public sealed class ShelfClickHandler : Component, IPressListener, IReleaseListener
{
    private Camera _mainCamera = null!;
    private ShelfStep? _selected;

    /// <summary>A replay was chosen from the slot at this world position.</summary>
    public static event Action<Vector3>? OnShapeSelected;

    public void OnOnputDown()
    {
        if (ObjectUnderPointer() is not { } pressed)
            return;

        // A locked slot, or an object that is no slot, leaves nothing for the release to act on.
        _selected = pressed.Get<ShelfStep>() is { CanBeReplayed: true } slot ? slot : null;
        _selected?.Selected = true;
    }

    public void OnInputUp()
    {
        if (_selected is not { } slot)
            return;

        _selected = null;
        slot.Selected = false;
        if (ObjectUnderPointer() != slot.Object)
            return;

        MenusManager.Instance.ChangeState(MenuState.StartMenu);
        GameManager.Instance.ReplayLevel(slot.Level);
        OrmidaRelay.TrackCustomEvent("LibraryOfShapeReplayClicked");
        // Raised after ReplayLevel, because the listener in SelectShapeFX picks its sprite by the
        // game's current index.
        OnShapeSelected?.Invoke(slot.Transform.Position);
    }

    void IPressListener.OnPointerDown(PointerEvent pointer) => OnOnputDown();

    void IReleaseListener.OnPointerUp(PointerEvent pointer) => OnInputUp();

    protected override void Wake() => _mainCamera = Helper.MainCamera;

    protected override void OnDestroyed() => OnShapeSelected = null;

    private SceneObject? ObjectUnderPointer() =>
        Physics.Raycast(_mainCamera.RayThrough(Pointer.Position), float.PositiveInfinity, out var hit)
            ? hit.Collider.Object
            : null;
}
