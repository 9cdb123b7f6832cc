namespace Spindle.Content;

/// <summary>The solids that every model is made of. Nearly all are turned, like the game's own furniture.</summary>
public static class Shapes
{
    /// <summary>A bend in a profile that is sharper than this shows as an edge.</summary>
    private const float CreaseDegrees = 50;

    /// <summary>A box. A bevel catches the light along its edges, for 44 triangles in place of 12.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, Color color, float bevel = 0)
    {
        Vector3 half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each corner has a vertex on each of its three faces; bit n of a corner's number is its side along axis n.
        int first = mesh.VertexCount;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = Vector3.Zero;
                normal[axis] = side[axis];
                Vector2 uv = (new Vector2(side[axis == 0 ? 2 : 0], side[axis == 1 ? 2 : 1]) + Vector2.One) / 2;
                mesh.Vertex(centre + side * (half - new Vector3(bevel)) + normal * bevel, normal, color, uv);
            }
        }

        for (int corner = 0; corner < 8; corner++)
        {
            mesh.Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
            for (int axis = 0; axis < 3; axis++)
            {
                (int u, int v) = ((axis + 1) % 3, (axis + 2) % 3);
                (int along, int acrossU, int acrossV) = (1 << axis, 1 << u, 1 << v);
                if ((corner & (acrossU | acrossV)) == 0)
                {
                    mesh.Face(On(corner, axis), On(corner | acrossU, axis), On(corner | acrossU | acrossV, axis), On(corner | acrossV, axis));
                }

                if ((corner & along) == 0)
                {
                    mesh.Face(On(corner, u), On(corner | along, u), On(corner | along, v), On(corner, v));
                }
            }
        }

        return mesh;

        int On(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A flat sheet from a corner along two edges, seen from the side where <paramref name="right"/> points right.</summary>
    public static MeshBuilder Sheet(this MeshBuilder mesh, Vector3 corner, Vector3 right, Vector3 up, Color color, Color? topColor = null)
    {
        Vector3 normal = Vector3.Cross(up, right);
        mesh.Face(
            mesh.Vertex(corner, normal, color, Vector2.Zero),
            mesh.Vertex(corner + right, normal, color, Vector2.UnitX),
            mesh.Vertex(corner + right + up, normal, topColor ?? color, Vector2.One),
            mesh.Vertex(corner + up, normal, topColor ?? color, Vector2.UnitY));
        return mesh;
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. The profile runs upward on the outside; begin and end it
    /// at radius 0 to close it. The texture's u runs round and its v along.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, ReadOnlySpan<(float Radius, float Height)> profile, Color color, int segments = 16)
    {
        int ring = 0;
        for (int i = 0; i < profile.Length; i++)
        {
            Vector3 before = i > 0 ? Outward(profile[i - 1], profile[i]) : default;
            Vector3 after = i < profile.Length - 1 ? Outward(profile[i], profile[i + 1]) : default;
            bool isCrease = Vectors.Angle(before, after) > CreaseDegrees;
            float v = (float)i / (profile.Length - 1);

            int below = ring;
            ring = Ring(profile[i], isCrease ? before : before + after, v);
            if (i > 0)
            {
                mesh.Ribbon(below, ring, segments + 1);
            }

            if (isCrease)
            {
                ring = Ring(profile[i], after, v);
            }
        }

        return mesh;

        static Vector3 Outward((float Radius, float Height) from, (float Radius, float Height) to) =>
            new Vector3(to.Height - from.Height, from.Radius - to.Radius, 0).Normalized();

        int Ring((float Radius, float Height) point, Vector3 normal, float v)
        {
            for (int i = 0; i <= segments; i++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (i % segments) / segments);
                mesh.Vertex(
                    new Vector3(cos * point.Radius, point.Height, sin * point.Radius),
                    new Vector3(cos * normal.X, normal.Y, sin * normal.X),
                    color,
                    new Vector2((float)i / segments, v));
            }

            return mesh.VertexCount - segments - 1;
        }
    }

    /// <summary>Turns a profile about the line that leaves <paramref name="origin"/> along <paramref name="axis"/>.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector3 origin, Vector3 axis, (float Radius, float Height)[] profile, Color color, int segments = 16) =>
        mesh.At(origin, Rotations.FromTo(Vector3.UnitY, axis), Vector3.One, turned => turned.Lathe(profile, color, segments));

    /// <summary>A closed cylinder; with an <paramref name="endRadius"/>, a cone or a frustum.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color, int segments = 12, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to);
        return mesh.Lathe(from, to - from, [(0, 0), (radius, 0), (endRadius ?? radius, length), (0, length)], color, segments);
    }

    /// <summary>A limb: two balls and the skin between them.</summary>
    public static MeshBuilder Capsule(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color, int segments = 10, float? endRadius = null)
    {
        int steps = Math.Max(2, segments / 4);
        (float, float)[] profile =
            [.. Arc(0, 0, radius, -90, 0, steps), .. Arc(0, Vector3.Distance(from, to), endRadius ?? radius, 0, 90, steps)];
        return mesh.Lathe(from, to - from, profile, color, segments);
    }

    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 centre, float radius, Color color, int segments = 12) =>
        mesh.Sphere(centre, new Vector3(radius), color, segments);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Color color, int segments = 12) =>
        mesh.At(centre, Quaternion.Identity, radii, ball => ball.Lathe(Arc(0, 0, 1, -90, 90, Math.Max(4, segments / 2)), color, segments));

    /// <summary>A ring about <paramref name="axis"/>, made of a tube of radius <paramref name="thickness"/>.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder mesh, Vector3 centre, Vector3 axis, float radius, float thickness, Color color, int segments = 16) =>
        mesh.Lathe(centre, axis, Arc(radius, 0, thickness, -180, 180, 8), color, segments);

    /// <summary>An open-ended tube along a path: a handle, a cable, a smile.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, ReadOnlySpan<Vector3> path, float radius, Color color, int segments = 6)
    {
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            // Each ring takes the least turn from the one before, so that the tube never twists.
            Vector3 heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frame = Rotations.FromTo(frame.Apply(Vector3.UnitZ), heading) * frame;
            int ring = mesh.VertexCount;
            for (int side = 0; side <= segments; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / segments);
                Vector3 normal = frame.Apply(new Vector3(cos, sin, 0));
                mesh.Vertex(path[i] + normal * radius, normal, color);
            }

            if (i > 0)
            {
                mesh.Ribbon(ring - segments - 1, ring, segments + 1);
            }
        }

        return mesh;
    }

    /// <summary>A slab, centred on z = 0, cut to an anticlockwise outline whose every corner can be seen from its middle.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, ReadOnlySpan<(float X, float Y)> outline, float thickness, Color color)
    {
        Vector3 middle = Vector3.Zero;
        foreach ((float x, float y) in outline)
        {
            middle += new Vector3(x, y, 0) / outline.Length;
        }

        Vector3 depth = Vector3.UnitZ * thickness / 2;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 a = new(outline[i].X, outline[i].Y, 0);
            Vector3 b = new(outline[(i + 1) % outline.Length].X, outline[(i + 1) % outline.Length].Y, 0);
            mesh.Sheet(a + depth, b - a, -2 * depth, color);
            foreach (Vector3 face in (ReadOnlySpan<Vector3>)[depth, -depth])
            {
                Vector3 normal = Vector3.Normalize(face);
                mesh.Triangle(mesh.Vertex(middle + face, normal, color), mesh.Vertex(a + face, normal, color), mesh.Vertex(b + face, normal, color));
            }
        }

        return mesh;
    }

    /// <summary>Profile points along a circle about (<paramref name="radius"/>, <paramref name="height"/>); 0° points outward, 90° up.</summary>
    public static (float Radius, float Height)[] Arc(float radius, float height, float size, float fromDegrees, float toDegrees, int steps)
    {
        var points = new (float, float)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = float.SinCosPi(Maths.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            points[i] = (radius + cos * size, height + sin * size);
        }

        return points;
    }
}
