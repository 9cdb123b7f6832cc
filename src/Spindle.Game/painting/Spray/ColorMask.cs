namespace Spindle.Painting;

/// <summary>Tints the three colour channels of a brush model.</summary>
public sealed class ColorMask : Component
{
    public MeshRenderer? mRenderer;
    public Color r;
    public Color g;
    public Color b;
    public bool setColorAwake;

    /// <param name="colorID">0 for the red channel, 1 for the green, 2 for the blue.</param>
    public void SetColor(int colorID, Color color)
    {
        switch (colorID)
        {
            case 0: r = color; break;
            case 1: g = color; break;
            case 2: b = color; break;
        }

        UpdateColors();
    }

    public void UpdateColors()
    {
        mRenderer ??= Require<MeshRenderer>();
        mRenderer.Overrides.SetColor("_R", r);
        mRenderer.Overrides.SetColor("_G", g);
        mRenderer.Overrides.SetColor("_B", b);
    }
}
