using System.Globalization;
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using Spindle.Content;
using Spindle.Painting;

namespace Spindle.Playtest;

/// <summary>
/// What the stores hold that a player earned or paid for. Read in a playing game it is what its next save writes; read in a
/// bare run on the folder, what the files hold.
/// </summary>
internal sealed record Holdings(int Level, int Workshop, int Upgrades, int Order, double Money, string Tools, string Colors)
{
    private static readonly ColorButtonsData Paints = PaintColors.Catalogue();

    public static Holdings Now => new(
        Preferences.GetInt(GameManager.LevelStr),
        Preferences.GetInt(OrderFormController.WorkRoomLevelKey),
        Preferences.GetInt(WorkShopIncrementalManager.SaveUpgradeLevel),
        Preferences.GetInt(GameManager.SpriteIndexKey),
        BinaryPrefs.GetClass<SavedItem>(Inventory.Money.SaveKey, null) is SavedCurrency { value: var money } ? money : 0,
        string.Concat(ToolSkins.Chisels.Concat(ToolSkins.Sponges).Select(skin => IsOwned(skin) ? '1' : '0')),
        string.Concat(Enumerable.Range(0, Paints.m_ColorButtonDatas.Count).Select(color => Paints.IsUnlocked(color) ? '1' : '0')));

    /// <summary>What the files in a folder hold, once a start has finished or dropped the save that a kill cut short.</summary>
    public static Holdings InFolder(string folder)
    {
        using var run = new TestRun(folder);
        BinaryPrefs.RunOnStart();
        return Now;
    }

    /// <summary>The colours that the player may still buy.</summary>
    public IEnumerable<int> ColorsOnSale => Enumerable.Range(0, Colors.Length).Where(color => Colors[color] == '0');

    public static Holdings Parse(string line) => line.Split(' ') is [var level, var workshop, var upgrades, var order, var money, var tools, var colors]
        ? new(int.Parse(level), int.Parse(workshop), int.Parse(upgrades), int.Parse(order), double.Parse(money, CultureInfo.InvariantCulture), tools, colors)
        : throw new FormatException(line);

    public string ToLine() => FormattableString.Invariant($"{Level} {Workshop} {Upgrades} {Order} {Money:R} {Tools} {Colors}");

    private static bool IsOwned(Skin skin) => BinaryPrefs.GetClass<SavedItem>(skin.SaveKey, null) is SavedSkin { isCollected: true };
}
