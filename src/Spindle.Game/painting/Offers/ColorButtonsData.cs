namespace Spindle.Painting;

/// <summary>The catalogue of paint colours, and which of them the player owns.</summary>
public sealed class ColorButtonsData
{
    public const string UnlockKey = "ColorButton";

    /// <summary>The cell of the plain palette, <see cref="PaintingView"/>.</summary>
    public required Template<ColorButton> m_ColorButtonPf;
    public List<ColorButtonData> m_ColorButtonDatas = [];

    public static void SaveUnlock(int index) => Preferences.SetInt(UnlockKey + index, 1);

    /// <summary>Whether the player may paint in a colour, free or bought.</summary>
    public bool IsUnlocked(int index) => Preferences.GetInt(UnlockKey + index, m_ColorButtonDatas[index].m_Unlocked ? 1 : 0) == 1;

    /// <summary>Makes a cell for each colour, locked or not as the save says.</summary>
    public T[] SpawnCells<T>(Template<T> template, Transform parent)
        where T : ColorCell =>
    [
        .. m_ColorButtonDatas.Select((color, i) =>
        {
            var cell = Scene.Spawn(template, parent);
            cell.Init(color.m_ColorIndex, color.m_Color, IsUnlocked(i));
            return cell;
        }),
    ];
}
