/*
 * Draws the boards shader over the two strips beside the game's rectangle, clipping to one strip
 * at a time. The shader is told where the game lies.
 */
using Silk.NET.OpenGL;

namespace Spindle.Desktop;

/// <summary>Fills the part of the window that the game's viewport leaves free.</summary>
internal sealed class Surround(GL gl)
{
    private readonly CoverPass boards = new(gl, "surround.frag");

    public void Draw(WindowLayout layout)
    {
        var game = new Rect(layout.Origin.X, layout.Origin.Y, layout.Viewport.X, layout.Viewport.Y);
        var window = new Vector2(layout.Window.X, layout.Window.Y);
        gl.Viewport(0, 0, (uint)window.X, (uint)window.Y);
        boards.Program.Use();
        boards.Program.Set("viewport", new Vector4(game.X, game.Y, game.Width, game.Height));

        // A game 1440 wide at x 240 in a 1920 window leaves strips from 0 to 240 and 1680 to 1920.
        var isWide = game.Width < window.X;
        Fill(Vector2.Zero, isWide ? new Vector2(game.X, window.Y) : new Vector2(window.X, game.Y));
        Fill(isWide ? new Vector2(game.Max.X, 0) : new Vector2(0, game.Max.Y), window);
        // Left on, the clipping would also cut later drawing and clearing.
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Fill(Vector2 min, Vector2 max)
    {
        gl.ClipTo(Rect.FromCorners(min, max));
        boards.Draw();
    }
}
