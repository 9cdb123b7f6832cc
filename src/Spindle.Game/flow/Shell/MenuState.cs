namespace Spindle.Flow;

/// <summary>The screen that the player is looking at.</summary>
public enum MenuState
{
    StartMenu,
    InGame,
    LeftMeta,
    RightMeta,
    Shop,
    EndGame,
}
