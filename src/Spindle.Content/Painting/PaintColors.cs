namespace Spindle.Content;

/// <summary>The paints on offer. Unlocks are saved by position, so new ones go at the end.</summary>
public static class PaintColors
{
    private const int FreeColors = 4;

    private static readonly int[] Paints =
    [
        0xe8503f, 0x3591f0, 0xffcb3d, 0x43bf63,
        0xff8a26, 0x9160dc, 0xf773a8, 0x27c4bd,
        0xfaf6ee, 0x2b2d38, 0x2743a6, 0x9c2340,
    ];

    public static ColorButtonsData Catalogue() => new()
    {
        m_ColorButtonPf = PickerCells.PlainPaint,
        m_ColorButtonDatas = [.. Paints.Select((rgb, i) => new ColorButtonData(i, Color.Hex(rgb), i < FreeColors))],
    };
}
