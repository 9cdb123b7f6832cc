/*
 * Holds the timetable of the room: which furnishing stands where, and from which level until
 * which. A room is made once per colour set and kept, together with the meshes its furnishings
 * cache. Building it creates hidden scene objects for the whole timetable, then sorts them by
 * level into lists of what leaves and what arrives. The workshop visual receives those lists along
 * with the rank and camera distance of each level.
 */
namespace Spindle.Content;

/// <summary>The room round the bench, which grows from a board shed to a master's showroom over ten levels.</summary>
public sealed class Room
{
    public const float FloorY = -3;
    public const float WallZ = 9.5f;

    /// <summary>
    /// Matches no index in the level table, so such a piece is in no leaving list, and the level
    /// never reaches it when a piece checks whether it is on its way out.
    /// </summary>
    private const int Never = int.MaxValue;
    private const float FlashTime = 0.9f;

    /// <summary>For each level from 0: the rank that begins there, and how far back the camera steps to take the room in.</summary>
    private static readonly (string Rank, float Distance)[] Levels =
    [
        ("UI_NEWBIE_ID", 15), ("", 0), ("", 15.4f),
        ("UI_APPRENTICE_ID", 15.8f), ("", 16.1f),
        ("UI_ARTISAN_ID", 16.4f), ("", 16.7f),
        ("UI_EXPERT_ID", 17), ("", 17.3f),
        ("UI_MASTER_ID", 17.7f),
        ("UI_GRANDMASTER_ID", 18.2f),
    ];

    private static readonly Vector3 WindowPlace = new(-3.2f, 3.2f, WallZ);
    private static readonly Vector3 ShelfPlace = new(3.25f, 0, WallZ);
    private static readonly Vector3 LeftOfBench = new(-2.8f, FloorY, 1.4f);
    private static readonly Vector3 RightOfBench = new(2.8f, FloorY, 1.4f);
    private static readonly Vector3 LeftCorner = new(-4.1f, FloorY, WallZ - 1.1f);
    private static readonly Vector3 RightCorner = new(4.1f, FloorY, WallZ - 1.1f);
    /// <summary>
    /// Floors are modelled on y = 0 and need lowering to the floor's height. Walls are modelled in
    /// room heights already, with the floor at -3, so their place only moves them back.
    /// </summary>
    private static readonly Vector3 Floor = new(0, FloorY, 0);
    private static readonly Vector3 Wall = new(0, 0, WallZ);
    private static readonly Vector3 Ceiling = new(0, 11, 6.5f);

    /// <summary>
    /// The bench shadow needs real transparency. The room's own material reads vertex alpha as glow
    /// and draws everything opaque.
    /// </summary>
    private static readonly Material Shade = new(Shader.Unlit) { Blending = Blending.Transparent };

    private readonly Furnishing[] furnishings;

    private Room(RoomColors colors)
    {
        var shell = new RoomShell(colors);
        var walls = new WallFittings(colors);
        var floor = new FloorFittings(colors);
        // "Until" is the level at which a piece goes, so a successor starts on the same number:
        // the board wall ends at 2, plaster runs from 2 to 5, paper from 5 to 9, then silk stays.
        // A gap would leave the place bare, and an overlap would show both. Pass named methods
        // rather than lambdas, because the scene object takes its name from the method.
        furnishings =
        [
            new(shell.RoughFloor, Floor, From: 0, Until: 4) { IsFlat = true },
            new(shell.BoardWall, Wall, 0, 2) { IsFlat = true },
            new(shell.Timbers, Wall, 0, 9) { IsFlat = true },
            new(floor.LogPile, LeftCorner, 0, 8),
            new(floor.Crates, RightCorner, 0, 6),

            new(walls.Window, WindowPlace, 1, 7),
            new(walls.FirstShelf, ShelfPlace, 1, 6),
            new(walls.Saw, ShelfPlace, 1, 2),
            new(floor.Stump, LeftOfBench, 1, 3),
            new(floor.ShavingsBarrel, RightOfBench, 1, 5),
            new(walls.Bulb, Ceiling.WithX(1.55f), 1, 4) { Swing = 0.7f },

            new(shell.PlasterWall, Wall, 2, 5) { IsFlat = true },
            new(walls.SecondShelf, ShelfPlace, 2, 6),
            new(walls.ToolRack, WindowPlace.WithY(0.35f), 2, 9),

            new(walls.Curtains, WindowPlace, 3, 9),
            new(floor.RagRug, Floor, 3, 8) { IsFlat = true },
            new(floor.PottedPlant, LeftOfBench, 3, 10),

            new(shell.PolishedFloor, Floor, 4, 8) { IsFlat = true },
            new(walls.Lamps, Ceiling, 4, 10) { Swing = 0.35f },
            new(walls.Ivy, ShelfPlace + new Vector3(0.35f, 5.5f, 0), 4, 6),

            new(shell.PaperedWall, Wall, 5, 9) { IsFlat = true },
            new(floor.Cat, RightOfBench, 5, Never),
            new(floor.CatTail, RightOfBench + FloorFittings.TailRoot, 5, Never) { Swing = 16 },

            new(floor.Cabinet, ShelfPlace.WithY(FloorY), 6, Never),

            new(walls.ArchedWindow, WindowPlace, 7, Never),
            new(walls.Bunting, Wall, 7, Never) { IsFlat = true },

            new(shell.TiledFloor, Floor, 8, Never) { IsFlat = true },
            new(floor.Stove, LeftCorner, 8, Never),

            new(shell.SilkWall, Wall, 9, Never) { IsFlat = true },
            new(walls.Drapes, WindowPlace, 9, Never),

            new(shell.Gilding, Wall, 10, Never) { IsFlat = true },
            new(floor.Carpet, Floor, 10, Never) { IsFlat = true },
            new(floor.Trophy, LeftOfBench, 10, Never),
            new(walls.Chandeliers, Ceiling, 10, Never) { Swing = 0.25f },
        ];
    }

    /// <summary>
    /// Made on first use and then reused, so later builds share the meshes already made. The other
    /// colour set has its own furnishings and therefore its own meshes.
    /// </summary>
    public static Room Village => field ??= new Room(new RoomColors(
        Boards: Color.Hex(0xf3c687), Timber: Color.Hex(0xa96b3c), Floor: Color.Hex(0xcf9559), Plaster: Color.Hex(0xffedcb),
        Paint: Color.Hex(0x62b5a8), Paper: Color.Hex(0xffe2ae), Silk: Color.Hex(0x3f8f96), Cloth: Palette.Red,
        Land: Color.Hex(0x7ccb6b)));

    public static Room Seaside => field ??= new Room(new RoomColors(
        Boards: Color.Hex(0xcfe8ee), Timber: Color.Hex(0x5f8fb4), Floor: Color.Hex(0xe2c497), Plaster: Color.Hex(0xfdf8ee),
        Paint: Color.Hex(0x5a9fe0), Paper: Color.Hex(0xd9eefb), Silk: Color.Hex(0x6a6fbd), Cloth: Palette.Accent,
        Land: Color.Hex(0x3fa9e0)));

    /// <summary>Painted on, because a real one would stretch the shadow map that the cut needs for itself.</summary>
    private static Mesh BenchShadow => field ??= new MeshBuilder()
        .Tinted((at, color) => color.WithAlpha(at.Y > 0.055f ? 0.38f : 0), patch =>
            patch.At(new(0.2f, 0, 0.2f), Quaternion.Identity, new(1, 1, 1.4f), oblong => oblong.At(default, new(0, 45, 0), square =>
                square.Lathe([(3.1f, 0.05f), (2, 0.06f), (0, 0.06f)], Palette.Ink, 4))))
        .Build();

    /// <summary>Every piece of every level, all hidden. A piece's mesh is only made once the piece is shown.</summary>
    public WorkShopVisual Build()
    {
        // The shadow stands outside the timetable and is there at all levels. Its height of 0.05
        // to 0.06 above the floor clears the rug and carpet, which lie at 0.02.
        var room = Props.Node("Room");
        Props.Model("Bench Shadow", room.Transform, BenchShadow, Shade, Floor).CastsShadow = false;

        // The list is needed because building a furnishing creates a scene object. Left as a lazy
        // query, it would be run again for both lists of every level, and the arriving and leaving
        // objects would be different ones.
        var pieces = furnishings.Select(furnishing => (furnishing.From, furnishing.Until, Object: furnishing.Build(room.Transform)))
            .ToList();
        return room.Add(new WorkShopVisual { m_LevelProgresses = [.. Levels.Select(Progress)], m_FlashDuration = FlashTime });

        // Leaving pieces come first, arriving ones second. For level 4 the rough floor and the
        // bulb leave, while the polished floor, the lamps and the ivy arrive.
        LevelProgress Progress((string Rank, float Distance) step, int level) => new(
            [.. pieces.Where(piece => piece.Until == level).Select(piece => piece.Object)],
            [.. pieces.Where(piece => piece.From == level).Select(piece => piece.Object)],
            step.Rank,
            step.Distance);
    }
}
