using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Spindle.Desktop;

/// <summary>
/// The shadow casters as the key light sees them, framed closely round what is in view. Their depths are turned into
/// statistics and blurred at a small size, so that a surface gets a soft shadow from a single look-up. Casters that stood
/// still since the last frame keep a depth map of their own, drawn again only when one of them or the framing changes.
/// </summary>
internal sealed class ShadowMap(GL gl, GpuResources resources)
{
    public const int Unit = 0;

    /// <summary>Where the settled casters' depths are read while the statistics are taken.</summary>
    private const int SettledUnit = Unit + 1;

    private const int Size = 256;

    /// <summary>Room at the edge for the blur's reach and for snapping to whole texels.</summary>
    private const int MarginTexels = 4;

    /// <summary>The framed width goes in steps of this factor, so that shadows don't swim as things move.</summary>
    private const float WidthStep = 1.15f;

    /// <summary>Any closer and shadows would turn hard.</summary>
    private const float SmallestWidth = 6;

    private readonly GlProgram program = GlProgram.Load(gl, "shadow");
    private readonly CoverPass takeMoments = TakingMoments(gl);
    private readonly CoverPass blur = new(gl, "shadow-blur.frag");
    private readonly DrawableTexture depths = DrawableTexture.OfDepths(gl, 2 * Size);
    private readonly DrawableTexture settledDepths = DrawableTexture.OfDepths(gl, 2 * Size);
    private readonly DrawableTexture moments = DrawableTexture.OfFloats(gl, Size);
    private readonly DrawableTexture blurred = DrawableTexture.OfFloats(gl, Size);
    private readonly List<Vector3> seenCorners = [];
    private readonly List<DrawItem> moving = [], settled = [];
    private readonly List<CasterPose> settledDrawn = [];
    private HashSet<CasterPose> lastFrame = [], thisFrame = [];
    private Matrix4x4 settledFraming;

    /// <summary>From world space to the map's: all three coordinates run from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The width of one texel in world units.</summary>
    public float Texel { get; private set; }

    /// <summary>Draws the list's casters; false when no shadow can fall on anything in view.</summary>
    public bool Draw(DrawList list, Vector3 toLight)
    {
        if (!Frame(list, toLight))
            return false;

        DrawCasters(list);
        settledDepths.BindForReading(SettledUnit);
        Filter(depths, takeMoments, moments);
        Filter(moments, blur, blurred);
        blurred.BindForReading(Unit);
        return true;
    }

    private static void Filter(DrawableTexture from, CoverPass pass, DrawableTexture to)
    {
        from.BindForReading(Unit);
        to.BindForDrawing();
        pass.Draw();
    }

    private static CoverPass TakingMoments(GL gl)
    {
        var pass = new CoverPass(gl, "shadow-moments.frag");
        pass.Program.Use();
        pass.Program.Set("settled", SettledUnit);
        return pass;
    }

    private void DrawCasters(DrawList list)
    {
        SortCasters(list);
        if (settledFraming != WorldToMap || !IsDrawnAlready(settled))
        {
            Draw(settledDepths, settled);
            settledFraming = WorldToMap;
            settledDrawn.Clear();
            foreach (var caster in settled)
                settledDrawn.Add(CasterPose.Of(caster));
        }

        Draw(depths, moving);
    }

    /// <summary>Parts the casters in the map into those that stood just so in the last frame and those that did not.</summary>
    private void SortCasters(DrawList list)
    {
        (lastFrame, thisFrame) = (thisFrame, lastFrame);
        thisFrame.Clear();
        moving.Clear();
        settled.Clear();
        foreach (ref readonly var caster in list.Casters)
        {
            var (min, max) = caster.WorldBounds.Transformed(WorldToMap);
            if (max.X < 0 || max.Y < 0 || min.X > 1 || min.Y > 1)
                continue;

            var pose = CasterPose.Of(caster);
            thisFrame.Add(pose);
            (lastFrame.Contains(pose) ? settled : moving).Add(caster);
        }
    }

    private bool IsDrawnAlready(List<DrawItem> casters)
    {
        if (casters.Count != settledDrawn.Count)
            return false;

        for (var i = 0; i < casters.Count; i++)
        {
            if (CasterPose.Of(casters[i]) != settledDrawn[i])
                return false;
        }

        return true;
    }

    private void Draw(DrawableTexture into, List<DrawItem> casters)
    {
        into.BindForDrawing();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        program.Use();
        foreach (var caster in casters)
        {
            SurfacePass.ChooseSides(gl, caster);
            program.Set("objectToShadow", caster.ObjectToWorld * WorldToMap);
            program.Set("morph", caster.Morph);
            resources.Meshes[caster.Mesh].Draw(caster.Range);
        }
    }

    /// <summary>Aims the map at the area, as the light sees it, that holds both casters and receivers in view.</summary>
    private bool Frame(DrawList list, Vector3 toLight)
    {
        var worldToLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toLight, MathF.Abs(toLight.X) < 0.99f ? Vector3.UnitX : Vector3.UnitY);
        if (list.Casters.IsEmpty || SeenReceivers(list, worldToLight) is not { } seen)
            return false;

        Bounds? relevant = null;
        foreach (ref readonly var caster in list.Casters)
        {
            var box = caster.WorldBounds.Transformed(worldToLight);
            if (box.Max.X > seen.Min.X && box.Min.X < seen.Max.X && box.Max.Y > seen.Min.Y && box.Min.Y < seen.Max.Y)
                relevant = relevant?.Union(box) ?? box;
        }

        if (relevant is not { } casters)
            return false;

        var area = new Bounds(Vector3.Max(seen.Min, casters.Min), Vector3.Min(seen.Max, casters.Max));
        var needed = Math.Max(SmallestWidth, Math.Max(area.Size.X, area.Size.Y) * Size / (Size - 2 * MarginTexels));
        var width = MathF.Pow(WidthStep, MathF.Ceiling(MathF.Log(needed, WidthStep)));
        Texel = width / Size;

        var corner = Vector3.Round(area.Center / Texel) * Texel - new Vector3(width / 2);
        WorldToMap = worldToLight
            * Matrix4x4.CreateTranslation(-corner.X, -corner.Y, Texel - casters.Min.Z)
            * Matrix4x4.CreateScale(1 / width, 1 / width, 1 / (casters.Size.Z + 1));
        return true;
    }

    private Bounds? SeenReceivers(DrawList list, in Matrix4x4 worldToLight)
    {
        Bounds? receivers = null;
        foreach (ref readonly var item in list.Visible)
        {
            if (item.ReceivesShadows)
                receivers = receivers?.Union(item.WorldBounds) ?? item.WorldBounds;
        }

        seenCorners.Clear();
        if (receivers is { } box)
            list.View.Frustum.AddCornersOfOverlap(Frustum.Of(box), seenCorners);

        var corners = CollectionsMarshal.AsSpan(seenCorners);
        foreach (ref var corner in corners)
            corner = Vector3.Transform(corner, worldToLight);
        return corners.IsEmpty ? null : Bounds.Around(corners);
    }

    /// <summary>All that decides how a caster lies in the map.</summary>
    private readonly record struct CasterPose(Mesh Mesh, int Version, IndexRange Range, Matrix4x4 ObjectToWorld, float Morph, bool IsDoubleSided)
    {
        public static CasterPose Of(in DrawItem caster) =>
            new(caster.Mesh, caster.Mesh.Version, caster.Range, caster.ObjectToWorld, caster.Morph, caster.IsDoubleSided);
    }
}
