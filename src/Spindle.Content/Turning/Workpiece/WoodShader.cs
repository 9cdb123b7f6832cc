/*
 * Puts together the GLSL for the workpiece and wraps it in one shared Shader. Vertices pass
 * through displace, which calls roughBark; pixels pass through surface, which calls timber for
 * colour and gloss, then paint, and last adds shading and sheen. The constants at the top are the
 * names under which other classes set the uniforms.
 */
namespace Spindle.Content;

/// <summary>The workpiece's surface: bark at full radius, growth rings below it, and paint and masking paper over both.</summary>
public static class WoodShader
{
    /// <summary>
    /// These names must match the uniforms in the GLSL letter for letter, since the C# compiler
    /// does not look inside the strings.
    /// </summary>
    public const string Grain = "_Grain";
    /// <summary>
    /// Both a number and a switch: timber reads it to calm the wandering pith, and surface tests
    /// _Blur_ON to leave out the paint.
    /// </summary>
    public const string Blur = "_Blur";
    public const string RingColor = "_RingColor";
    public const string RingCount = "_RingCount";
    public const string BarkColor = "_BarkColor";
    public const string FurrowColor = "_FurrowColor";

    /// <summary>
    /// GLSL that defines <c>void roughBark(inout vec3 position)</c>. Bark stands a little proud and uneven, so that the
    /// uncut outline flutters and the first cut leaves a step.
    /// </summary>
    public const string RoughBark = """
        void roughBark(inout vec3 position)
        {
            float turn = uv.x * 6.2832;
            float lumps = sin(uv.y * 61.0 + 2.0 * sin(turn)) + sin(uv.y * 147.0 + 2.0 * turn) * sin(uv.y * 23.0 - turn);
            position.xz *= 1.0 + step(0.2495, dot(position.xz, position.xz)) * (0.014 + 0.006 * lumps);
        }

        """;

    /// <summary>
    /// The facet term is 0 at a facet's edges and 4.935 / SEGMENTS² at its middle, which is close
    /// to what the flat cuts off there. Depth is measured from the full radius of 0.5 and shifted
    /// by up to 0.006 by the grain, so bark ends raggedly: it is whole at 0.013 and gone at 0.019,
    /// and a cut 0.03 deep always bares wood. Where rings crowd to more than 0.15 of a ring per
    /// pixel, they fade towards an even tone, so that they do not flicker.
    /// </summary>
    private const string Timber = """
        uniform sampler2D _Grain;
        uniform sampler2D _Gradient;
        uniform int _UseGradient;
        uniform float _Blur;
        uniform float _RingCount;
        uniform vec4 _RingColor;
        uniform vec4 _BarkColor;
        uniform vec4 _FurrowColor;

        void timber(inout Surface s)
        {
            // The mesh is a polygon, but its rings are round: add back what the flat of each facet cuts off.
            float facet = fract(uv.x * SEGMENTS);
            vec2 place = localPosition.xz * (1.0 + facet * (1.0 - facet) * 19.74 / (SEGMENTS * SEGMENTS));
            float radius = length(place);
            vec3 grain = texture(_Grain, vec2(uv.x, uv.y + min(radius, 0.48) * 0.35)).rgb;

            // The pith wanders off the axis, which draws the rings out into flames. At speed only a shimmer of that is seen.
            vec2 pith = vec2(uv.y * (1.0 - uv.y) * 0.2 - 0.02, uv.y * 0.07 - 0.03) * (1.0 - 0.88 * _Blur);
            float age = length(place - pith) * _RingCount + uv.y * 2.5 + grain.b * 1.6;
            float season = fract(age);
            float late = smoothstep(0.25, 0.82, season) * smoothstep(1.0, 0.82, season);
            late = mix(late, 0.4, smoothstep(0.15, 0.5, fwidth(age)));

            vec3 wood = tint.rgb;
            if (_UseGradient == 1)
                wood = texture(_Gradient, vec2(radius * 2.0, 0.5)).rgb;
            wood *= mix(vec3(1.0), _RingColor.rgb, late) * (0.93 + 0.14 * grain.g);

            float depth = 0.5 - radius + (grain.r - 0.5) * 0.012;
            wood *= mix(vec3(0.86, 0.66, 0.48), vec3(1.0), smoothstep(0.018, 0.04, depth));
            float bark = smoothstep(0.019, 0.013, depth);
            s.albedo = mix(wood, mix(_FurrowColor.rgb, _BarkColor.rgb, grain.r) * (0.85 + 0.3 * grain.g), bark);
            s.gloss = mix(0.24, 0.16 * grain.r, bark);
        }
        """;

    /// <summary>
    /// The timber has to come first, because paint covers its albedo and the light then scales the
    /// result. Slope is 0 on a straight cylinder, which so keeps its colour; a face turned fully
    /// along the axis gains or loses 0.13 / 1.3, a tenth.
    /// </summary>
    private const string Surface = """
        void surface(inout Surface s)
        {
            timber(s);

            // Nothing is painted while the lathe runs fast, which saves most of the look-ups.
        #ifndef _Blur_ON
            paint(s);
        #endif

            // Light from along the axis, which no lamp gives, picks out every ridge that the chisel leaves.
            vec3 axis = normalize(objectToWorld[1].xyz);
            vec3 toEye = normalize(cameraPosition - worldPosition);
            float slope = dot(s.normal, axis);
            s.albedo *= (1.0 + 0.13 * slope / (0.3 + abs(slope))) * (0.76 + 0.24 * sqrt(max(dot(s.normal, toEye), 0.0)));

            // One streak of sheen runs the length of the piece however it is held, and breaks on each of those ridges.
            float aside = dot(s.normal - 0.56 * toKeyLight, cross(axis, toEye)) + 0.12 * slope;
            float sheen = 1.0 / (1.0 + 42.0 * aside * aside + 3.5 * slope * slope);
            float shine = sqrt(s.gloss) * sheen * sheen;
            s.albedo *= 1.0 - 0.5 * shine;
            s.emission += shine * 0.66;
        }
        """;

    /// <summary>
    /// Lumps run from -2 to 2, so roughBark scales the radius by 1.002 to 1.026 and never pulls
    /// bark inwards. It touches only vertices beyond a radius of about 0.4995, and leaves the
    /// normals as they are.
    /// </summary>
    public static Shader Shader { get; } = new(WoodShaderNames.Shader, Source)
    {
        Displacement = RoughBark + "void displace(inout vec3 position, inout vec3 normal) { roughBark(position); }",
        Switches = [Blur, WoodShaderNames.UsePaint],
    };

    /// <summary>
    /// The order matters: timber needs SEGMENTS, and GLSL wants a function declared before surface
    /// calls it. The added .0 makes the count a float for the divisions.
    /// </summary>
    private static string Source => $"#define SEGMENTS {Blank.Segments}.0\n{Timber}\n{PaintedSurface.Source}\n{Surface}";
}
