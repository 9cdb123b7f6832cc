/*
 * Walks the tree of widgets under each canvas and turns it into vertices and batches. Build starts
 * the walk; Add carries fade and clip down the tree and lends the painter to each graphic, and the
 * painter calls back into AddQuad, or into Cover when an opaque area fills the screen. Parents
 * come before their children, so children are painted over them.
 */
using System.Runtime.InteropServices;

namespace Spindle.Engine;

/// <summary>One frame of the interface, as batches of quads in drawing order.</summary>
public sealed class UiDrawList
{
    private const float LeastVisibleAlpha = 1 / 255f;

    private readonly List<UiVertex> vertices = new(4096);
    private readonly List<UiBatch> batches = [];
    private readonly UiPainter painter;

    internal UiDrawList() => painter = new UiPainter(this);

    public UiAtlas Atlas { get; } = new();

    /// <summary>Four to a quad, in order round it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>
    /// A view straight into the list, to be read before the next Build rewrites it.
    /// </summary>
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether an opaque widget hides the whole 3D scene.</summary>
    public bool CoversScreen { get; private set; }

    internal void Build(List<UiCanvas> canvases)
    {
        AddAll(canvases);
        if (Atlas.IsFull)
        {
            // Most of a full atlas is no longer on screen: start it afresh with what is.
            Atlas.Clear();
            // The first pass's quads point at places that Clear has given up, so the whole frame
            // is made again. What still finds no room falls back to its own texture if a picture,
            // or stays blank if a glyph.
            AddAll(canvases);
        }
    }

    internal void AddQuad(Texture texture, Rect clip, ReadOnlySpan<UiVertex> corners)
    {
        // Only the last batch may grow, as joining an earlier one would change the drawing order.
        // A preview's batch has no texture, so quads after it start a new one.
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
        {
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            batches.Add(new UiBatch(texture, vertices.Count / 4, 1, clip) { Premultiplied = texture == Atlas.Texture });
        }

        vertices.AddRange(corners);
    }

    /// <summary>Drops all that was added so far, and the scene behind it.</summary>
    internal void Cover()
    {
        vertices.Clear();
        batches.Clear();
        CoversScreen = true;
    }

    private void AddAll(List<UiCanvas> canvases)
    {
        vertices.Clear();
        batches.Clear();
        CoversScreen = false;
        foreach (var canvas in canvases)
        {
            Add(canvas.Rect(), 1, ScreenBox.Whole);
        }
    }

    /// <summary>
    /// Alpha and clip are passed by value, so a fade or mask reaches this widget and those below
    /// it, but not its siblings. Nested fades multiply: 0.5 within 0.5 gives 0.25.
    /// </summary>
    private void Add(UiRect rect, float alpha, Rect clip)
    {
        var components = rect.Object.Components;
        if (rect.Object.Get<FadeGroup>() is { Enabled: true } group)
        {
            alpha *= Maths.Saturate(group.Alpha);
        }

        if (rect.Object.Get<UiMask>() is { Enabled: true })
        {
            clip = clip.Intersect(rect.ScreenRect);
        }

        if (alpha < LeastVisibleAlpha || clip.IsEmpty)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true } graphic)
            {
                painter.Begin(rect.LocalToWorld, alpha, clip);
                graphic.Draw(painter);
            }
            else if (components[i] is UiPreview { Enabled: true } preview)
            {
                AddPreview(preview, alpha, clip);
            }
        }

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (Ui.AsShownChild(rect.Children[i]) is { } child)
            {
                Add(child, alpha, clip);
            }
        }
    }

    private void AddPreview(UiPreview preview, float alpha, Rect clip)
    {
        if (clip.Overlaps(preview.Rect().ScreenRect))
        {
            batches.Add(new UiBatch(null, vertices.Count / 4, 0, clip) { Preview = preview, Alpha = alpha });
        }
    }
}
