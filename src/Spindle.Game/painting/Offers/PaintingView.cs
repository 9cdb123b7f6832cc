/*
 * Builds one cell for each catalogue colour and turns a cell's press into an event, a saved index
 * and a report. Start fills images, so ActiveColor and ColorButtonClick work only after it.
 */
namespace Spindle.Painting;

/// <summary>The plain palette: every colour in one panel.</summary>
public sealed class PaintingView : Singleton<PaintingView>
{
    public const string ActiveColorStr = PaintChoices.ColorKey;

    public required SceneObject colorPanel;
    public required ColorButtonsData m_ColorButtonsData;

    private ColorButton[] images = [];

    public static event Action<Color>? EventOnColorButtonClicked;

    public int ActiveColorI
    {
        get => PaintChoices.ColorAmong(m_ColorButtonsData.m_ColorButtonDatas.Count);
        set => PaintChoices.Color = value;
    }

    public Color ActiveColor => images[ActiveColorI].Color;

    public void ColorButtonClick(int i)
    {
        // Listeners run before the index is saved, so one that reads ActiveColorI here still gets
        // the previous choice.
        EventOnColorButtonClicked?.Invoke(images[i].Color);
        ActiveColorI = i;
        PaintChoices.ReportColor(i);
    }

    protected override void Start()
    {
        colorPanel.Active = false;
        images = m_ColorButtonsData.SpawnCells(m_ColorButtonsData.m_ColorButtonPf, colorPanel.Transform);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event is static and would keep its listeners after this view is gone.
        EventOnColorButtonClicked = null;
    }
}
