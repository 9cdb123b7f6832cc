/*
 * Wires each stencil cell to a click that either chooses it or opens the buying view, which
 * chooses it after the unlock. The choice is saved in PaintChoices, and the active cell is looked
 * up from there on every read.
 */
namespace StencilArtAB;

/// <summary>The plain stencil panel: every stencil in one panel, with a view for buying the locked ones.</summary>
public sealed class StencilPanel : Singleton<StencilPanel>
{
    public const string ActiveButtonStr = PaintChoices.StencilKey;

    public required StencilPanelButton[] buttons;
    public required StencilBuyView buyVeiw;

    public static event Action<TextureMapping>? EventOnStencilChanged;

    public TextureMapping ActiveStencil => ActiveButton.texture;

    private StencilPanelButton ActiveButton => buttons[PaintChoices.StencilAmong(buttons.Length)];

    protected override void Wake()
    {
        base.Wake();
        foreach (var (ii, cell) in buttons.Index())
        {
            cell.button.Clicked += () =>
            {
                if (cell.IsUnlocked)
                    Choose(ii);
                else
                    buyVeiw.OpenView(cell, () => Choose(ii));
            };
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventOnStencilChanged = null;
    }

    private void Choose(int ii)
    {
        ActiveButton.IsActive = buttons[ii].IsActive = false;
        // Saving comes after ActiveButton was read for the old choice, and before the event, so
        // that a listener reading ActiveStencil gets the new pattern.
        PaintChoices.Stencil = ii;
        EventOnStencilChanged?.Invoke(buttons[ii].texture);
        PaintChoices.ReportStencil(ii);
    }
}
