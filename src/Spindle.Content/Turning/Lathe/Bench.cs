/*
 * Models the workbench and its litter in code, as three meshes that are each built on first use
 * and then kept. Build hangs them under the given parent as separate models, so that the table
 * alone can go without a shadow. Boards and Frame add to one builder to make the table, while the
 * pencil and the shavings are placed on it by Top.
 */
namespace Spindle.Content;

/// <summary>The teal workbench under the lathe, with a few things left lying on it.</summary>
public static class Bench
{
    /// <summary>
    /// The lathe's feet and rest posts stand on this height and follow it. The pedestals of its two
    /// stocks do not: they end at −0.66, only 0.04 inside the feet, so lowering this by more than
    /// that would leave a gap.
    /// </summary>
    public const float Top = -0.7f;

    private const float Floor = -3;
    private const float HalfWidth = 1.75f;
    private const float Near = -2.6f;
    private const float Far = 2.56f;
    private const float Thickness = 0.16f;
    private const int Planks = 10;

    private static readonly Color NearTeal = Color.Hex(0x459c9c), FarTeal = Color.Hex(0x7fd0c4);
    private static readonly Color Beech = Color.Hex(0xb97c48), DarkBeech = Color.Hex(0x8d5a34);
    private static readonly Color Shaving = Color.Hex(0xf0cf98), Brass = Color.Hex(0xf2c14e);

    private static Mesh Table => field ??= Frame(Boards(new MeshBuilder())).Build("Bench");

    // Just below the tool rest's left end: the top of the bench lies under the counters and the hint in a tall window.
    private static Mesh Clutter => field ??= new MeshBuilder()
        .At(new Vector3(-0.6f, Top, -0.8f), new Vector3(0, -12, 0), Pencil)
        .Build("Clutter");

    private static Mesh Curls => field ??= Shavings(new MeshBuilder()).Build("Bench Shavings");

    public static void Build(Transform parent)
    {
        Props.Model("Bench", parent, Table).CastsShadow = false;
        Props.Model("Clutter", parent, Clutter);
        Props.Model("Bench Shavings", parent, Curls);
    }

    private static MeshBuilder Boards(MeshBuilder mesh)
    {
        // 5.16 / 10 = 0.516, so the first plank's centre lies at z −2.6 + 0.258 = −2.342.
        const float PlankWidth = (Far - Near) / Planks;
        for (var i = 0; i < Planks; i++)
        {
            var centre = new Vector3(0, Top - Thickness / 2, Near + (i + 0.5f) * PlankWidth);
            // Multiplication and remainder go from left to right, so this cycles through 0, 0.012
            // and 0.024 and no two neighbouring planks are equally dark.
            var weathering = i * 7 % 3 * 0.012f;
            // The tint ignores the colour it is given, so the white passed to Box never shows.
            // Anything more than 0.001 below the top is darkened by a further 0.06, which sets the
            // sides off from the surface.
            mesh.Tinted(
                (at, _) => Color.Lerp(NearTeal, FarTeal, Maths.InverseLerp(Near, Far, at.Z))
                    .Darker(weathering + (at.Y < Top - 0.001f ? 0.06f : 0)),
                plank => plank.Box(centre, new Vector3(2 * HalfWidth, Thickness, PlankWidth), Color.White, 0.005f));
        }

        return mesh;
    }

    private static MeshBuilder Frame(MeshBuilder mesh)
    {
        // The middle of a board 0.6 high, at −1.16, which brings its upper edge to −0.86, the
        // underside of the planks.
        const float Apron = Top - Thickness - 0.3f;
        // From the floor to that same underside: −0.86 + 3 = 2.14.
        const float Leg = Top - Thickness - Floor;
        foreach (var z in (ReadOnlySpan<float>)[Near + 0.25f, Far - 0.25f])
        {
            mesh.Box(new Vector3(0, Apron, z), new Vector3(2 * HalfWidth - 0.4f, 0.6f, 0.14f), DarkBeech)
                .Box(new Vector3(0, Floor + 0.55f, z), new Vector3(2 * HalfWidth - 0.4f, 0.18f, 0.14f), DarkBeech, 0.02f)
                .Mirrored(side => side.Box(new Vector3(HalfWidth - 0.25f, Floor + Leg / 2, z), new(0.32f, Leg, 0.32f), Beech, 0.04f));
        }

        // The drawer front reaches z −2.47, 0.05 ahead of the apron behind it, and its knob
        // reaches −2.58, still under the table's edge at −2.6.
        return mesh.Mirrored(side => side
            .Box(new Vector3(HalfWidth - 0.25f, Apron, (Near + Far) / 2), new Vector3(0.14f, 0.6f, Far - Near - 0.5f), DarkBeech)
            .Box(new Vector3(0.66f, Apron, Near + 0.17f), new Vector3(1.16f, 0.42f, 0.08f), Beech, 0.03f)
            .Sphere(new Vector3(0.66f, Apron, Near + 0.08f), 0.06f, Brass, 8));
    }

    private static MeshBuilder Shavings(MeshBuilder mesh)
    {
        // Where no widget lies over them in any window, since the counters and the hint let the bench show through.
        (float X, float Z)[] places =
            [(-0.8f, 1.02f), (-0.95f, 1.08f), (-0.62f, 1.12f), (0.14f, -1.0f), (0.05f, -1.15f), (0.22f, -1.32f), (-1.2f, 0.6f)];
        for (var i = 0; i < places.Length; i++)
        {
            // Nine points 42° apart make 336°, not quite a full turn. The 83° added for each
            // shaving starts every curl at a different angle.
            var curl = Enumerable.Range(0, 9)
                .Select(step => Rotations.Euler(0, i * 83 + step * 42, 0).Apply(Rising(step)))
                .ToArray();
            mesh.At(new Vector3(places[i].X, Top, places[i].Z), shaving => shaving.Tube(curl, 0.007f, Shaving, 3));
        }

        return mesh;

        // Winds inwards from 0.036 to 0.016 while climbing from 0.008 to 0.024; the start is just
        // above the tube's radius of 0.007, so the curl does not sink into the bench.
        static Vector3 Rising(int step) => new(0.036f - step * 0.0025f, 0.008f + step * 0.002f, 0);
    }

    private static void Pencil(MeshBuilder mesh)
    {
        // Also the height of the pencil's axis, so that it rests on y 0, which the caller puts at
        // Top.
        const float Radius = 0.022f;
        mesh.Cylinder(At(-0.2f), At(0.2f), Radius, Palette.Accent, 6)
            .Cylinder(At(0.2f), At(0.24f), Radius, Palette.Red, 6)
            .Cylinder(At(-0.2f), At(-0.26f), Radius, Shaving, 6, endRadius: 0.007f)
            .Cylinder(At(-0.26f), At(-0.285f), 0.007f, Palette.Ink, 6, endRadius: 0);

        static Vector3 At(float x) => new(x, Radius, 0);
    }
}
