/*
 * Checks the customers at the counter: who is served, how they look, and which of them are drawn.
 * Each test starts a whole game, drives it through its Player by accepting orders and finishing
 * levels, and reads the scene between the steps. Looks are compared as text made by LooksOf, while
 * FaceShare measures on the screen how much of a face can be seen.
 */
namespace Spindle.Tests;

public sealed class CustomerTests
{
    /// <summary>
    /// Asks the manager anew at each use, so the result can change as the game goes on; what a test
    /// needs from the served customer must be taken beforehand.
    /// </summary>
    private static Client Front => ClientManager.Instance.CurrentClient;

    [Fact]
    public void The_served_customer_cheers_and_then_makes_way_for_the_next_order()
    {
        using var game = TestGame.Start();
        game.Wait(1);
        var (served, place) = (LooksOf(Front), Front.Transform.Position);
        Assert.Same(Front, Assert.Single(Scene.FindAll<ClientShape>()).Object.GetInParents<Client>());

        var cheered = false;
        // Looks at every frame and keeps a true once found, because the cheer may begin and end
        // within a single call to the player.
        game.Stepped += () => cheered |= Front.Object.GetInChildren<Animator>()!.CurrentState?.StartsWith("Happy") == true;
        game.Player.AcceptOrder();
        Assert.Empty(Scene.FindAll<ClientShape>());
        game.Player.FinishLevel();
        Assert.Equal((true, served), (cheered, LooksOf(Front)));

        game.Wait(2);
        Assert.NotEqual(served, LooksOf(Front));
        Assert.Equal(place, Front.Transform.Position);
        Assert.Equal(GameManager.Instance.CurrentSprite.Name, Front.Object.GetInChildren<ClientShape>()!.m_ClientSprite.Sprite!.Name);
    }

    [Fact]
    public void Looks_follow_the_level_and_leave_the_rest_of_the_game_to_chance()
    {
        var (first, second) = (Play(seed: 1), Play(seed: 2));

        // Two seeds must give the same looks but different next draws. If choosing the looks reset
        // the shared generator to a value taken from the level, the draws would agree as well.
        Assert.Equal(first.Looks, second.Looks);
        Assert.NotEqual(first.NextDraw, second.NextDraw);

        static (string Looks, float NextDraw) Play(int seed)
        {
            using var game = TestGame.Start(new() { Seed = seed });
            return (LooksOf(Front), Rng.Value);
        }
    }

    [Theory]
    [InlineData("CounterTestingVersion", true)]
    [InlineData(null, false)]
    public void The_counter_variant_has_a_bell_in_place_of_the_line_and_no_upgrade_panel(string? cohort, bool isCounter)
    {
        using var game = TestGame.Start(new() { Cohort = cohort });

        Assert.Equal(isCounter, Scene.FindObjects("Bell").Any());
        Assert.Equal(isCounter, Scene.Find<Client>() is null);
        Assert.Equal(isCounter, !Player.Sees("Upgrade"));
    }

    [Theory]
    [InlineData(540, 960, 0, "start menu", 3)]
    [InlineData(720, 960, 5, "start menu", 3)]
    [InlineData(450, 1050, 6, "start menu", 3)]
    [InlineData(540, 960, 0, "next customer", 3)]
    [InlineData(450, 1050, 6, "lathe", 0)]
    public void Only_the_customers_in_view_are_drawn_and_each_stays_so(int width, int height, int level, string place, int drawn)
    {
        using var game = TestGame.Start(new() { Size = new(width, height), Prepare = () => Preferences.SetInt(GameManager.LevelStr, level) });
        game.Wait(1);
        // The place decides how far the game is played: the start menu needs no further action,
        // and the lathe is reached by accepting an order without finishing it.
        if (place == "lathe")
            game.Player.AcceptOrder().Wait(2);
        else if (place == "next customer")
            game.Player.AcceptOrder().FinishLevel().Wait(3);

        var seen = Drawn();
        Assert.Equal(drawn, seen.Count);
        foreach (var client in seen)
            Assert.True(FaceShare(client, seen) > 0.25f, "A drawn customer shows little more than a hat.");

        // Neither the swaying view nor a bobbing head makes anyone blink in or out.
        for (var second = 0; second < 12; second++)
        {
            game.Wait(1);
            Assert.Equal(seen, Drawn());
        }

        static List<Client> Drawn() => [.. Scene.FindAll<Client>().Where(client => client.Visual.IsDrawn)];
    }

    /// <summary>How much of a face, across the screen, is on it and clear of the faces of the nearer drawn customers.</summary>
    private static float FaceShare(Client client, List<Client> drawn)
    {
        var camera = Camera.Main!;
        var face = Across(client);
        // Cutting both edges to the screen leaves the visible width, which is 0 for a face wholly
        // outside it.
        var clear = Math.Clamp(face.Right, 0, camera.PixelSize.X) - Math.Clamp(face.Left, 0, camera.PixelSize.X);
        // The strict comparison also leaves out the face itself. A face from 100 to 200 with a
        // nearer one from 150 to 250 loses 50 and comes to a share of 0.5. Where two nearer faces
        // overlap each other, the common part is taken off twice, so the share can come out too
        // low but not too high.
        foreach (var other in drawn.Select(Across).Where(other => other.Depth < face.Depth))
            clear -= Math.Max(0, Math.Min(face.Right, other.Right) - Math.Max(face.Left, other.Left));
        return clear / (face.Right - face.Left);

        (float Left, float Right, float Depth) Across(Client customer)
        {
            var bounds = customer.Visual.FaceBounds;
            // The face is a box in the world, so all eight corners are projected and the outermost
            // ones give its extent on the screen.
            var corners = Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(bounds.Corner(corner))).ToList();
            return (corners.Min(corner => corner.X), corners.Max(corner => corner.X), camera.WorldToScreen(bounds.Center).Z);
        }
    }

    private static string LooksOf(Client client)
    {
        var visual = client.Object.GetInChildren<ClientVisual>()!;
        // Joins the visual's name with the colours of its materials, so two customers of the same
        // shape still differ when a colour does.
        return $"{visual.Name} {string.Join(' ', visual.m_Renderer.Materials.Select(material => material.Color))}";
    }
}
