/*
 * Lets the text component lay its glyphs out in a straight line, then moves each glyph's four
 * corners onto the circle whenever the component reports a rebuild. Setters only raise a flag, and
 * Update turns the flag into a single rebuild, however many settings changed in between. Side
 * margins are refreshed every frame, so that the line being bent is one circumference long.
 */
namespace Glimmora;

/// <summary>Bends its object's text along a circle round the pivot.</summary>
public sealed class CircularTextWarp : Component
{
    private bool facingInside;
    private float rotationOffset;
    private float radius = 50;
    private bool needsUpdate;

    /// <summary>Whether the tops of the letters point at the centre.</summary>
    public bool FacingInside { get => facingInside; set => Change(ref facingInside, value, facingInside == value); }

    /// <summary>Degrees by which the text is turned round the circle.</summary>
    public float RotationOffset
    {
        get => rotationOffset;
        set => Change(ref rotationOffset, value, Maths.Approximately(rotationOffset, value));
    }

    public float Radius { get => radius; set => Change(ref radius, value, Maths.Approximately(radius, value)); }

    private UiText textComponent => field ??= Require<UiText>();

    private float Circumference => Radius * MathF.Tau;

    public void SetNeedsUpdate() => needsUpdate = true;

    protected override void OnEnabled()
    {
        textComponent.Rebuilt += CurveText;
        SetNeedsUpdate();
    }

    protected override void OnDisabled()
    {
        // Unsubscribing comes first, so that this last rebuild leaves the text straight; the other
        // way round it would be bent again.
        textComponent.Rebuilt -= CurveText;
        textComponent.Rebuild();
    }

    protected override void Update()
    {
        UpdateMargin();
        if (!needsUpdate)
            return;

        needsUpdate = false;
        textComponent.Rebuild();
    }

    /// <summary>
    /// The caller decides what counts as the same, since floats are compared approximately and the
    /// flag exactly. A value judged the same is dropped, not stored.
    /// </summary>
    private void Change<T>(ref T setting, T value, bool isSame)
    {
        if (isSame)
            return;

        setting = value;
        SetNeedsUpdate();
    }

    /// <summary>Gives the text one circumference to be laid out on.</summary>
    private void UpdateMargin()
    {
        // A width of 400 and a radius of 50 give (400 - 314.2) / 2, about 43 a side. A circle
        // longer than the rect is wide gives negative margins, which widen the line beyond the
        // rect.
        var margin = (this.Rect().Width - Circumference) / 2;
        textComponent.Margins = textComponent.Margins with { Left = margin, Right = margin };
    }

    private void CurveText()
    {
        foreach (ref var glyph in textComponent.Glyphs)
        {
            var middle = glyph.Origin + Math.Abs(glyph.Advance - glyph.Origin) / 2;
            var along = middle / Circumference * 360;
            // Position 0 sits at 90 degrees either way. Facing outwards the angle falls along the
            // line, so a quarter of the circumference gives (450 - 90) % 360 = 0; facing inwards
            // it rises, giving 180. A larger RotationOffset lowers the angle in both cases.
            var angle = FacingInside ? along + 90 - RotationOffset : (450 - (RotationOffset + along)) % 360;
            // A radius of zero makes the division above infinite or NaN; such glyphs stay where
            // the layout put them.
            if (float.IsFinite(angle))
                PlaceOnCircle(ref glyph, angle);
        }
    }

    private void PlaceOnCircle(ref UiGlyph glyph, float angle)
    {
        // Height above the baseline leads away from the centre when facing outwards and towards it
        // when facing inwards, hence the opposite signs.
        var distance = FacingInside ? Radius - glyph.BottomLeft.Y : Radius + glyph.BottomLeft.Y;
        var turn = FacingInside ? angle + 90 : angle - 90;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // The factors apply from left to right: the middle of the bottom edge goes to the origin,
        // the glyph turns about it, then moves out to the circle. Turning first would swing it by
        // its place in the line.
        var placement = Matrix3x2.CreateTranslation(-(glyph.BottomLeft + glyph.BottomRight) / 2)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
            * Matrix3x2.CreateTranslation(cos * distance, sin * distance);

        glyph.BottomLeft = Vector2.Transform(glyph.BottomLeft, placement);
        glyph.TopLeft = Vector2.Transform(glyph.TopLeft, placement);
        glyph.TopRight = Vector2.Transform(glyph.TopRight, placement);
        glyph.BottomRight = Vector2.Transform(glyph.BottomRight, placement);
    }
}
