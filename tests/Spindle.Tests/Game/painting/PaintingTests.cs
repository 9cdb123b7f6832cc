/*
 * Plays the painting stage and the reveal after it, checking pixels, material values and the game
 * state. AtPainting brings a game to the first region with its paper at rest, and the tests then
 * spray, change regions, continue and peel. Paint lands on Canvas, and moving to the next region
 * puts it into Baked, the texture that the wood's material shows, so a test must know which of the
 * two holds a region's paint at that moment. The shortcuts at the top read the live singletons on
 * each use and need a running game.
 */
using Spindle.Content;

namespace Spindle.Tests;

public sealed class PaintingTests
{
    private static Texture Canvas => StencilTextureManager.Instance.m_VarnishTexture;

    private static Texture Baked => Wood.Instance.Material.GetTexture(WoodShaderNames.VarnishMask)!;

    private static Painter Painter => PaintingManager.Instance.Painter;

    private static IReadOnlyList<StencilTexture> Steps => StencilTextureManager.Instance.Steps;

    [Fact]
    public void Three_regions_keep_three_colours_through_the_reveal_to_the_result()
    {
        using var game = AtPainting();

        game.Player.Paint().Continue().Reveal().SeeResult();

        var colors = PaintColors.Catalogue().m_ColorButtonDatas;
        foreach (var (i, step) in StencilTextureManager.Instance.Steps.Index())
        {
            // The first two regions were baked when the player moved on from them; the third is
            // still on the canvas, as no region follows it.
            var picture = i < 2 ? Baked : Canvas;
            // Region i is expected in colour i + 1 of the catalogue, so the first region takes the
            // second entry.
            Assert.All(step.whitePixelIndexs, pixel => AssertCovered(picture.Pixels[pixel], colors[i + 1].m_Color));
        }

        Assert.All(StencilTextureManager.Instance.Steps[2].whitePixelIndexs, pixel => Assert.Equal(0, Baked.Pixels[pixel].A));
        Assert.Equal(1, Wood.Instance.Material.GetFloat(WoodShaderNames.StencilTreshold));
    }

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(12)]
    public void Holding_still_for_a_turn_paints_an_unbroken_soft_ring_under_the_pointer(int framesPerSecond)
    {
        using var game = AtPainting();

        game.Player.Press(Player.OnPiece(0.75f));
        // The frames add up to about 1.6 seconds at each rate: 230 at 144, 96 at 60 and 19 at 12,
        // the division dropping the remainder. The paint must not depend on how finely the time is
        // cut.
        game.Step(framesPerSecond * 8 / 5, 1f / framesPerSecond);

        // Each Ring call reads a whole row of the canvas, so one gap anywhere round the piece
        // fails it. The row under the pointer is nearly opaque, the one 0.12 away is faint and the
        // one 0.25 away is bare.
        Assert.All(Ring(0.75f), alpha => Assert.InRange(alpha, 230, 255));
        Assert.All(Ring(0.63f), alpha => Assert.InRange(alpha, 1, 220));
        Assert.All(Ring(0.5f), alpha => Assert.Equal(0, alpha));
    }

    [Fact]
    public void Missing_the_piece_and_pressing_controls_paints_nothing_and_skips_the_reveal()
    {
        using var game = AtPainting();

        game.Player.Press(Screen.Size * new Vector2(0.5f, 0.28f)).Wait(0.5f).Release().Pick(2).TakeBrush(1).Continue();

        // With no paint there is nothing to reveal, so Continue passes over STENCIL and lands in
        // FINAL.
        Assert.Equal((false, GameState.FINAL), (Painter.HasPaint, GameManager.Instance.State));
    }

    [Fact]
    public void The_slow_spray_paints_only_once_it_has_warmed_up()
    {
        using var game = AtPainting(new TestSetup { Cohort = "ImprovedSprayPaint" });

        game.Player.Spray(0.75f, seconds: 0.3f);
        // The cursor's fill is back at 0 after the release, so the next spray has to warm up from
        // the start, and its 0.7 seconds are enough on their own.
        Assert.Equal((false, 0), (Painter.HasPaint, Painter.Cursor.Fill));

        game.Player.Spray(0.75f, seconds: 0.7f);
        Assert.True(Painter.HasPaint);
    }

    [Fact]
    public void While_the_paper_moves_nothing_is_painted_and_no_region_is_skipped()
    {
        using var game = AtPainting();
        // Taken before the paper moves, so that both taps below go to a fixed point on the screen
        // and not to a widget looked up by name.
        var button = Player.Widgets("Next Region").Single().ScreenRect.Center;

        game.Player.Spray(0.9f, seconds: 0.5f).Tap(button).Wait(0.7f).Tap(button).Spray(0.5f, seconds: 0.8f).WaitForPaper();

        // The second tap comes 0.7 seconds after the first, in mid-move. Had it counted, the index
        // would be 2.
        Assert.Equal(1, StencilTextureManager.Instance.StepIndex);
        // The first region's paint has left the canvas too, so any alpha here would come from the
        // spray made during the move.
        Assert.All(Canvas.Pixels, pixel => Assert.Equal(0, pixel.A));

        game.Player.Spray(0.5f, seconds: 0.2f);
        Assert.Contains(Canvas.Pixels, pixel => pixel.A > 0);
    }

    [Theory]
    [InlineData(0, 0.1f, 0.3f)]
    [InlineData(0, 0.6f, 0.6f)]
    [InlineData(0, 1.2f, 0.3f)]
    [InlineData(1, 0.1f, 0.6f)]
    [InlineData(1, 1.2f, 0.3f)]
    public void A_press_while_the_paper_moves_sprays_nothing_that_could_vanish(int brush, float secondsAfterNext, float share)
    {
        using var game = AtPainting();
        // Inactive emitters are included so that drops from any of the painter's brushes are
        // counted, not just those of the brush in hand.
        var sprays = Painter.Object.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        game.Player.TakeBrush(brush).Spray(0.9f, seconds: 0.5f).Tap("Next Region").Wait(secondsAfterNext).Press(Player.OnPiece(share));

        var before = Canvas.Pixels.ToArray();
        var drops = sprays.Sum(spray => spray.Particles.Length);
        // Steps one frame at a time, so that a single frame with spray or paint cannot slip by
        // between checks. The loop ends when the paper rests, or when there is no RegionSteps at
        // all.
        for (game.Step(1, 1f / 60); Scene.Find<RegionSteps>() is { IsPaperAtRest: false }; game.Step(1, 1f / 60))
        {
            var now = sprays.Sum(spray => spray.Particles.Length);
            Assert.True(now <= drops, "The brush sprays while the paper moves.");
            // Alpha may fall, since the canvas is emptied during the move, but no pixel may gain
            // any from one frame to the next.
            Assert.False(Canvas.Pixels.Where((pixel, i) => pixel.A > before[i].A).Any(), "Paint lands while the paper moves.");
            Assert.Equal(0, Painter.Cursor.Fill);
            (drops, before) = (now, Canvas.Pixels.ToArray());
        }

        // The press from before the loop is still held, so the brush must start by itself once the
        // paper is at rest.
        game.Player.Wait(0.3f);
        Assert.Contains(Canvas.Pixels, pixel => pixel.A > 0);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.8f)]
    [InlineData(1.3f)]
    public void The_paper_moves_off_the_next_part_and_onto_the_last_and_stays_on_the_rest(float secondsAfterNext)
    {
        using var game = AtPainting();
        var (last, next, rest) = (Steps[0].whitePixelIndexs, Steps[1].whitePixelIndexs, Steps[2].whitePixelIndexs);

        game.Player.Tap("Next Region").Wait(secondsAfterNext);

        // The paper that the wood keeps on is what both the open part's paper and the kept paper cover.
        var (open, kept) = (Wood.Instance.Material.GetTexture(WoodShaderNames.PaintMask)!, Wood.Instance.Material.GetTexture("_KeptPaper"));
        Assert.NotNull(kept);
        // Assert.All passes on an empty list, so this makes sure that the check of the remaining
        // region has pixels to look at.
        Assert.NotEmpty(rest);
        Assert.All(rest, pixel => Assert.True(IsKept(pixel)));
        Assert.All(last.Concat(next), pixel => Assert.False(IsKept(pixel)));

        game.Player.WaitForPaper();
        // The kept paper is needed just for the length of the move and has to be off the material
        // once that ends.
        Assert.Null(Wood.Instance.Material.GetTexture("_KeptPaper"));

        bool IsKept(int pixel) => open.Pixels[pixel] == Rgba.White && kept.Pixels[pixel] == Rgba.White;
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.1f)]
    [InlineData(1.5f)]
    public void Continuing_in_mid_sweep_keeps_the_paint_and_the_reveals_pattern(float secondsIntoSweep)
    {
        using var game = AtPainting();

        game.Player.Spray(0.98f, seconds: 1.6f).Tap("Next Region").Wait(secondsIntoSweep).Tap("Continue").Reveal(share: 0.4f).Wait(2);

        // Depending on how far the sweep had come, the paint is on the canvas or already baked, so
        // the stronger of the two counts. The last pixel lies at the end of the piece that was
        // sprayed at 0.98.
        Assert.True(Math.Max(Canvas.Pixels[^1].A, Baked.Pixels[^1].A) > 230);
        Assert.Same(StencilPattern.All[0].Mapping.texture.Texture, Wood.Instance.Material.GetTexture(WoodShaderNames.StencilMap));
    }

    [Theory]
    [InlineData(Extras.None)]
    [InlineData(Extras.TextureReveal)]
    public void The_reveal_ends_with_a_swipe_to_the_right_however_far_the_player_first_went_left(Extras extras)
    {
        using var game = AtPainting(new TestSetup { Extras = extras });

        // A peel runs from share 1 to share 0, so this drag goes the wrong way. It must add
        // nothing to the peel and take nothing from it: the half swipe after it is not enough, and
        // the second half completes it.
        game.Player.Spray(0.9f, seconds: 0.2f).Continue().Drag(Player.OnPiece(0), Player.OnPiece(1)).Reveal(share: 0.5f);
        Assert.Equal(GameState.STENCIL, GameManager.Instance.State);

        game.Player.Reveal(share: 0.5f);
        Assert.Equal(GameState.FINAL, GameManager.Instance.State);
    }

    [Fact]
    public void Skipping_the_reveal_takes_its_hand_away()
    {
        using var game = AtPainting();

        game.Player.Spray(0.9f, seconds: 0.2f).Continue();
        Assert.NotNull(Scene.FindObject("Reveal Hand"));

        game.Player.Continue();
        Assert.Null(Scene.FindObject("Reveal Hand"));
    }

    [Theory]
    [InlineData(Extras.None, true)]
    [InlineData(Extras.TextureReveal, true)]
    [InlineData(Extras.None, false)]
    public void The_peel_caption_and_its_arrows_go_at_the_first_press_and_the_film_when_the_peel_is_done(Extras extras, bool swipedToTheEnd)
    {
        using var game = AtPainting(new TestSetup { Extras = extras });

        game.Player.Spray(0.9f, seconds: 0.2f).Continue();
        Assert.Equal((true, true), (Player.Sees("Reveal Content/Headline"), Player.Sees("Peel Arrows")));

        game.Player.Reveal(share: 0.3f).Wait(0.1f);
        // The film is a mesh of its own in the plain reveal; with TextureReveal none is showing,
        // so the expected value depends on the extras.
        Assert.Equal((false, false, extras == Extras.None), (Player.Sees("Reveal Content/Headline"), Player.Sees("Peel Arrows"), IsFilmLaid()));

        // A skipped reveal keeps its film on under the verdict, and loses it with the verdict.
        if (swipedToTheEnd)
            game.Player.Reveal().Wait(0.1f);
        else
            game.Player.Continue().SeeResult();
        Assert.False(IsFilmLaid());

        // A missing film object counts as not laid, the same as a disabled renderer.
        static bool IsFilmLaid() => Scene.FindObject("Stencil Film")?.Require<MeshRenderer>().Enabled ?? false;
    }

    [Fact]
    public void The_peel_hints_make_way_for_the_showcase_and_come_back_when_it_closes()
    {
        using var game = AtPainting();
        var hints = Scene.FindObject("Reveal Hints")!.Require<FadeGroup>();

        // Pick(6) brings up the showcase, which the tap on its Close button below relies on.
        game.Player.Spray(0.9f, seconds: 0.2f).Continue().Pick(6).Wait(0.5f);
        Assert.Equal(0, hints.Alpha);

        game.Player.Tap("Showcase/Close").Wait(0.5f);
        Assert.Equal(1, hints.Alpha);
    }

    [Theory]
    [InlineData(Extras.None)]
    [InlineData(Extras.TextureReveal)]
    public void The_paper_comes_off_behind_the_finger_and_stays_on_ahead_of_it(Extras extras)
    {
        // How far behind the peeling edge the curled paper may still show, in shares of the piece's length.
        const float Curl = 0.12f;

        using var game = AtPainting(new TestSetup { Extras = extras });
        // Holding at share 0 presses without peeling, so the photograph below shows the paper
        // before any of it has come off.
        game.Player.Paint().Continue().Reveal(share: 0, keepHolding: true);
        var (from, to) = Player.OpenRegion();
        // Along runs the opposite way to the piece's shares, hence 1 - Along. The open region is
        // left out because its paper is already off, and only places that read as paper now are
        // followed further.
        var papered = Along().Where(place => 1 - place.Along < from - 0.01f || 1 - place.Along > to + 0.01f).Where(IsPaper(game.Photograph())).ToList();
        Assert.True(papered.Count > 20, $"only {papered.Count} places under paper");

        var start = Player.OnPiece(1.05f);
        foreach (var share in (ReadOnlySpan<float>)[0.1f, 0.25f, 0.5f, 0.75f, 0.9f])
        {
            game.Player.MoveTo(Vector2.Lerp(start, Player.OnPiece(-0.05f), share), frames: 8).Wait(0.1f);
            var material = Wood.Instance.Material;
            // Both values are brought to the same measure, the share of the piece already peeled,
            // growing from 0 to 1. The texture reveal's threshold falls as the peel goes on, so it
            // is turned round.
            var peeled = extras == Extras.None
                ? material.GetFloat(WoodShaderNames.StencilTreshold)
                : 1 - material.GetFloat(WoodShaderNames.PaintTreshold);
            var isPaper = IsPaper(game.Photograph());

            // The pattern's spots on the film and on the wood read as neither, so a few places on either side are let pass.
            var behind = papered.Where(place => place.Along < peeled - Curl).ToList();
            var ahead = papered.Where(place => place.Along > peeled + 0.02f).ToList();
            // Of 30 places behind the edge at most 5 may still read as paper, and of 30 ahead at
            // least 25 must. While less than 0.12 is peeled, nothing lies behind the curl and 0 <=
            // 0 passes.
            Assert.True(behind.Count(isPaper) <= behind.Count / 6, $"at {share}: {behind.Count(isPaper)} of {behind.Count} behind the edge under paper");
            Assert.True(ahead.Count(isPaper) >= ahead.Count * 5 / 6, $"at {share}: {ahead.Count(isPaper)} of {ahead.Count} ahead of the edge under paper");
        }

        // Places just below the axis, clear of the sheen along the top, with how far along the swipe's way each lies.
        static IEnumerable<(Vector2 Pixel, float Along)> Along() =>
            Enumerable.Range(1, 148).Select(i => i / 149f).Select(along =>
                (Camera.Main!.WorldToScreen(new Vector3(1.5f * along - 0.75f, 0, -0.06f)).XY(), along));

        // Returns a test bound to one photograph, so the picture is taken once and not again for
        // each place.
        static Func<(Vector2 Pixel, float Along), bool> IsPaper(Texture picture) => place =>
        {
            var pixel = picture[(int)place.Pixel.X, (int)place.Pixel.Y];
            var (low, high) = (Math.Min(pixel.R, Math.Min(pixel.G, pixel.B)), Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)));
            // Paper is light and nearly grey: (200, 190, 170) has a low of 170 and a spread of 30
            // and passes, while (250, 200, 150) spreads over 100 and fails.
            return low > 140 && high - low < 50;
        };
    }

    [Fact]
    public void A_video_brush_needs_its_video_and_only_the_lasting_one_is_kept()
    {
        using var game = AtPainting();

        game.Player.TakeBrush(2).CancelVideo().Wait(0.5f);
        // Cancelling must leave the first brush both selected and highlighted, so the painter and
        // its buttons agree.
        Assert.Equal((0, true), (Painter.BrushSelected, Scene.FindAll<BrushButton>()[0].IsHighlighted));

        game.Player.TakeBrush(2).WatchVideo().TakeBrush(3).WatchVideo();
        Assert.Equal(3, Painter.BrushSelected);

        game.Relaunch();
        // Both brushes were unlocked by a video, but only brush 2 is still unlocked after the
        // relaunch; brush 3 lasted for the session.
        Assert.Equal((true, false), (Painter.IsBrushUnlocked(2), Painter.IsBrushUnlocked(3)));
    }

    [Fact]
    public void A_stencil_picture_of_another_size_is_fitted_to_the_canvas()
    {
        var picture = new Texture(1, 2) { [0, 0] = Color.Red, [0, 1] = Color.Blue };

        var fitted = StencilTextureManager.Fit(picture, 2, 4);

        // Each source pixel grows to a block of 2 by 2. Pixels are stored row by row, so the first
        // two rows give four reds and the last two four blues.
        Assert.Equal([.. Enumerable.Repeat<Rgba>(Color.Red, 4), .. Enumerable.Repeat<Rgba>(Color.Blue, 4)], fitted.Pixels);
    }

    private static TestGame AtPainting(TestSetup? setup = null)
    {
        var game = TestGame.Start(setup);
        // Waiting for the paper matters, because a spray made while it still moves would leave no
        // paint.
        game.Player.AcceptOrder().SkipTo(GameState.PAINTING).WaitForPaper();
        return game;
    }

    /// <summary>
    /// Alpha of every pixel in one row of the canvas, at the given share of its height. The row
    /// runs once round the piece.
    /// </summary>
    private static IEnumerable<int> Ring(float share) =>
        Enumerable.Range(0, Canvas.Width).Select(x => (int)Canvas[x, (int)(share * Canvas.Height)].A);

    private static void AssertCovered(Color actual, Color expected)
    {
        Assert.InRange(actual.A, 0.6f, 1);
        // Alpha is set to 1 before comparing, so thin paint is judged by its colour alone. The
        // expected colour keeps its own alpha and therefore has to be opaque.
        Assert.InRange(Vector4.Distance(actual.WithAlpha(1).ToVector(), expected.ToVector()), 0, 0.03f);
    }
}
