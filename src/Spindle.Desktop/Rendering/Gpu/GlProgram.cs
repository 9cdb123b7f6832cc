using Silk.NET.OpenGL;

namespace Spindle.Desktop;

/// <summary>A linked pair of shaders. The setters act on it only while it is in use.</summary>
internal sealed class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <exception cref="InvalidOperationException">The source does not compile or link.</exception>
    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(handle));

        var count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (var i = 0u; i < count; i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            locations[name] = gl.GetUniformLocation(handle, name);
            Uniforms.Add((name, type));
        }
    }

    /// <summary>The uniforms that the program really reads. Setting any other does nothing.</summary>
    public List<(string Name, UniformType Type)> Uniforms { get; } = [];

    /// <summary>The program made of the embedded files name.vert and name.frag.</summary>
    public static GlProgram Load(GL gl, string name) => new(gl, Source(name + ".vert"), Source(name + ".frag"));

    public static string Source(string fileName)
    {
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    // Read column by column, a matrix for row vectors is the matrix for column vectors that GLSL expects.
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private int Locate(string name) => locations.TryGetValue(name, out var location) ? location : -1;

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
