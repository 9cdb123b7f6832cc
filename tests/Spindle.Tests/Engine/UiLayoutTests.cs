/*
 * Checks how rectangles, line layouts and text are measured and placed, and what the interface
 * hands over to be drawn. Each test starts a TestRun of its own before it makes any rectangle.
 * Canvas and column sizes are read after a step, which applies the new viewport or layout, while
 * the text tests read the glyphs straight after setting the size of the rectangle.
 */
namespace Spindle.Tests;

public sealed class UiLayoutTests
{
    /// <summary>
    /// The expected sizes follow from a design area of 1080 by 1920 and the larger of the two
    /// ratios. For 450 by 1050 these are 2.4 and about 1.83, so the canvas is 1080 by 2520; for 720
    /// by 960 they are 1.5 and 2, which gives 1440 by 1920.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(450, 1050, 1080, 2520)]
    [InlineData(720, 960, 1440, 1920)]
    public void The_design_area_always_fits_and_anchors_follow_the_screen(int width, int height, float canvasWidth, float canvasHeight)
    {
        using var run = new TestRun();
        var canvas = UiCanvas.Create("Canvas").Rect();
        var corner = UiRect.Create("Corner", canvas);
        corner.Pin(Anchor.TopRight, Anchor.TopRight, Vector2.Zero);

        run.Runtime.Viewport = new Vector2Int(width, height);
        run.Step();

        AssertNear(new Vector2(canvasWidth, canvasHeight), canvas.Size);
        // ScreenRect is in pixels of the viewport, unlike the canvas size above, which is in
        // canvas units.
        AssertNear(new Vector2(width, height), corner.ScreenRect.Max);
    }

    [Fact]
    public void A_new_parent_keeps_either_the_anchored_position_or_the_place_on_screen()
    {
        using var run = new TestRun();
        var canvas = UiCanvas.Create("Canvas").Rect();
        var holder = UiRect.Create("Holder", canvas);
        var widget = UiRect.Create("Widget");
        widget.Pin(Anchor.BottomLeft, Anchor.BottomLeft, new Vector2(10, 20));

        widget.SetParent(holder, keepWorld: false);
        AssertNear(new Vector2(10, 20), widget.AnchoredPosition);

        var before = widget.ScreenRect.Min;
        widget.SetParent(canvas);
        AssertNear(before, widget.ScreenRect.Min);
    }

    [Fact]
    public void A_column_fits_its_active_children_and_leaves_a_nudged_one_alone()
    {
        using var run = new TestRun();
        var column = UiRect.Create("Column", UiCanvas.Create("Canvas").Transform);
        column.Add(new LineLayout { IsVertical = true, Spacing = 10, Padding = new Insets(5), FitsHeight = true });
        var (first, hidden, last) = (UiRect.Create("First", column), UiRect.Create("Hidden", column), UiRect.Create("Last", column));
        hidden.Object.Active = false;
        run.Step();

        // The second step must not put the nudged child back in line, so its 7 has to survive.
        last.AnchoredPosition += new Vector2(7, 0);
        run.Step();

        // Two children of 100, one gap of 10 and a padding of 5 at both ends make 220; the hidden
        // child adds neither height nor gap. Measured from the middle, the first child's centre is
        // at 110 - 5 - 50 = 55.
        Assert.Equal(220, column.Height);
        AssertNear(new Vector2(0, 55), first.AnchoredPosition);
        AssertNear(new Vector2(7, -55), last.AnchoredPosition);
    }

    /// <summary>
    /// The first text may not wrap, so its 33 letters have to share 300 units on one line, which a
    /// size of 60 cannot give them. The last has no spaces and must break between characters.
    /// </summary>
    [Theory]
    [InlineData("Werkstatt jetzt kostenlos verbessern", false)]
    [InlineData("Werkstatt jetzt <color=#ff0000>kostenlos</color> verbessern", true)]
    [InlineData("升级工作室，可解锁更多模型！升级工作室，可解锁更多模型！", true)]
    public void Text_stays_within_its_rect(string words, bool wraps)
    {
        using var run = new TestRun();
        var text = UiRect.Create("Text").Add(new UiText { Text = words, FontSize = 60, Wraps = wraps });
        text.Rect().Size = new Vector2(300, 160);

        var glyphs = text.Glyphs.ToArray();

        // Negative insets widen the rectangle by 2 on each side, as a tolerance for the glyph
        // edges.
        var box = new Insets(-2).Inside(text.Rect().Rect);
        // Colour tags and spaces yield no glyphs; every other character yields one.
        Assert.Equal(words.Replace("<color=#ff0000>", "").Replace("</color>", "").Count(letter => letter != ' '), glyphs.Length);
        Assert.All(glyphs, glyph => Assert.True(box.Contains(glyph.BottomLeft) && box.Contains(glyph.TopRight)));
        Assert.Equal(wraps, glyphs[^1].TopLeft.Y < glyphs[0].BottomLeft.Y);
    }

    [Theory]
    [InlineData("不具合やアイデアは、ゲームを入手したページからお知らせください。", 680, 44, "入手")]
    [InlineData("Keep closer to the line next time", 880, 60, "")]
    public void Wrapped_lines_keep_a_word_together_and_leave_no_last_line_standing_alone(string words, float width, float size, string word)
    {
        using var run = new TestRun();
        var text = UiRect.Create("Text").Add(new UiText { Text = words, FontSize = size, Wraps = true });
        text.Rect().Size = new Vector2(width, 400);

        var glyphs = text.Glyphs.ToArray();
        var lineOf = new int[glyphs.Length];
        for (var i = 1; i < glyphs.Length; i++)
        {
            // Within a line each glyph starts further right than the one before, so a step back to
            // the left marks a new line.
            lineOf[i] = lineOf[i - 1] + (glyphs[i].Origin < glyphs[i - 1].Origin ? 1 : 0);
        }

        var widths = Enumerable.Range(0, lineOf[^1] + 1)
            .Select(line => glyphs.Where((_, i) => lineOf[i] == line).Sum(glyph => glyph.Advance - glyph.Origin))
            .ToArray();
        Assert.True(widths.Length > 1);
        Assert.True(widths[^1] >= widths.Max() / 3, $"last line {widths[^1]} of {widths.Max()}");
        if (word.Length > 0)
        {
            // Glyphs leave out the spaces, so the index into the text without them is also the
            // index of the glyph.
            var at = words.Replace(" ", "").IndexOf(word, StringComparison.Ordinal);
            Assert.Equal(lineOf[at], lineOf[at + word.Length - 1]);
        }
    }

    [Fact]
    public void Drawing_is_one_batch_that_skips_what_is_covered_and_allocates_nothing()
    {
        using var run = new TestRun();
        var canvas = UiCanvas.Create("Canvas").Rect();
        UiRect.Create("Covered", canvas).Add(new UiText { Text = "hidden" });
        UiRect.Create("Backdrop", canvas).Add(new UiImage()).Rect().Stretch();
        UiRect.Create("Picture", canvas).Add(new UiImage { Sprite = new Sprite(new Texture(8, 8)) });
        UiRect.Create("Text", canvas).Add(new UiText { Text = "ok", FitsWidth = true });
        // The first draws let one-time allocations happen before the measured one.
        Ui.Draw();
        Ui.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var list = Ui.Draw();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The four quads are the backdrop, the picture and the two letters of "ok". The text
        // "hidden" lies under the stretched backdrop and adds none.
        Assert.Equal((0, 1, 4, true), (allocated, list.Batches.Length, list.Batches[0].QuadCount, list.CoversScreen));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
