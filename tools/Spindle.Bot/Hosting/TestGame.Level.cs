/*
 * Reads money, saved level and phase live from the game's own state.
 */
using Spindle.Content;

namespace Spindle.Bot;

public sealed partial class TestGame
{
    public double Money => Inventory.Money.currentAmount;

    public int SavedLevel => GameManager.SavedLevel;

    public GameState Phase => GameManager.Instance.State;
}
