/*
 * Checks the library of finished pieces: what is stored when a level ends, what the shelves show
 * from it and how a level is replayed from there. A piece is kept in Preferences as JSON under the
 * key that KeyOf builds from the item's name. The tests therefore note the current item before
 * they play, because a finished level moves on to another. A relaunch between playing and looking
 * makes the shelves rely on the stored record alone.
 */
using System.Text.Json.Nodes;
using Spindle.Content;

namespace Spindle.Tests;

public sealed class LibraryTests
{
    /// <summary>
    /// Built anew at each read, and copied by a with expression where a test needs more in it.
    /// </summary>
    private static TestSetup Library => new() { Cohort = "LibraryOfShape" };

    [Fact]
    public void A_finished_piece_stands_on_the_shelf_after_a_restart_with_its_shape_and_all_three_colours()
    {
        using var game = TestGame.Start(Library);
        var item = GameManager.Instance.CurrentIndex;
        Assert.False(Player.Sees("Library"));

        game.Player.PlayLevel();
        game.Relaunch();
        game.Player.OpenLibrary();

        var piece = Assert.Single(Player.PiecesOnShelves);
        Assert.Equal("100%", Player.SlotOf(item).TextPercent.Text);
        // Each ring is held against the item's outline at the ring's own height. It may be up to
        // 0.05 narrower or 0.07 wider.
        Assert.All(piece.Loops, ring => Assert.InRange(ring.HalfWidth - Furniture.All[item].Outline.RadiusAt(ring.Y), -0.05f, 0.07f));

        var paint = piece.meshFilter.Material.GetTexture(WoodShaderNames.VarnishMap)!;
        // One sample for each painted band, in column 9. The middle row lies 0.08 of the height
        // below the upper border: with a border at 0.66 and 64 rows, (int)(64 * 0.58) is row 37.
        // Samples that are nearly transparent don't count as paint.
        Rgba[] bands = [paint[9, 4], paint[9, (int)(paint.Height * (Furniture.All[item].Borders.Upper - 0.08f))], paint[9, 60]];
        Assert.Equal(3, bands.Where(band => band.A > 200).Distinct().Count());
    }

    [Fact]
    public void Only_a_better_piece_replaces_the_stored_one_and_a_lost_blank_stores_nothing()
    {
        using var game = TestGame.Start(Library);
        var (item, key) = (GameManager.Instance.CurrentIndex, KeyOf(GameManager.Instance.CurrentIndex));

        game.Player.AcceptOrder().CutEverythingAway().Continue().SeeResult();
        Assert.False(Preferences.HasKey(key));

        // The calls run from left to right. The first piece is stored even with a score of 0, the
        // better one replaces it, and the last, worse again, must leave the 1 in place.
        Assert.Equal([0, 1, 1], [ScoreAfterCarving(0), ScoreAfterCarving(1), ScoreAfterCarving(0)]);

        float ScoreAfterCarving(float share)
        {
            // Put back each time, since a finished level leaves another item current and the
            // scores have to fall under one key.
            GameManager.Instance.CurrentIndex = item;
            Scene.Reload();
            game.Player.Wait(0.1f).AcceptOrder().Carve(share).SkipToTheEnd().SeeResult();
            return (float)JsonNode.Parse(Preferences.GetString(key))!["Score"]!;
        }
    }

    /// <summary>
    /// The records are spoilt in four ways: text that doesn't parse, one pixel too many, a curve
    /// point whose 1e999 is beyond any float, and a curve that is missing because its name is
    /// changed.
    /// </summary>
    [Theory]
    [InlineData("{\"Score\":", "not JSON")]
    [InlineData("\"Pixels\":[", "\"Pixels\":[{\"r\":0,\"g\":0,\"b\":0,\"a\":0},")]
    [InlineData("\"Curve\":[", "\"Curve\":[{\"x\":0,\"y\":1e999},")]
    [InlineData("\"Curve\":", "\"Bend\":")]
    public void A_damaged_record_is_set_aside_and_never_reaches_the_shelf(string sound, string damaged)
    {
        using var game = TestGame.Start(Library);
        var key = KeyOf(GameManager.Instance.CurrentIndex);
        game.Player.AcceptOrder().Carve().SkipToTheEnd().Collect();

        // Replace leaves the text as it is when it finds no match. The record would then load, and
        // the check that its key is gone would fail.
        var text = Preferences.GetString(key).Replace(sound, damaged);
        Preferences.SetString(key, text);
        game.Relaunch();

        Assert.False(Preferences.HasKey(key));
        Assert.Empty(Player.PiecesOnShelves);
        // The spoilt record leaves Preferences but isn't lost: its exact text goes into a file,
        // which the log names once.
        var aside = Assert.Single(Directory.GetFiles(game.Folder, "*.unreadable"));
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.Single(game.Lines, line => line.Contains(Path.GetFileName(aside)));
    }

    [Fact]
    public void The_shelves_page_to_the_last_item_and_only_a_reached_level_can_be_replayed()
    {
        using var game = TestGame.Start(Library with { Prepare = () => Preferences.SetInt("Level", 2) });
        game.Player.OpenLibrary().TapSlot(3);
        // Only level 2 has been reached, so a tap on slot 3 must leave the player at the shelves.
        Assert.Equal(MenuState.RightMeta, MenusManager.Instance.CurrentState);

        // Pages to one end and then back to the other, until the arrow can't be tapped. The wait
        // lets a page settle before the next tap.
        foreach (var way in new[] { "Shelves/Right", "Shelves/Left" })
        {
            while (Player.CanTap(way))
                game.Player.Tap(way).Wait(0.4f);
        }

        Assert.Equal(Furniture.All.Count, Scene.FindAll<ShelfStep>().Count);

        game.Player.TapSlot(1).Wait(1.5f);
        Assert.Equal((true, 1), (GameManager.Instance.IsReplaying, GameManager.Instance.Level));

        game.Player.PlayLevel();
        // The replayed level 1 was won, yet the saved level stays at 2.
        Assert.Equal(2, game.SavedLevel);
    }

    [Theory]
    [InlineData("a slot")]
    [InlineData("Shelves/Back")]
    public void The_start_menu_comes_back_only_once_the_camera_has_come_round_from_the_shelves(string way)
    {
        using var game = TestGame.Start(Library);
        game.Player.PlayLevel().OpenLibrary();
        FadeGroup menu = MenusManager.Instance.Require<FadeGroup>();
        CameraBlender camera = Helper.MainCamera.Require<CameraBlender>();

        _ = way == "a slot" ? game.Player.TapSlot(0) : game.Player.Tap(way);
        var turning = 0;
        // The blend may not have begun in the frame of the tap, so the loop body runs at least
        // once. Without that, the menu might never be checked.
        while (camera.IsBlending || turning == 0)
        {
            Assert.Equal((0f, false), (menu.Alpha, menu.Interactable));
            game.Step();
            turning++;
        }

        game.Player.Wait(0.4f);
        Assert.Equal((1f, true), (menu.Alpha, menu.Interactable));
        // Guards against a camera that jumps: the loop would end after a frame or so, and the
        // checks in it would prove little.
        Assert.True(turning * TestRun.FrameSeconds > camera.BlendTime / 2, $"the camera turned for {turning} frames only");
    }

    [Fact]
    public void Outside_the_cohort_there_is_no_library_and_nothing_is_stored()
    {
        using var game = TestGame.Start();
        var key = KeyOf(GameManager.Instance.CurrentIndex);

        game.Player.AcceptOrder().Carve().SkipToTheEnd().Collect();

        Assert.False(Player.Sees("Library") || Preferences.HasKey(key));
    }

    private static string KeyOf(int item) => "level_shape_" + Furniture.All[item].Name;
}
