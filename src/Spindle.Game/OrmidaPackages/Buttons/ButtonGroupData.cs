namespace OrmidaPackages.Tech.Buttons;

/// <summary>One kind of button group, and how likely it is to be picked.</summary>
public sealed class ButtonGroupData
{
    public required Template<ButtonGroupVisual> buttonGroupVisualTemplate;
    public int weight;
    public Sprite? image;
    public Color color = Color.White;
    public string text = "";
}
