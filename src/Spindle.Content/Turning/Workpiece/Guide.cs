using SkiaSharp;

namespace Spindle.Content;

/// <summary>The line to carve to. Its picture holds distances from the outline, so the line is sharp at any window size.</summary>
public static class Guide
{
    /// <summary>It is drawn over the wood and under the chips.</summary>
    public const int Order = 1;

    private const int Width = 256;
    private const int Height = 168;
    private const float PixelsPerUnit = 160;
    private const float ReachPixels = 4;
    private const float DashPixels = 11;

    // Red is the distance from the outline, 0.5 being on it; green rises and falls along it, once a dash.
    // A white core in a dark casing reads over pale streaks and dark bark alike; a soft shadow lifts it off the wood.
    private static readonly Shader Line = new("Guide", """
        uniform float _Gaps;

        float band(float halfWidth, float away, float pixel)
        {
            return clamp((halfWidth - away) / pixel + 0.5, 0.0, 1.0);
        }

        void surface(inout Surface s)
        {
            vec2 field = pictureAt(uv).rg;
            float pixel = length(vec2(dFdx(uv.x), dFdy(uv.x))) * 32.0;
            float away = max(abs(field.r - 0.5), (_Gaps - field.g) * 0.7);
            float core = band(0.085, away, pixel);
            float casing = max(band(0.2, away, pixel) * 0.9, smoothstep(0.45, 0.2, away) * 0.35);
            s.alpha = core + casing * (1.0 - core);
            s.albedo = mix(vec3(0.2, 0.12, 0.08), vec3(1.0), core / max(s.alpha, 0.001));
        }
        """) { IsLit = false };

    public static Material Solid => field ??= Style("Guide", gaps: 0);

    public static Material Dashed => field ??= Style("Dashed guide", gaps: 0.55f);

    /// <summary>Lying as on the lathe, at its true size.</summary>
    public static Sprite Of(FurnitureItem item) => new(item.Name, () => Distances(item.Outline)) { PixelsPerUnit = PixelsPerUnit };

    private static Material Style(string name, float gaps)
    {
        var material = new Material(Line) { Name = name, Blending = Blending.Transparent, TestsDepth = false, Order = Order };
        material.SetFloat("_Gaps", gaps);
        return material;
    }

    private static Texture Distances(Outline outline)
    {
        var nearest = new (float Distance, float Along)[Width * Height];
        Array.Fill(nearest, (ReachPixels, 0));

        using var path = FurniturePictures.Path(outline);
        var corners = Array.ConvertAll(path.Points, ToPixels);
        var along = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            Trace(nearest, from, to, along);
            along += Vector2.Distance(from, to);
        }

        var picture = new Texture(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            var share = 0.5f - (x + 0.5f - Width / 2) / PixelsPerUnit / Outline.Length;
            var radius = share is >= 0 and <= 1 ? outline.RadiusAt(share) * PixelsPerUnit : 0;
            for (var y = 0; y < Height; y++)
            {
                var (distance, at) = nearest[y * Width + x];
                var side = MathF.Abs(y + 0.5f - Height / 2) < radius ? -1 : 1;
                picture[x, y] = new Color(0.5f + side * distance / ReachPixels / 2, MathF.Abs(at / DashPixels % 1 * 2 - 1), 0);
            }
        }

        return picture;
    }

    private static Vector2 ToPixels(SKPoint upright) =>
        new Vector2(upright.Y + Outline.Length / 2, upright.X) * PixelsPerUnit + new Vector2(Width, Height) / 2;

    /// <summary>Notes, for the pixels near one stretch of the outline, where it is the nearest so far.</summary>
    private static void Trace((float Distance, float Along)[] nearest, Vector2 from, Vector2 to, float along)
    {
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(ReachPixels), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(ReachPixels), new Vector2(Width, Height));
        var (heading, length) = ((to - from).Normalized(), Vector2.Distance(from, to));
        for (var y = (int)low.Y; y < high.Y; y++)
        {
            for (var x = (int)low.X; x < high.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var run = Math.Clamp(Vector2.Dot(offset, heading), 0, length);
                var distance = Vector2.Distance(offset, heading * run);
                if (distance < nearest[y * Width + x].Distance)
                    nearest[y * Width + x] = (distance, along + run);
            }
        }
    }
}
