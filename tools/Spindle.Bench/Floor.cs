/*
 * Sets the baseline that the game's figures are divided by. Launches starts it as a process of its
 * own and reads three lines from its output, in this order: a sign of the first frame, the median
 * frame time and the peak memory. Run opens the window, has Prepare bind all the drawing state
 * once, and then times the same clear, draw and swap for each frame.
 */
using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Spindle.Bench;

/// <summary>The least that this machine can do: the game's window, 4× multisampled, covered by one lit triangle.</summary>
internal static unsafe class Floor
{
    public const string Argument = "floor";
    /// <summary>
    /// The game is measured at this size too, so both sides of each ratio fill the same number of
    /// pixels.
    /// </summary>
    public const int Width = 540, Height = 960;

    private const int Frames = 200;

    /// <summary>
    /// Needs no vertex buffer: vertex numbers 0, 1 and 2 give the corners (-1, -1), (3, -1) and
    /// (-1, 3), a triangle that covers the whole view from -1 to 1.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        out vec3 normal;
        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
            normal = vec3(corner, 1.0);
            gl_Position = vec4(corner, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        in vec3 normal;
        out vec4 color;
        void main() { color = vec4(vec3(0.9, 0.7, 0.4) * (0.3 + 0.7 * max(dot(normalize(normal), vec3(0.36, 0.48, 0.8)), 0.0)), 1.0); }
        """;

    /// <summary>Prints a line after the first frame, then the median frame in milliseconds, then the peak memory in bytes.</summary>
    public static int Run()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // The attributes must be set before the window is created, because they decide its pixel
        // format.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, 4);
        var window = SDL_CreateWindow("Floor", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // Leaves with nothing printed, which the reader in Launches turns into a StartupException.
        if (SDL_GL_CreateContext(window) is null)
            return 1;

        // With vertical sync on, a frame would last at least one refresh of the display, whatever
        // the drawing cost.
        SDL_GL_SetSwapInterval(0);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Prepare(gl);

        var milliseconds = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            // The depth must be cleared as well: the triangle lies at the same depth each time and
            // would fail the depth test against its own last frame.
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            SDL_GL_SwapWindow(window);
            // Waits until the graphics card is done; otherwise only the queuing of commands would
            // be timed.
            gl.Finish();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (frame == 0)
                Console.WriteLine("shown");
        }

        Console.WriteLine(milliseconds.Median());
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        return 0;
    }

    private static void Prepare(GL gl)
    {
        var program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(program);
        gl.UseProgram(program);
        // A core profile draws only with a vertex array bound, even an empty one.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.Enable(EnableCap.DepthTest);

        void Attach(ShaderType type, string source)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
    }
}
