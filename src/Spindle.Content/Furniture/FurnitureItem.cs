namespace Spindle.Content;

/// <summary>Something that a customer can order: an outline in three coloured bands, and the pictures made from it.</summary>
public sealed class FurnitureItem
{
    /// <param name="name">Saved shapes are filed under it, so it must not change.</param>
    /// <param name="outline">Its side, from the foot up.</param>
    /// <param name="foot">The lowest band's colour, and the height in hundredths at which it ends.</param>
    /// <param name="middle">The same for the middle band.</param>
    /// <param name="top">The colour of the rest.</param>
    public FurnitureItem(string name, Outline outline, (Color Color, float Top) foot, (Color Color, float Top) middle, Color top)
    {
        Name = name;
        Outline = outline;
        Colors = [foot.Color, middle.Color, top];
        Borders = (foot.Top / 100, middle.Top / 100);
        Scoring = new Sprite(name, () => FurniturePictures.Scoring(this)) { PixelsPerUnit = FurniturePictures.ScoringSize / Outline.Length };
        Regions = new Sprite(name, () => FurniturePictures.Regions(this));
        Bubble = new Sprite(name, () => FurniturePictures.Silhouette(this));
        Finished = new Sprite(name, () => FurniturePictures.Finished(this));
    }

    public string Name { get; }

    /// <summary>The key of its name in the localisation table.</summary>
    public string NameKey => $"UI_{Name.ToUpperInvariant().Replace(' ', '_')}_ID";

    public Outline Outline { get; }

    /// <summary>The colours that the catalogue shows it in, from the foot up.</summary>
    public IReadOnlyList<Color> Colors { get; }

    /// <summary>Where one band meets the next, as shares of the length.</summary>
    public (float Lower, float Upper) Borders { get; }

    /// <summary>The picture that carving is measured against: lying as on the lathe, foot to the right, with hard edges.</summary>
    public Sprite Scoring { get; }

    /// <summary>The three paint steps in the blank's texture space: red at the top, then green, then blue at the foot.</summary>
    public Sprite Regions { get; }

    /// <summary>A smooth, upright silhouette in ink.</summary>
    public Sprite Bubble { get; }

    /// <summary>Upright, painted and lacquered.</summary>
    public Sprite Finished { get; }

    /// <summary>The band at a share of the length, 0 being the foot's.</summary>
    public int BandAt(float share) => share < Borders.Lower ? 0 : share < Borders.Upper ? 1 : 2;

    /// <summary>Adds the painted piece to a model, standing on the origin and <see cref="Outline.Length"/> tall.</summary>
    public MeshBuilder AddTo(MeshBuilder mesh, int rings = 24, int segments = 10)
    {
        float[] borders = [0, Borders.Lower, Borders.Upper, 1];
        for (int band = 0; band < Colors.Count; band++)
        {
            (float from, float to) = (borders[band], borders[band + 1]);
            int steps = Math.Max(1, Maths.RoundToInt((to - from) * rings));
            List<(float, float)> profile = band == 0 ? [(0, 0)] : [];
            for (int step = 0; step <= steps; step++)
            {
                float share = Maths.Lerp(from, to, (float)step / steps);
                profile.Add((Outline.RadiusAt(share), share * Outline.Length));
            }

            mesh.Lathe(to < 1 ? [.. profile] : [.. profile, (0, Outline.Length)], Colors[band], segments);
        }

        return mesh;
    }
}
