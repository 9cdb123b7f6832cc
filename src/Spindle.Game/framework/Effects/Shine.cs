/*
 * Moves its object in a straight line from one side of the main rect to the other, then jumps back
 * and starts over. Start measures both ends once, so later changes of size or place aren't
 * followed. The ends are local positions of the main rect given to this object, so both need the
 * same parent space.
 */
namespace Spindle.Framework;

/// <summary>A streak of light that slides across a rect, again and again.</summary>
public sealed class Shine : Component
{
    public bool animated = true;
    public float timeOfTravel = 1;
    public required UiRect mainRectTransform;

    private float currentTime;
    private float normalizedValue;
    private Vector3 startPosition;
    private Vector3 endPosition;

    /// <summary>
    /// Rewinds whichever way it is switched, so switching off parks the streak at its starting
    /// point instead of freezing it midway.
    /// </summary>
    public void Animated(bool on)
    {
        animated = on;
        Rewind();
    }

    protected override void Start()
    {
        // Half of both widths together: a rect 300 wide and a streak 100 wide give 200 either way,
        // which with centred pivots puts the streak just outside each edge.
        var reach = Vector3.UnitX * (mainRectTransform.Size.X + this.Rect().Size.X) / 2;
        startPosition = mainRectTransform.LocalPosition - reach;
        endPosition = mainRectTransform.LocalPosition + reach;
        Rewind();
    }

    protected override void Update()
    {
        if (!animated)
            return;

        if (currentTime > timeOfTravel)
        {
            Rewind();
            return;
        }

        currentTime += Time.Delta;
        normalizedValue = currentTime / timeOfTravel;
        Transform.LocalPosition = Maths.Lerp(startPosition, endPosition, normalizedValue);
    }

    private void Rewind()
    {
        currentTime = 0;
        Transform.LocalPosition = startPosition;
    }
}
