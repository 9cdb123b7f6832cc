namespace Spindle.Content;

/// <summary>A button in the column down the start menu's left edge, which goes when the menu does.</summary>
public static class MenuShortcut
{
    private const float Size = 136, Pitch = 172;

    /// <param name="row">Rows above the shop's button; negative below it.</param>
    public static UiButton Add(ScreenLayers layers, string name, Sprite icon, int row, Action? onClick = null)
    {
        var button = IconButton(Tone.Accent, icon, onClick, Size).Named(name).At(Anchor.Left, Edge, row * Pitch).Under(layers.Menu);
        StartMenu.EventOnClosed += () => button.Hidden();
        return button;
    }
}
