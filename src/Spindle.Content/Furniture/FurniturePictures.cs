/*
 * Turns an item's outline and bands into textures, built afresh on each call. Scoring gives a
 * hard-edged mask of the piece lying on its side, and Regions gives flat stripes that ignore the
 * outline. Silhouette fills the polygon from Path; Finished recolours that picture and keeps its
 * alpha, so both must use the same upright margin and scale.
 */
using SkiaSharp;

namespace Spindle.Content;

/// <summary>Draws a furniture item's pictures, all from its one outline.</summary>
public static class FurniturePictures
{
    public const int ScoringSize = 256;

    /// <summary>The side of the paint canvas, which the region pictures share.</summary>
    public const int RegionsSize = 128;

    private const int UprightWidth = 256;
    private const int UprightHeight = 384;
    private const int UprightMargin = 6;
    private const int UprightRows = UprightHeight - 2 * UprightMargin;
    /// <summary>
    /// Pixels per world unit: 372 / 1.5 = 248. A radius of 0.5 takes 124 of the 128 pixels on
    /// either side of the middle.
    /// </summary>
    private const float UprightScale = UprightRows / Outline.Length;
    private const int PathPoints = 400;

    private static readonly Rgba[] StepColors = [Color.Blue, Color.Green, Color.Red];
    private static readonly Vector3 TowardLight = Vector3.Normalize(new Vector3(-0.5f, 0.5f, 0.75f));
    /// <summary>
    /// Lowering the light's y from about 0.49 to 0.2 lets an upright wall reach a cosine of 0.994
    /// with this direction, not 0.965, so straight stretches shine almost fully.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(TowardLight.WithY(0.2f) + Vector3.UnitZ);

    /// <summary>The whole silhouette as a closed path in world units: upright, its foot on y = 0 and its top at y = −length.</summary>
    public static SKPath Path(Outline outline)
    {
        // Up the right side, then down the left: mirrored points fill the array from its end, so
        // the 802 points run round the edge without crossing.
        var points = new SKPoint[2 * (PathPoints + 1)];
        for (int i = 0; i <= PathPoints; i++)
        {
            float share = (float)i / PathPoints;
            points[i] = new SKPoint(outline.RadiusAt(share), -share * Outline.Length);
            points[^(i + 1)] = new SKPoint(-points[i].X, points[i].Y);
        }

        var path = new SKPath();
        path.AddPoly(points);
        return path;
    }

    internal static Texture Scoring(FurnitureItem item)
    {
        var picture = new Texture(ScoringSize, ScoringSize) { Name = item.Name };
        for (int x = 0; x < ScoringSize; x++)
        {
            // The top is at x = 0. A radius of 0.5 becomes 0.5 / 1.5 * 256 = 85.3 pixels, which
            // makes 170 rows opaque.
            float radius = item.Outline.RadiusAt(1 - (x + 0.5f) / ScoringSize) / Outline.Length * ScoringSize;
            for (int y = 0; y < ScoringSize; y++)
            {
                picture[x, y] = Rgba.White with { A = MathF.Abs(y + 0.5f - ScoringSize / 2) <= radius ? byte.MaxValue : byte.MinValue };
            }
        }

        return picture;
    }

    internal static Texture Regions(FurnitureItem item)
    {
        var picture = new Texture(RegionsSize, RegionsSize) { Name = item.Name };
        for (int y = 0; y < RegionsSize; y++)
        {
            picture.Pixels.AsSpan(y * RegionsSize, RegionsSize).Fill(StepColors[item.BandAt((y + 0.5f) / RegionsSize)]);
        }

        return picture;
    }

    internal static Texture Silhouette(FurnitureItem item) => Texture.Draw(UprightWidth, UprightHeight, canvas =>
    {
        using SKPath path = Path(item.Outline);
        using var ink = new SKPaint { Color = new SKColor(0xff3b2a20), IsAntialias = true };
        // Canvas y runs down, so the foot lands at 378 and the top at 378 − 372 = 6. Translating
        // before scaling keeps the offset in pixels.
        canvas.Translate(UprightWidth / 2, UprightHeight - UprightMargin);
        canvas.Scale(UprightScale);
        canvas.DrawPath(path, ink);
    });

    /// <summary>Lights the silhouette as the solid that it is the side of.</summary>
    internal static Texture Finished(FurnitureItem item)
    {
        const float Reach = 1.5f / UprightRows;

        Texture picture = Silhouette(item);
        for (int y = 0; y < UprightHeight; y++)
        {
            float share = (y + 0.5f - UprightMargin) / UprightRows;
            // May be 0 where the piece ends in a point. The offset divided by it ends in .5 and so
            // is never 0: the result is an infinity, which Clamp makes ±1, not NaN.
            float radius = item.Outline.RadiusAt(share) * UprightScale;
            // Radius gained per unit of height, measured over three rows; a piece that widens
            // upward gets a normal that leans down.
            float slope = (item.Outline.RadiusAt(share + Reach) - item.Outline.RadiusAt(share - Reach)) / (2 * Reach * Outline.Length);
            Color paint = item.Colors[item.BandAt(share)];
            for (int x = 0; x < UprightWidth; x++)
            {
                // Clear pixels get a colour too, or scaling would draw a dark fringe round the piece.
                float across = Math.Clamp((x + 0.5f - UprightWidth / 2) / radius, -1, 1);
                Vector3 normal = Vector3.Normalize(new Vector3(across, -slope, MathF.Sqrt(1 - across * across)));
                picture[x, y] = (Rgba)Lacquered(paint, normal) with { A = picture[x, y].A };
            }
        }

        return picture;
    }

    private static Color Lacquered(Color paint, Vector3 normal)
    {
        float light = Maths.SmoothStep(-0.55f, 1, Vector3.Dot(normal, TowardLight));
        float shine = Maths.SmoothStep(0.93f, 0.995f, Vector3.Dot(normal, Halfway));
        return Color.Lerp(paint * paint.Lighter(0.4f) * new Color(0.66f, 0.6f, 0.66f), paint, light).Lighter(0.5f * shine);
    }
}
