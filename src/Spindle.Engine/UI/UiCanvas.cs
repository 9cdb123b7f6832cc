namespace Spindle.Engine;

/// <summary>
/// The root of a tree of widgets. The whole design area always fits the screen, and the canvas grows over the rest.
/// A canvas within another keeps its own rect and is drawn apart from its parent, by its own order.
/// </summary>
public sealed class UiCanvas : UiElement
{
    public const float DesignWidth = 1080, DesignHeight = 1920;

    /// <summary>Screen pixels to one design unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / DesignWidth, Screen.Height / DesignHeight);

    /// <summary>Canvases of a higher order are drawn later and get the pointer first.</summary>
    public int Order { get; set; }

    /// <summary>Makes a canvas that already has the screen's size.</summary>
    public static UiCanvas Create(string name, int order = 0, Transform? parent = null)
    {
        var canvas = UiRect.Create(name, parent).Add(new UiCanvas { Order = order });
        if (parent is UiRect)
        {
            canvas.Rect().Stretch();
        }

        canvas.BeginLayout();
        return canvas;
    }

    internal override void BeginLayout()
    {
        var rect = Rect();
        var center = new Vector3(Screen.Size / 2, 0);
        if (rect.Parent is UiRect || (rect.Position == center && rect.LocalScale.X == Scale))
        {
            return;
        }

        rect.Size = Screen.Size / Scale;
        rect.LocalScale = new Vector3(Scale);
        rect.Position = center;
    }

    protected override void OnEnabled()
    {
        BeginLayout();
        Ui.Add(this);
    }

    protected override void OnDisabled() => Ui.Remove(this);
}
