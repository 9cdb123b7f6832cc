/*
 * Steers the hand that holds the brush. InitMover binds it to the painter and hooks the pointer
 * events, Move then passes each point to MoveBrush, which subclasses may override, and ResetMover
 * undoes the binding. Move reads the painter, so it throws before InitMover or after ResetMover.
 */
namespace Spindle.Painting;

/// <summary>How a brush moves: it glides to a place off the painted point, facing the middle of the piece.</summary>
public class BrushMovementDatas
{
    private const float FollowRate = 10;

    /// <summary>How far the brush stays from the surface.</summary>
    public required float _Distance;

    private Painter? m_Painter;

    public float Distance => _Distance;

    protected Painter Painter => m_Painter ?? throw new InvalidOperationException("The brush is not in a painter's hand.");

    protected Vector3 PieceMiddle => Painter.LogTransform.PointToWorld(new Vector3(0, 0.5f, 0));

    public void InitMover()
    {
        // A mover that already has a painter stops here, because subscribing twice would run the
        // pointer handlers twice for one press.
        if (m_Painter.Exists())
            return;

        m_Painter = PaintingManager.Instance.painter;
        DragReader.EventOnPointerDown += OnPainterDown;
        DragReader.EventOnPointerUp += OnPainterUp;
    }

    public void ResetMover()
    {
        m_Painter = null;
        DragReader.EventOnPointerDown -= OnPainterDown;
        DragReader.EventOnPointerUp -= OnPainterUp;
    }

    public void Move(Vector3 point) => MoveBrush(point);

    protected virtual void MoveBrush(Vector3 point) => Approach(point, PieceMiddle, FollowRate);

    protected virtual void OnPainterDown()
    {
    }

    protected virtual void OnPainterUp()
    {
    }

    protected void Approach(Vector3 point, Vector3 anchor, float turnRate)
    {
        var outward = (point - anchor).Normalized();
        var hand = Painter.Transform;
        // Each call covers a share of the gap that is left: at a rate of 10 and a frame of 0.02 s
        // the hand closes a fifth of it.
        hand.Position = Maths.Lerp(hand.Position, point + outward * Painter.Distance, Time.Delta * FollowRate);
        hand.Rotation = Rotations.Lerp(hand.Rotation, Rotations.Look(-outward, -Painter.LogTransform.Up), Time.Delta * turnRate);
    }
}
