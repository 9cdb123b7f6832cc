/*
 * Wake notes the resting place, subscribes to the shelf's selection event and hides the object. A
 * selection then puts the finished sprite over the chosen slot, plays a one-second flight back to
 * the resting place and hides the object again.
 */
namespace Spindle.Flow;

/// <summary>Flies the ordered piece from the chosen slot to its own place on the screen.</summary>
public sealed class SelectShapeFX : Component
{
    private const float FlightTime = 1;
    private const float StartScale = 2;
    private const float PeakScale = 4;
    private const float StartAngle = 45;
    private const float EndAngle = 90;

    public required UiImage Sprite;

    private Vector3 _defaultPosition;
    private Camera _mainCam = null!;

    protected override void Wake()
    {
        // Read before a flight moves the object, since this is where the flights end.
        _defaultPosition = Transform.LocalPosition;
        _mainCam = Helper.MainCamera;
        ShelfClickHandler.OnShapeSelected += OnShapeSelected;
        Object.Active = false;
    }

    private void OnShapeSelected(Vector3 slot)
    {
        // The piece as it looks finished, since the scored silhouette is jagged on purpose.
        Sprite.Sprite = OrderFormController.Instance.showSprites[GameManager.Instance.CurrentIndex];
        Transform.Position = _mainCam.WorldToScreen(slot).WithZ(0);
        Transform.LocalScale = new Vector3(StartScale);
        Transform.LocalRotation = Rotations.Euler(0, 0, StartAngle);
        Object.Active = true;

        // Turning and movement last the whole second, while the scale goes from 2 to 4 by 0.5 s
        // and down to 1 by 1 s.
        Tween.Sequence(this)
            .Insert(0, Transform.TweenLocalRotation(Rotations.Euler(0, 0, EndAngle), FlightTime))
            .Insert(0, Transform.TweenScale(PeakScale, FlightTime / 2))
            .Insert(0, Transform.TweenLocalPosition(_defaultPosition, FlightTime).Eased(Easing.InQuad))
            .Insert(FlightTime / 2, Transform.TweenScale(1, FlightTime / 2))
            .InsertCallback(FlightTime, () => Object.Active = false);
    }
}
