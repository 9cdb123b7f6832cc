namespace Spindle.Painting;

/// <summary>Gives one cohort a spray that has to warm up; everyone else paints at once.</summary>
public sealed class ImprovedSprayPaintAB : Component
{
    public required Painter sprayPaint;
    public float delay = 1;
    public float size = 0.5f;
    public string cohort = "ImprovedSprayPaint";

    protected override void Wake() =>
        (sprayPaint.paintDelay, sprayPaint.SpraySize) = OrmidaRelay.GetPlayerCohort() == cohort ? (delay, size) : (0, 1);
}
