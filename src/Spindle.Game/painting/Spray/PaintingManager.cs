/*
 * Shows the painter's visual when the painting event comes and hides it when painting ends,
 * through handlers subscribed on waking.
 */
namespace Spindle.Painting;

/// <summary>Brings out the painter for the painting phase, and puts it away after.</summary>
public sealed class PaintingManager : Singleton<PaintingManager>
{
    public required Painter painter;
    public required SceneObject m_PainterVisual;
    public required TexturePainter texPainter;

    public Painter Painter => painter;

    public bool HasPlayerPainted => painter.HasPaint;

    protected override void Wake()
    {
        base.Wake();
        GameManager.EventOnPainting += BringOutPainter;
        GameManager.EventOnPaintingEnd += () => m_PainterVisual.Active = false;
        // Besides wiping the canvas, this leaves its camera not clearing between renders, which
        // lets later stamps build up.
        texPainter.ClearRenderTex();
    }

    private void BringOutPainter()
    {
        painter.SetBrush(0);
        m_PainterVisual.Active = true;
    }
}
