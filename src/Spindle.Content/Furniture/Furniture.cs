/*
 * Defines the fixed catalogue of pieces and finds a piece again from one of its pictures. Each
 * entry joins a name, an outline chained upwards from Foot, and three paint bands, and
 * FurnitureItem turns these into pictures and a model. Of works because an item gives its own name
 * to its four sprites, so names must be unique: with a duplicate, the earlier entry would answer
 * for both. A sprite whose name matches no item makes Of throw.
 */
using static Spindle.Content.Outline;

namespace Spindle.Content;

/// <summary>
/// All that customers order, from easy to intricate. The order is the catalogue's and the save file's. Radii stay between
/// 8 and 46, so that no piece parts or keeps its bark.
/// </summary>
public static class Furniture
{
    /// <summary>
    /// These colours must stay above All. Static initialisers run in the order they are written, so
    /// a colour declared below the list would still hold its default value when the items copy it
    /// into their bands. They are shared as well: changing one recolours the bands of all pieces
    /// that name it.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xe8604c), Orange = Color.Hex(0xff9f2e), Gold = Color.Hex(0xffd35c);
    /// <summary>
    /// Lime serves the Pear alone, while Pine colours both the Bottle and the Fir Tree, so a change
    /// made for one of those two shows on the other.
    /// </summary>
    private static readonly Color Green = Color.Hex(0x4cc26a), Pine = Color.Hex(0x2f9460), Lime = Color.Hex(0xb9d957);
    private static readonly Color Blue = Color.Hex(0x3f9bf0), Teal = Color.Hex(0x4fc0b6), Plum = Color.Hex(0x9b6bd6);
    /// <summary>
    /// Snow may fill two bands of one piece. The Snowman has it below 38 and again up to 83, which
    /// looks like one band but still counts as two, because an item always has three colours and
    /// two borders.
    /// </summary>
    private static readonly Color Pink = Color.Hex(0xf78fb3), Snow = Color.Hex(0xf1f0f2), Cream = Color.Hex(0xfbe6bd);
    private static readonly Color Beech = Color.Hex(0xe9b873), Walnut = Color.Hex(0x9a6238), Clay = Color.Hex(0xd97c4a);
    /// <summary>
    /// Slate here, like Cream above, is not the shade that ChannelLook has under the same name, so
    /// the two sets cannot be swapped for each other.
    /// </summary>
    private static readonly Color Slate = Color.Hex(0x4d6272), Tin = Color.Hex(0xbcc8d2);

    /// <summary>
    /// Built once, so callers share the same items. After Foot, the first number of a step is a
    /// height in hundredths, except for Shoulder, which has a single number and no height. Heights
    /// rise along the chain and the last is 100. The numbers beside the first two colours are
    /// heights too, where those bands end; they must rise, but need not match a step of the
    /// outline. The Vase's 28 and 62 become borders at 0.28 and 0.62, and a point exactly at 0.28
    /// belongs to the middle band.
    /// </summary>
    public static IReadOnlyList<FurnitureItem> All { get; } =
    [
        new("Vase", Foot(25).Settle(24, 41).Ogee(76, 14).Sweep(100, 26), (Gold, 28), (Red, 62), Blue),
        new("Bowling Pin", Foot(16).Settle(30, 31).Ogee(72, 11).Ogee(89, 17).Round(100, 17, 8), (Snow, 58), (Red, 78), Snow),

        new("Flower Pot", Foot(27).Line(72, 39).Ogee(78, 46).Straight(100), (Clay, 34), (Cream, 74), Clay),
        new("Barrel", Foot(31).Settle(50, 45).Sweep(100, 31), (Walnut, 30), (Beech, 70), Walnut),
        new("Egg", Foot(14).Round(40, 46, 46).Round(100, 46, 9), (Pink, 32), (Gold, 60), Teal),

        new("Bottle", Foot(22).Settle(4, 25).Straight(52).Ogee(76, 9).Straight(90).Ogee(94, 12).Straight(100), (Pine, 18), (Cream, 48), Pine),
        new("Pear", Foot(18).Round(44, 45, 38).Settle(66, 24).Round(84, 24, 8).Straight(100), (Lime, 42), (Gold, 84), Walnut),
        new("Rolling Pin", Foot(8).Settle(7, 12).Ogee(19, 8).Ogee(25, 23).Straight(75).Ogee(81, 8).Ogee(93, 12).Sweep(100, 8),
            (Red, 21), (Beech, 79), Red),

        new("Goblet", Foot(31).Straight(3).Settle(18, 8).Straight(40).Sweep(48, 17).Round(100, 38, 32), (Gold, 46), (Plum, 82), Gold),
        new("Mushroom", Foot(21).Settle(12, 26).Ogee(52, 17).Sweep(57, 40).Round(100, 46, 10), (Beech, 20), (Cream, 55), Red),
        new("Hourglass", Foot(41).Straight(8).Shoulder(31).Settle(20, 35).Ogee(50, 9).Ogee(80, 35).Sweep(90, 31).Shoulder(41).Straight(100),
            (Gold, 34), (Teal, 90), Walnut),

        new("Hand Bell", Foot(44).Straight(4).Settle(28, 29).Round(50, 29, 9).Straight(60).Ogee(90, 15).Round(100, 15, 8),
            (Orange, 14), (Gold, 51), Walnut),
        new("Nesting Doll", Foot(29).Settle(32, 43).Ogee(68, 28).Ogee(79, 30).Round(100, 30, 9), (Red, 36), (Gold, 66), Blue),
        new("Spinning Top", Foot(8).Sweep(16, 16).Line(38, 43).Round(54, 46, 40).Settle(68, 8).Straight(86).Round(100, 13, 8),
            (Blue, 37), (Gold, 55), Red),

        new("Table Lamp", Foot(22).Straight(4).Ogee(9, 15).Round(40, 27, 10).Settle(44, 8).Straight(53).Shoulder(44).Line(100, 22),
            (Teal, 41), (Walnut, 54), Gold),
        new("Gourd", Foot(18).Round(50, 43, 19).Settle(53, 16).Round(86, 28, 9).Settle(90, 8).Line(100, 10), (Orange, 46), (Red, 59), Gold),
        new("Pawn", Foot(37).Round(14, 40, 30).Settle(55, 13).Sweep(58, 24).Round(64, 27, 14).Round(100, 27, 8), (Slate, 16), (Cream, 64), Slate),
        new("Baseball Bat", Foot(11).Round(7, 15, 8).Straight(28).Ogee(78, 19).Straight(92).Round(100, 19, 10), (Slate, 30), (Beech, 68), Red),
        new("Milk Churn", Foot(38).Straight(6).Shoulder(35).Straight(54).Round(60, 38, 35).Ogee(76, 21).Straight(82).Sweep(89, 29)
            .Round(95, 29, 9).Straight(100), (Tin, 22), (Blue, 54), Tin),
        new("Acorn", Foot(8).Settle(4, 9).Round(56, 37, 35).Shoulder(42).Round(86, 44, 9).Settle(89, 8).Line(100, 10),
            (Beech, 56), (Walnut, 86), Green),

        new("Candlestick", Foot(34).Straight(4).Settle(16, 9).Round(32, 17, 9).Straight(36).Sweep(45, 27).Straight(48).Shoulder(13)
            .Straight(78).Shoulder(8).Settle(87, 13).Ogee(100, 8), (Gold, 49), (Cream, 79), Orange),
        new("Snowman", Foot(24).Round(38, 40, 22).Round(64, 29, 16).Round(83, 20, 16).Shoulder(26).Straight(88).Shoulder(16).Line(100, 18),
            (Snow, 38), (Snow, 83), Slate),
        new("Egg Cup", Foot(30).Straight(4).Settle(17, 12).Sweep(24, 18).Round(56, 38, 38).Straight(59).Shoulder(32).Round(100, 32, 8),
            (Blue, 24), (Teal, 60), Cream),
        new("Amphora", Foot(21).Straight(3).Settle(10, 11).Sweep(15, 16).Settle(55, 41).Round(74, 41, 15).Settle(81, 12).Sweep(95, 24)
            .Round(100, 25, 23), (Clay, 36), (Slate, 64), Clay),
        new("Mallet", Foot(10).Round(9, 15, 10).Ogee(30, 12).Ogee(52, 8).Sweep(58, 13).Shoulder(29).Line(92, 38).Round(100, 38, 22),
            (Red, 32), (Beech, 58), Walnut),
        new("Spool", Foot(42).Round(10, 44, 40).Settle(17, 27).Round(83, 30, 27).Sweep(90, 40).Round(100, 44, 42), (Beech, 16), (Pink, 84), Beech),

        new("Pepper Mill", Foot(27).Round(12, 29, 26).Settle(42, 16).Sweep(62, 25).Round(68, 26, 16).Round(91, 25, 8).Round(100, 11, 8),
            (Walnut, 60), (Tin, 70), Walnut),
        new("Dumbbell", Foot(13).Round(32, 33, 13).Settle(36, 9).Round(64, 11, 9).Sweep(68, 13).Round(100, 33, 13), (Plum, 33), (Tin, 67), Plum),
        new("Rocket", Foot(40).Line(6, 40).Line(26, 23).Settle(56, 29).Sweep(100, 8), (Red, 26), (Snow, 74), Red),
        new("Ice Cream", Foot(8).Line(44, 27).Round(66, 34, 22).Round(89, 28, 8).Round(100, 11, 8), (Beech, 44), (Pink, 66), Teal),
        new("Table Leg", Foot(8).Round(9, 13, 9).Line(50, 20).Round(57, 20, 11).Round(65, 20, 11).Settle(68, 10).Sweep(74, 18).Shoulder(23)
            .Straight(100), (Walnut, 56), (Gold, 74), Walnut),
        new("Light Bulb", Foot(8).Settle(5, 16).Round(12, 20, 16).Round(19, 20, 16).Round(26, 20, 18).Sweep(50, 33).Round(100, 43, 10),
            (Tin, 26), (Orange, 48), Gold),

        new("Rook", Foot(38).Round(13, 40, 33).Round(20, 33, 28).Settle(66, 21).Sweep(72, 29).Straight(76).Shoulder(33).Line(100, 35),
            (Slate, 20), (Cream, 72), Slate),
        new("Lighthouse", Foot(37).Straight(8).Shoulder(31).Line(62, 19).Sweep(66, 29).Straight(71).Shoulder(16).Straight(84).Shoulder(24)
            .Line(96, 8).Straight(100), (Red, 34), (Snow, 65), Red),
        new("Fir Tree", Foot(12).Straight(13).Shoulder(45).Line(42, 21).Shoulder(36).Line(68, 14).Shoulder(26).Line(100, 8),
            (Walnut, 13), (Pine, 68), Green),
        new("Honey Dipper", Foot(8).Round(10, 13, 8).Ogee(30, 10).Ogee(54, 8).Sweep(57, 12).Round(67, 22, 15).Round(78, 27, 17)
            .Round(89, 27, 15).Round(100, 22, 9), (Walnut, 22), (Beech, 57), Orange),
        new("Trophy", Foot(32).Straight(13).Shoulder(23).Settle(28, 8).Round(38, 14, 8).Sweep(46, 17).Round(84, 37, 37).Sweep(96, 44)
            .Straight(100), (Walnut, 14), (Orange, 45), Gold),
        new("Side Table", Foot(33).Straight(4).Settle(15, 10).Round(22, 15, 10).Settle(34, 18).Ogee(70, 9).Round(78, 14, 9).Sweep(89, 20)
            .Shoulder(44).Round(100, 46, 44), (Walnut, 22), (Beech, 89), Teal),

        new("Bishop", Foot(32).Round(11, 34, 26).Round(17, 26, 21).Settle(48, 11).Sweep(51, 22).Round(57, 24, 13).Round(62, 17, 12)
            .Settle(72, 21).Sweep(90, 8).Round(100, 11, 8), (Slate, 17), (Cream, 62), Slate),
        new("Queen", Foot(34).Round(10, 36, 28).Round(16, 29, 22).Settle(52, 11).Sweep(55, 23).Round(61, 25, 14).Round(66, 18, 13)
            .Sweep(85, 27).Shoulder(18).Round(92, 18, 8).Round(100, 10, 8), (Plum, 16), (Cream, 66), Gold),
        new("Baluster", Foot(29).Straight(10).Shoulder(16).Round(19, 22, 13).Settle(33, 29).Ogee(72, 11).Round(80, 19, 11).Sweep(89, 21)
            .Shoulder(29).Straight(100), (Tin, 19), (Snow, 72), Tin),
        new("Oil Lamp", Foot(27).Straight(4).Settle(14, 10).Round(38, 35, 12).Round(46, 19, 14).Settle(61, 27).Ogee(86, 12).Sweep(100, 15),
            (Red, 37), (Gold, 47), Teal),
        new("Layer Cake", Foot(25).Settle(10, 10).Sweep(15, 20).Shoulder(46).Straight(20).Shoulder(39).Straight(38).Round(42, 39, 30)
            .Straight(58).Round(62, 30, 20).Straight(78).Round(82, 20, 8).Straight(89).Round(100, 11, 8), (Pink, 42), (Cream, 62), Pink),
        new("Pagoda", Foot(32).Straight(5).Shoulder(26).Straight(18).Shoulder(45).Settle(32, 21).Straight(42).Shoulder(38).Settle(55, 16)
            .Straight(65).Shoulder(31).Settle(82, 8).Round(91, 12, 8).Straight(100), (Red, 42), (Teal, 82), Gold),
        new("Fountain", Foot(44).Round(17, 46, 44).Shoulder(14).Settle(28, 10).Sweep(35, 15).Round(48, 37, 37).Shoulder(11).Settle(58, 8)
            .Sweep(64, 12).Round(74, 26, 26).Shoulder(8).Straight(82).Settle(89, 14).Ogee(100, 8), (Teal, 18), (Snow, 76), Blue),
        new("Samovar", Foot(27).Straight(5).Settle(14, 12).Round(20, 17, 13).Round(52, 39, 39).Round(58, 42, 36).Round(66, 36, 14)
            .Sweep(72, 19).Shoulder(13).Round(92, 22, 8).Round(100, 10, 8), (Orange, 20), (Gold, 73), Blue),
    ];

    /// <summary>The item that one of its pictures belongs to.</summary>
    public static FurnitureItem Of(Sprite picture) => All.First(item => item.Name == picture.Name);
}
