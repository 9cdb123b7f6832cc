/*
 * Draws the pictures of the order bubble once and stacks them over each customer as sprites. Build
 * makes a hidden node with the plain bubble, adds the heart badge, the silhouette and the golden
 * trimming, and gives the last two to a ClientShape. All pictures share one canvas size, and
 * materials decide what lies in front.
 */
using SkiaSharp;

namespace Spindle.Content;

/// <summary>The speech bubble over a customer, with the ordered silhouette in it.</summary>
public static class OrderBubble
{
    /// <summary>
    /// A canvas of 384 by 448 pixels at 56 to the unit is about 6.9 by 8 units, which this brings
    /// down to roughly 2.6 by 3.
    /// </summary>
    private const float Scale = 0.38f;

    // The pictures are all one size with the bubble's body in their middle, so that they lie on each other without offsets.
    private const int Width = 384, Height = 448;
    private const float PixelsPerUnit = 56;
    /// <summary>
    /// The rounded square spans 52 to 332 across and 84 to 364 down, so its middle is (192, 224),
    /// that of the canvas. The tail hangs below and doesn't count towards it.
    /// </summary>
    private const string Body = "M112 84H272A60 60 0 0 1 332 144V304A60 60 0 0 1 272 364H224L198 402Q192 409 186 402L160 364"
        + "H112A60 60 0 0 1 52 304V144A60 60 0 0 1 112 84Z";

    /// <summary>
    /// The stroke comes before the fill, which covers its inner half and leaves a thin rim.
    /// </summary>
    private static readonly Sprite Plain = Draw("Bubble", canvas =>
    {
        canvas.Shadow(50, 98, 284, 284, 60, 11, 0.4f);
        canvas.Stroke(Body, Palette.SoftInk.Lighter(0.3f), 9);
        canvas.Fill(Body, Palette.Cream.Lighter(0.5f));
    });

    private static readonly Sprite Wish = Draw("Wish", canvas =>
    {
        canvas.Disc(316, 100, 44, Color.White);
        canvas.Disc(316, 100, 37, Palette.Red);
        canvas.Fill("M316 122L297 103C286 91 302 76 316 91C330 76 346 91 335 103Z", Color.White, 1);
    });

    /// <summary>
    /// The body is only stroked here, never filled, so the plain bubble and the silhouette show
    /// through the middle.
    /// </summary>
    private static readonly Sprite Riches = Draw("Riches", canvas =>
    {
        const string Crown = "M146 88L134 30L166 54L192 16L218 54L250 30L238 88Z";
        canvas.Stroke(Body, Palette.Accent, 24);
        canvas.Stroke(Body, Palette.Gold, 15);
        canvas.Fill(Crown, Palette.Accent, 9);
        canvas.Fill(Crown, Palette.Gold, 4);
        canvas.Disc(192, 66, 10, Palette.Red);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(340, 90, 36), (42, 330, 30), (56, 78, 20), (350, 350, 20)])
            canvas.Fill(Pen.Star(x, y, size, size * 0.3f, 4), Color.White, 2);
    });

    /// <summary>
    /// The sprites lie in one place, so depth can't sort them; the higher order keeps trimmings and
    /// silhouette before the bubble.
    /// </summary>
    private static readonly Material Behind = new(Shader.Unlit), Before = new(Shader.Unlit) { Order = 1 };

    public static ClientShape Build(Transform customer, float height)
    {
        var bubble = Props.Node("Order Bubble", customer, new Vector3(0, height, 0)).Hidden();
        bubble.Transform.LocalScale = new Vector3(Scale);
        bubble.Add(new SpriteRenderer { Sprite = Plain, Material = Behind });

        // Its node isn't kept, so the heart comes and goes with the bubble, whereas Riches is
        // handed over below.
        Trimming(Wish);
        var silhouette = bubble.Add(new SpriteRenderer { Material = Before });
        return bubble.Add(new ClientShape { m_ClientSprite = silhouette, THgo = Trimming(Riches) });

        SceneObject Trimming(Sprite sprite) =>
            Props.Node(sprite.Name, bubble.Transform).With(new SpriteRenderer { Sprite = sprite, Material = Before });
    }

    private static Sprite Draw(string name, Action<SKCanvas> draw) =>
        Sprite.Draw(name, Width, Height, draw, pixelsPerUnit: PixelsPerUnit);
}
