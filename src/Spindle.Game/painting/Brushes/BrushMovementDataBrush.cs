namespace Spindle.Painting;

/// <summary>The motion of a brush that touches the wood: it turns at once, and lifts off when let go.</summary>
public sealed class BrushMovementDataBrush : BrushMovementDatas
{
    private const float TurnRate = 500;
    private const float LiftDistance = 0.25f;
    private const float LiftSeconds = 0.25f;

    protected override void MoveBrush(Vector3 point) => Approach(point, PieceMiddle.WithZ(Painter.Transform.Position.Z), TurnRate);

    protected override void OnPainterUp()
    {
        var hand = Painter.Transform;
        Tween.CompleteAll(hand);
        hand.TweenPositionBy(-LiftDistance * hand.Forward, LiftSeconds);
    }
}
