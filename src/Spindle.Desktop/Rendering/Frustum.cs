using System.Runtime.CompilerServices;

namespace Spindle.Desktop;

/// <summary>The six-sided volume that a matrix maps onto clip space.</summary>
internal readonly struct Frustum
{
    private readonly Matrix4x4 worldToClip;
    private readonly Sides sides;

    public Frustum(Matrix4x4 worldToClip)
    {
        this.worldToClip = worldToClip;
        var columns = Matrix4x4.Transpose(worldToClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> planes = [w + x, w - x, w + y, w - y, z, w - z];
        planes.CopyTo(sides);
    }

    /// <summary>The volume of a box. It is given a little thickness, so that a flat box has one.</summary>
    public static Frustum Of(Bounds box) => new(
        Matrix4x4.CreateTranslation(-box.Center)
        * Matrix4x4.CreateScale(new Vector3(2, 2, 1) / (box.Size + new Vector3(0.01f)))
        * Matrix4x4.CreateTranslation(0, 0, 0.5f));

    /// <summary>False only when the box lies wholly outside.</summary>
    public bool MayHold(Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.Size / 2, 0);
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }

        return true;
    }

    /// <summary>Adds the corners of the volume that this one shares with another.</summary>
    public void AddCornersOfOverlap(in Frustum other, List<Vector3> corners)
    {
        AddEdgesInside(other, corners);
        other.AddEdgesInside(this, corners);
    }

    private void AddEdgesInside(in Frustum other, List<Vector3> ends)
    {
        Matrix4x4.Invert(worldToClip, out var clipToWorld);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = Vector4.Transform(new Vector3((i & 1) * 2 - 1, (i & 2) - 1, i >> 2), clipToWorld);
            corners[i] = corner.AsVector3() / corner.W;
        }

        // Two corners share an edge when their numbers differ in one bit.
        for (var i = 0; i < corners.Length; i++)
        {
            for (var bit = 1; bit < corners.Length; bit *= 2)
            {
                if ((i & bit) == 0)
                    other.AddPartInside(corners[i], corners[i | bit], ends);
            }
        }
    }

    private void AddPartInside(Vector3 from, Vector3 to, List<Vector3> ends)
    {
        float enter = 0, leave = 1;
        foreach (var side in sides)
        {
            var (start, end) = (Vector4.Dot(side, new Vector4(from, 1)), Vector4.Dot(side, new Vector4(to, 1)));
            if (start < 0 && end < 0)
                return;
            if (start < 0)
                enter = Math.Max(enter, start / (start - end));
            else if (end < 0)
                leave = Math.Min(leave, start / (start - end));
        }

        if (enter <= leave)
        {
            ends.Add(Vector3.Lerp(from, to, enter));
            ends.Add(Vector3.Lerp(from, to, leave));
        }
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
