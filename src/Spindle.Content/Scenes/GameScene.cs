namespace Spindle.Content;

/// <summary>One level: the workshop, the lathe and every screen over them.</summary>
public static class GameScene
{
    public static void Build(GameOptions options)
    {
    }
}
