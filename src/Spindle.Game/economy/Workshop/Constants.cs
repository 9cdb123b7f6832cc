namespace Spindle.Economy;

/// <summary>Names that belong to no one class.</summary>
public static class Constants
{
    public static class PrefKeys
    {
        public static class Workshop
        {
            public const string c_CURRENT_UPGRADE_COUNT_ID = "CurrentUpgradeCount";
        }
    }
}
