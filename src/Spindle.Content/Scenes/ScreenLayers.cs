namespace Spindle.Content;

/// <summary>The game scene's canvases, from the bottom up. Each fills the screen.</summary>
public sealed class ScreenLayers
{
    /// <summary>Canvases that outlive the scene (toasts, the quit panel, the channel's cards) begin here.</summary>
    public const int AboveTheScene = 100;

    /// <summary>The surface that takes the drags which no control has taken.</summary>
    public UiRect Input { get; } = Canvas("Input", 0);

    /// <summary>Everything on the start menu. It fades as one when the shop or the shelf opens.</summary>
    public UiRect Menu { get; } = Canvas("Menu", 10);

    /// <summary>Controls and hints while a piece is being worked.</summary>
    public UiRect Hud { get; } = Canvas("Hud", 20);

    /// <summary>The order, the verdict, the result, the shop and the catalogue.</summary>
    public UiRect Panels { get; } = Canvas("Panels", 30);

    /// <summary>The money and debris counters and what flies to them, which stay in view over the panels.</summary>
    public UiRect Counters { get; } = Canvas("Counters", 40);

    /// <summary>Whatever has to be answered before play goes on.</summary>
    public UiRect Popups { get; } = Canvas("Popups", 50);

    /// <summary>The black cover, flashes and input blockers.</summary>
    public UiRect Cover { get; } = Canvas("Cover", 60);

    private static UiRect Canvas(string name, int order) => UiCanvas.Create(name, order).Rect();
}
