namespace Spindle.Engine;

/// <summary>
/// Says, in GLSL 3.30, what a surface is made of. The host adds lighting, shadows and blending round it.
/// <code>
/// uniform float _Stripes;                  // filled from the material property of that name; 0 when unset
/// uniform sampler2D _Mask;                 // straight alpha, v up; clear black when unset
///
/// void surface(inout Surface s)
/// {
///     s.albedo *= mix(0.8, 1.0, step(0.5, fract(uv.y * _Stripes)));
///     s.gloss = texture(_Mask, uv).a;
/// }
/// </code>
/// <para>
/// A <c>Surface</c> arrives filled from the material's colour, texture and finish and from the vertex colour. It has
/// <c>vec3 albedo</c> (as a colour picker shows it), <c>float alpha</c>, <c>float gloss</c> (0 matt to 1 lacquer),
/// <c>float metal</c> (0 to 1), <c>vec3 emission</c> and <c>vec3 normal</c> (world space, unit length).
/// </para>
/// <para>
/// The function may read <c>vec2 uv</c>, <c>vec4 vertexColor</c>, <c>vec3 localPosition</c>, <c>vec3 localNormal</c>,
/// <c>vec3 worldPosition</c>, <c>vec3 cameraPosition</c>, <c>mat4 objectToWorld</c>, <c>float time</c> (seconds),
/// <c>vec3 toKeyLight</c>, <c>vec4 tint</c> (the material's colour), <c>vec2 screenUv()</c> (0 to 1 over the viewport) and
/// <c>vec4 pictureAt(vec2)</c> (the material's texture, or the sprite).
/// Uniforms may be float, int, bool, vec2, vec3, vec4 or sampler2D.
/// </para>
/// <para>How the result meets what is behind it (blending, depth, sides, order) is set on the <see cref="Material"/>.</para>
/// </summary>
public sealed class Shader
{
    private static readonly Dictionary<string, Shader> ByName = [];

    public Shader(string name, string surface = "void surface(inout Surface s) {}")
    {
        Name = name;
        Surface = surface;
        lock (ByName)
            ByName[name] = this;
    }

    public static Shader Lit { get; } = new("Lit");

    public static Shader Unlit { get; } = new("Unlit") { IsLit = false };

    public string Name { get; }

    /// <summary>Source that defines <c>void surface(inout Surface s)</c>.</summary>
    public string Surface { get; }

    /// <summary>
    /// Source that defines <c>void displace(inout vec3 position, inout vec3 normal)</c>, which moves a vertex in local space.
    /// It may read <c>uv</c>, <c>vertexColor</c>, <c>time</c> and uniforms of its own. Shadows keep the undisplaced shape.
    /// </summary>
    public string? Displacement { get; init; }

    /// <summary>
    /// Properties to compile the shader apart for: <c>NAME_ON</c> is defined while the property NAME is not zero.
    /// A software renderer runs both sides of an <c>if</c>, so only an <c>#ifdef</c> saves work there.
    /// </summary>
    public string[] Switches { get; init; } = [];

    /// <summary>When false, the surface shows as albedo plus emission, whatever the light.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>The shader of that name, if it has been made.</summary>
    public static Shader? Find(string name)
    {
        lock (ByName)
            return ByName.GetValueOrDefault(name);
    }
}
