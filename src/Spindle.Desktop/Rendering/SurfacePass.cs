/*
 * Draws the visible items in list order, each with a program picked by its shader, its features
 * and its switches. Draw gets that program from ProgramFor, which compiles on first need, then
 * sets the surroundings once per pass and the item's own values every time. Culling, blending and
 * depth state are set anew for each item, and the mesh and texture copies come from the shared GPU
 * caches.
 */
using Silk.NET.OpenGL;
using Shader = Spindle.Engine.Shader;

namespace Spindle.Desktop;

/// <summary>Draws a list of 3D items, lit, into whatever is bound.</summary>
internal sealed class SurfacePass(GL gl, GpuResources resources)
{
    /// <summary>
    /// Keyed by everything that changes the compiled source. A shader that failed has its
    /// replacement stored here under its own key.
    /// </summary>
    private readonly Dictionary<(Shader, SurfaceFeatures, int), SurfaceProgram> programs = [];
    private int pass;

    public static void ChooseSides(GL gl, in DrawItem item)
    {
        gl.Switch(EnableCap.CullFace, !item.IsDoubleSided);
        // A negative determinant means the transform mirrors the mesh, which reverses its winding,
        // so the front face is reversed too. Otherwise culling would remove the wrong side.
        gl.FrontFace(item.ObjectToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public void Draw(DrawList list, in Lighting lighting, ShadowMap? shadows)
    {
        pass++;
        // Counts the items begun. With a BackdropCount of 3 the flush comes before the fourth
        // item; with 0 the test on the raised count prevents a flush before the first.
        var drawn = 0;
        foreach (ref readonly var item in list.Visible)
        {
            // Only one hand-over: each further one costs more than it wins.
            if (drawn++ == list.BackdropCount && drawn > 1)
                gl.Flush();

            var surface = ProgramFor(item.Material.Shader, FeaturesOf(item, shadows is not null), SwitchesOf(item));
            surface.Program.Use();
            // Uniforms stay with their program, so camera and light need setting only when a
            // program is first used in this pass.
            if (surface.PreparedPass != pass)
            {
                surface.PreparedPass = pass;
                SetSurroundings(surface.Program, list.View, lighting, shadows);
            }

            SetItem(surface.Program, item);
            surface.SetProperties(item, resources);
            ChooseSides(gl, item);
            gl.Switch(EnableCap.Blend, item.IsBlended);
            gl.Switch(EnableCap.DepthTest, item.Material.TestsDepth);

            // A solid thing that is only fading still hides its own far side.
            gl.DepthMask(!item.SortKey.IsBlended);
            resources.Meshes[item.Mesh].Draw(item.Range);
        }

        // The depth mask also governs clearing, so left off it would keep a later clear from
        // touching the depth buffer.
        gl.DepthMask(true);
    }

    private static SurfaceFeatures FeaturesOf(in DrawItem item, bool hasShadows)
    {
        var material = item.Material;
        // Gloss, metal and double sides count only for lit shaders, so unlit materials that differ
        // in them share a program. A lit surface with gloss that receives shadows and has nothing
        // else gives 2 + 4 = 6.
        return When(item.Picture is not null, SurfaceFeatures.Picture)
            | When(material.Shader.IsLit && material.Gloss + material.Metal > 0, SurfaceFeatures.Finished)
            | When(hasShadows && item.ReceivesShadows, SurfaceFeatures.Shadowed)
            | When(item.Blending == Blending.Cutout, SurfaceFeatures.Cutout)
            | When(item.IsBlended, SurfaceFeatures.Blended)
            | When(material.Shader.IsLit && item.IsDoubleSided, SurfaceFeatures.DoubleSided);

        static SurfaceFeatures When(bool condition, SurfaceFeatures feature) => condition ? feature : SurfaceFeatures.None;
    }

    /// <summary>One bit for each of the shader's switches.</summary>
    private static int SwitchesOf(in DrawItem item)
    {
        var names = item.Material.Shader.Switches;
        // Bit i stands for the switch at index i, the order in which SurfaceProgram reads them
        // back. With the first and third switches on, the result is 5.
        var bits = 0;
        for (var i = 0; i < names.Length; i++)
            bits |= item.Property(names[i]).X != 0 ? 1 << i : 0;
        return bits;
    }

    private static void SetSurroundings(GlProgram program, in View view, in Lighting lighting, ShadowMap? shadows)
    {
        program.Set("worldToClip", view.WorldToClip);
        program.Set("cameraPosition", view.Position);
        program.Set("viewportSize", Screen.Size);
        program.Set("time", (float)Time.Now);
        program.Set("toKeyLight", lighting.ToKey);
        program.Set("keyLight", lighting.Key);
        program.Set("skyLight", lighting.Sky);
        program.Set("groundLight", lighting.Ground);
        // Without a map no item gets the Shadowed feature, so these values can stay unset.
        if (shadows is not null)
        {
            program.Set("worldToShadow", shadows.WorldToMap);
            program.Set("shadowTexel", shadows.Texel);
            program.Set("shadowStrength", lighting.ShadowStrength);
        }
    }

    private void SetItem(GlProgram program, in DrawItem item)
    {
        Matrix4x4.Invert(item.ObjectToWorld, out var worldToObject);
        program.Set("objectToWorld", item.ObjectToWorld);
        // The inverse transpose keeps normals at right angles to surfaces under uneven scale: a
        // stretch by 2 along x scales the normal's x by a half.
        program.Set("normalToWorld", Matrix4x4.Transpose(worldToObject));
        program.Set("morph", item.Morph);
        program.Set("tint", item.Tint);
        program.Set("materialFinish", new Vector2(item.Material.Gloss, item.Material.Metal));
        program.Set("materialEmission", item.Material.Emission.ToVector().AsVector3());
        program.Set("hidesBackground", item.Blending == Blending.Additive ? 0f : 1f);
        if (item.Picture is not null)
            resources.Pictures[item.Picture].Bind(SurfaceProgram.PictureUnit);
    }

    private SurfaceProgram ProgramFor(Shader shader, SurfaceFeatures features, int switches)
    {
        if (programs.TryGetValue((shader, features, switches), out var program))
            return program;

        try
        {
            program = new SurfaceProgram(gl, shader, features, switches);
        }
        catch (InvalidOperationException failure) when (shader != Shader.Lit)
        {
            // One driver's quarrel with one shader should not end the game.
            Log.Error($"The shader {shader.Name} does not compile: {failure.Message}");
            // The bits belong to the failed shader's own switches, so the replacement takes none.
            // The recursion ends here, because the filter above lets a failure of Lit itself
            // through to the caller.
            program = ProgramFor(Shader.Lit, features, 0);
        }

        // Storing the replacement too means that a broken shader is compiled and reported once per
        // combination, not at every draw.
        return programs[(shader, features, switches)] = program;
    }
}
