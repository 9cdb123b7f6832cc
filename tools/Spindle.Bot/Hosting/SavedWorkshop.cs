namespace Spindle.Bot;

/// <summary>Writes a grown workshop into the save, for <see cref="TestSetup.Prepare"/>.</summary>
public static class SavedWorkshop
{
    /// <summary>A player who has reached this level, and so is past the first orders and the first-upgrade mask.</summary>
    public static void Level(int level)
    {
        Preferences.SetInt(WorkShopIncrementalManager.SaveUpgradeLevel, level);
        Preferences.SetInt(OrderFormController.WorkRoomLevelKey, level);
        Preferences.SetInt(WorkShopIncrementalManager.SaveOnboarding, 1);
        Preferences.SetInt(ZheZhao.UsedKey, 1);
    }
}
