namespace Spindle.Content;

/// <summary>A sheet that bends in one direction, laid out like the piece that it is wound onto: u across the lathe, v along it.</summary>
public static class LooseSheet
{
    private const int Strips = 12;

    /// <param name="pointAt">Where the sheet is at a u and a v.</param>
    public static Mesh Build(string name, Func<float, float, Vector3> pointAt)
    {
        var mesh = new MeshBuilder();
        for (var along = 0; along <= 1; along++)
        {
            for (var strip = 0; strip <= Strips; strip++)
            {
                var across = (float)strip / Strips;
                var point = pointAt(across, along);
                var normal = Vector3.Cross(pointAt(across + 0.01f, along) - point, pointAt(across, along + 1) - point);
                mesh.Vertex(point, normal.Normalized(), Color.White, new Vector2(across, along));
            }
        }

        mesh.Ribbon(0, Strips + 1, Strips + 1);
        return mesh.Build(name);
    }
}
