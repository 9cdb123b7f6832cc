namespace Spindle.Tests;

public sealed class CustomerTests
{
    private static Client Front => ClientManager.Instance.CurrentClient;

    [Fact]
    public void The_served_customer_cheers_and_then_makes_way_for_the_next_order()
    {
        using var game = TestGame.Start();
        game.Wait(1);
        var (served, place) = (LooksOf(Front), Front.Transform.Position);
        Assert.Same(Front, Assert.Single(Scene.FindAll<ClientShape>()).Object.GetInParents<Client>());

        var cheered = false;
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

    private static string LooksOf(Client client)
    {
        var visual = client.Object.GetInChildren<ClientVisual>()!;
        return $"{visual.Name} {string.Join(' ', visual.m_Renderer.Materials.Select(material => material.Color))}";
    }
}
