/*
 * Turns the designs into items that can be owned, each with an id, an icon, a preview and its
 * state at the start. The icons are drawn once, when the class is first used, while the skins come
 * from PerRun factories that read those icons.
 */
using OrmidaPackages.Tech.Items;

namespace Spindle.Content;

/// <summary>The tools as things to own, in the order of <see cref="ToolDesigns"/>.</summary>
public static class ToolSkins
{
    /// <summary>
    /// An id is the first id plus the list index, so the twelve chisels have 100 to 111. A hundred
    /// and first chisel would collide with the sponges.
    /// </summary>
    private const int FirstChiselId = 100;
    private const int FirstSpongeId = 200;
    private const int FreeChisels = 2;
    private const int FreeSponges = 1;

    /// <summary>
    /// Indexed by chisel, then by blade level; the skin itself shows level 0, steel.
    /// </summary>
    private static readonly Sprite[][] ChiselIcons =
        [.. ToolDesigns.Chisels.Select(chisel => Array.ConvertAll(ToolMaterials.Blades, blade => ToolIcons.Of(chisel, blade.Color)))];

    private static readonly Sprite[] SpongeIcons = [.. ToolDesigns.Sponges.Select(ToolIcons.Of)];

    private static readonly PerRun<Skin[]> ChiselSkins = new(() =>
    [
        .. ToolDesigns.Chisels.Select((chisel, i) =>
            NewSkin(chisel.Name, FirstChiselId, i, FreeChisels, ChiselIcons[i][0], () => ToolModels.Preview(chisel))),
    ]);

    private static readonly PerRun<Skin[]> SpongeSkins = new(() =>
    [
        .. ToolDesigns.Sponges.Select((sponge, i) =>
            NewSkin(sponge.Name, FirstSpongeId, i, FreeSponges, SpongeIcons[i], () => ToolModels.Preview(sponge))),
    ]);

    public static IReadOnlyList<Skin> Chisels => ChiselSkins.Value;

    public static IReadOnlyList<Skin> Sponges => SpongeSkins.Value;

    /// <summary>A chisel's icon at each of its material levels.</summary>
    public static Sprite[] IconsOf(int chisel) => ChiselIcons[chisel];

    /// <summary>
    /// With two free, items 0 and 1 start unlocked and collected, but only item 0 starts in use.
    /// </summary>
    private static Skin NewSkin(string name, int firstId, int index, int free, Sprite icon, Template<SceneObject> preview) => new()
    {
        Name = name,
        itemName = name,
        id = firstId + index,
        icon = icon,
        previewTemplate = preview,
        unlockAtStart = index < free,
        isCollected = index < free,
        isUsed = index == 0,
    };
}
