/*
 * Projects each renderer that the camera's mask lets through straight to pixel coordinates and
 * fills it into the target in software. Draw builds the matrix and picks the path: meshes go
 * triangle by triangle through FillTriangle, sprites pixel by pixel through Sample and Blend. With
 * no depth kept, the order of Renderer.All decides what covers what.
 */
namespace Spindle.Engine;

/// <summary>
/// Draws a camera's view on the CPU, for the pictures that the rules read back. Meshes show as hard-edged silhouettes in
/// their material's colour; sprites are blended, and wrap round a target that repeats. There is no light and no depth.
/// </summary>
internal static class BitmapDrawing
{
    public static void Draw(Camera camera, RenderTexture target)
    {
        if (camera.Clears)
        {
            target.Fill(camera.Background);
        }

        // Clip space runs from -1 to 1, so adding 1 and scaling by half the size gives pixels. The
        // translation is multiplied by w and so survives the later division: x / w = 0 on a target
        // 200 wide lands at (0 + 1) * 100 = 100.
        var half = new Vector3(target.Width / 2f, target.Height / 2f, 1);
        Matrix4x4 worldToPixels =
            camera.View * camera.Projection(camera.Aspect) * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(half);
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            Renderer renderer = Renderer.All[i];
            if (!camera.CullingMask.Has(renderer.Object.Layer))
            {
                continue;
            }

            Matrix4x4 toPixels = renderer.Transform.LocalToWorld * worldToPixels;
            switch (renderer)
            {
                case MeshRenderer { Mesh: { } mesh } solid:
                    DrawSilhouette(target, mesh, toPixels, solid.Material.Color.WithAlpha(1));
                    break;
                case SpriteRenderer { Sprite: { } sprite } flat:
                    DrawSprite(target, sprite, toPixels, flat.Color);
                    break;
            }

            target.Apply();
        }
    }

    private static void DrawSilhouette(RenderTexture target, Mesh mesh, Matrix4x4 toPixels, Rgba color)
    {
        Vector2[] points = Array.ConvertAll(mesh.Positions, position => Project(position, toPixels));
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            FillTriangle(target, points[mesh.Indices[i]], points[mesh.Indices[i + 1]], points[mesh.Indices[i + 2]], color);
        }
    }

    /// <summary>Fills the pixels whose centres lie within a triangle, whichever way it faces.</summary>
    private static void FillTriangle(RenderTexture target, Vector2 a, Vector2 b, Vector2 c, Rgba color)
    {
        // Twice the signed area, its sign telling the winding. Zero has to be turned away, as each
        // test below would then pass and fill the whole bounding box; a point projected with w = 0
        // makes it infinite or NaN.
        float area = Cross(b - a, c - a);
        if (area == 0 || !float.IsFinite(area))
        {
            return;
        }

        (Vector2 min, Vector2 max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (int y = Math.Max(0, (int)min.Y); y <= Math.Min(target.Height - 1, (int)max.Y); y++)
        {
            for (int x = Math.Max(0, (int)min.X); x <= Math.Min(target.Width - 1, (int)max.X); x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Inside, the three cross products share the sign of the area, so multiplying by
                // it accepts both windings. Centres right on an edge count as inside, which leaves
                // no gap between neighbouring triangles.
                if (Cross(a - p, b - p) * area >= 0 && Cross(b - p, c - p) * area >= 0 && Cross(c - p, a - p) * area >= 0)
                {
                    target[x, y] = color;
                }
            }
        }
    }

    private static void DrawSprite(RenderTexture target, Sprite sprite, Matrix4x4 toPixels, Color tint)
    {
        // Three projected corners span a parallelogram, and the inverse of its matrix takes a
        // pixel back to 0..1 across the sprite. A sprite seen edge-on has no inverse and is not
        // drawn.
        Vector2 corner = Project(new Vector3(-sprite.Size / 2, 0), toPixels);
        Vector2 across = Project(new Vector3(sprite.Size * new Vector2(0.5f, -0.5f), 0), toPixels) - corner;
        Vector2 up = Project(new Vector3(sprite.Size * new Vector2(-0.5f, 0.5f), 0), toPixels) - corner;
        if (!Matrix3x2.Invert(new Matrix3x2(across.X, across.Y, up.X, up.Y, corner.X, corner.Y), out Matrix3x2 pixelsToUv))
        {
            return;
        }

        // Bounds of the parallelogram, whichever way its sides point: corner (10, 10), across (-4,
        // 0) and up (0, 6) give (6, 10) to (10, 16).
        Vector2 min = corner + Vector2.Min(across, Vector2.Zero) + Vector2.Min(up, Vector2.Zero);
        Vector2 max = min + Vector2.Abs(across) + Vector2.Abs(up);
        (int left, int right) = (Maths.FloorToInt(min.X), Maths.CeilToInt(max.X));
        // On a repeating target the columns beyond the edges stay in, to be wrapped below.
        if (!target.RepeatsU)
        {
            (left, right) = (Math.Max(left, 0), Math.Min(right, target.Width));
        }

        for (int y = Math.Max(0, (int)min.Y); y < Math.Min(target.Height, Maths.CeilToInt(max.Y)); y++)
        {
            for (int x = left; x < right; x++)
            {
                Vector2 uv = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), pixelsToUv);
                if (uv is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } && Sample(sprite.Texture, uv) * tint is { A: > 0 } over)
                {
                    // The remainder keeps the sign of x, hence the second step: with a width of
                    // 256, column -3 becomes 253.
                    int column = (x % target.Width + target.Width) % target.Width;
                    target[column, y] = Blend(over, target[column, y]);
                }
            }
        }
    }

    private static Color Sample(Texture texture, Vector2 uv)
    {
        var last = new Vector2(texture.Width - 1, texture.Height - 1);
        // Texel centres lie at halves, so u = 0.5 on a width of 4 gives 1.5, an equal mix of
        // texels 1 and 2. Clamping repeats the edge texels outward.
        Vector2 point = Vector2.Clamp(uv * (last + Vector2.One) - new Vector2(0.5f), Vector2.Zero, last);
        (int x, int y) = ((int)point.X, (int)point.Y);
        (int nextX, int nextY) = (Maths.CeilToInt(point.X), Maths.CeilToInt(point.Y));
        return Color.Lerp(
            Color.Lerp(texture[x, y], texture[nextX, y], point.X - x),
            Color.Lerp(texture[x, nextY], texture[nextX, nextY], point.X - x),
            point.Y - y);
    }

    private static Color Blend(Color over, Color under)
    {
        // Divides by the combined alpha, so DrawSprite passes only colours with alpha above 0.
        // Half-opaque over empty gives alpha 0.5 and weight 1, so the empty pixel's colour does
        // not show through.
        float alpha = over.A + under.A * (1 - over.A);
        return Color.Lerp(under, over, over.A / alpha).WithAlpha(alpha);
    }

    private static Vector2 Project(Vector3 point, in Matrix4x4 toPixels)
    {
        Vector4 clip = Vector4.Transform(point, toPixels);
        return new Vector2(clip.X, clip.Y) / clip.W;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
