namespace Spindle.Content;

/// <summary>One level: the workshop, the lathe and every screen over them. Components wake in the order they are added here.</summary>
public static class GameScene
{
    public static void Build(GameOptions options)
    {
        var layers = new ScreenLayers();
        Props.Node("Key Light", eulerAngles: new Vector3(58, 32, 0)).Add(new Light());

        // What is saved comes first: a balance must be restored before anything adds to it.
        Inventory.Build();

        // The level's state machine, its input and its cameras.

        // The lathe, the tools and the paint.

        // The room and its customers.

        // The screens.

        // The variants, each only for the players who get it.
    }
}
