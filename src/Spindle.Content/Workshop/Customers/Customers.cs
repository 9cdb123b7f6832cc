/*
 * Sets up the ClientManager that runs the line of customers: where they stand, where they leave,
 * and what they are made from. Every character becomes a template that builds a new Puppet at each
 * call, and the colour choices are matched to the puppet's materials through the order of Dye.
 */
using OrmidaPackages.Tech;

namespace Spindle.Content;

/// <summary>The line behind the bench, and the colours that its people come in.</summary>
public static class Customers
{
    /// <summary>
    /// Serves as both the number spawned at the start and the size of the pool, so the two stay
    /// equal.
    /// </summary>
    private const int Count = 4;

    /// <summary>
    /// Dye.None has no entry, so parts with colours of their own are left alone.
    /// </summary>
    private static readonly ColorCharacterData Colors = new()
    {
        colorsData =
        [
            Choice(Dye.Shirt, 0xe8604c, 0xff9f2e, 0x9b6fd8, 0x3f9bf0, 0x4cc26a, 0xf27fa8, 0xf5c542),
            Choice(Dye.Trousers, 0x46648c, 0x39505c, 0x8a6246, 0x5d7f58),
            Choice(Dye.Skin, 0xffd6b3, 0xf9c39b, 0xe6a877, 0xc78858, 0x9c6543),
            Choice(Dye.Hair, 0x3a2b28, 0x6a4026, 0xb8552a, 0xeab84e, 0x96653a, 0xdcd8d4),
        ],
    };

    public static void Build() => Props.Node("Customers").With(new WhenPlayStarts(TakeShadowsOffTheBench)).Add(new ClientManager
    {
        m_BaseClientPos = new Vector3(0, Room.FloorY, 3.1f),
        m_FinalDestination = Props.Node("Way Out", position: new Vector3(-7.5f, Room.FloorY, 3.1f)).Transform,
        m_ClientSpawnCountAtStart = Count,
        m_ClientGap = 1.4f,
        m_XpositionMax = 3,
        m_ClientCharacterData = new ClientCharacterData { m_Characters = [.. Characters.All.Select(Template)] },
        m_ColorCharacterData = Colors,
        m_ClientPool = new PoolObject(() => Props.Node("Customer").With(new Client()), "Client", Count),
    });

    /// <summary>At the lathe the light comes from behind them, and with them out of view their shadows would be smudges.</summary>
    private static void TakeShadowsOffTheBench()
    {
        // Reaches only the customers found at that moment, and nothing here turns their shadows on
        // again.
        foreach (var part in Scene.FindAll<ClientVisual>().SelectMany(customer => customer.Object.GetAllInChildren<MeshRenderer>()))
            part.CastsShadow = false;
    }

    private static Template<ClientVisual> Template(Character character) => () => new Puppet(character).Visual;

    /// <summary>
    /// The enum's number goes along as the index, and Puppet orders its materials by the same
    /// number. Reordering Dye changes both together.
    /// </summary>
    private static ColorData Choice(Dye dye, params int[] colors) => new(dye.ToString(), (int)dye, [.. colors.Select(Color.Hex)]);
}
