/*
 * Splits the furniture items into workshop levels and writes level numbers in Chinese numerals.
 * InitData fills mWorkshopItemDataDic from the ranges in mListIndex and the number of shapes, and
 * has to run before the dictionary is read. NumberToChinese works through the digits in groups of
 * four, and AppendGroup writes each group.
 */
using System.Text;

namespace Spindle.Economy;

/// <summary>Which furniture items each workshop level unlocks, and which one is being made.</summary>
public sealed class FurnitureWorkshopModel : RK.Singleton<FurnitureWorkshopModel>
{
    private const string Numerals = "零一二三四五六七八九";
    private const char Zero = '零';
    private const int GroupDigits = 4;

    private static readonly string[] PlaceWords = ["", "十", "百", "千"];
    private static readonly string[] GroupWords = ["", "万", "亿", "万亿"];

    public readonly List<MaxAndMinIndex> mListIndex =
    [
        new(0, 1), new(2, 4), new(5, 7), new(8, 10), new(11, 13), new(14, 19), new(20, 25), new(26, 31), new(32, 37), new(38, 45),
    ];

    /// <summary>The items of each level, under the level's number less one.</summary>
    public readonly Dictionary<int, List<WorkshopItemData>> mWorkshopItemDataDic = [];

    public WorkshopItemData CurrentWorkshopItemData { get; set; }

    public static string NumberToChinese(string digits)
    {
        var text = new StringBuilder();
        // "12345" splits into "1" and "2345", giving 一万 and then 二千三百四十五. GroupWords has four
        // entries, so 16 digits is the limit.
        for (var group = (digits.Length - 1) / GroupDigits; group >= 0; group--)
        {
            var end = digits.Length - group * GroupDigits;
            var start = Math.Max(0, end - GroupDigits);
            var groupDigits = digits.AsSpan(start..end);
            AppendGroup(text, groupDigits);
            // A group of zeros gets no word of its own: "100000000" is 一亿, with no 万 after it.
            if (start == 0 || groupDigits.ContainsAnyExcept('0'))
                text.Append(GroupWords[group]);
        }

        return text.ToString();
    }

    public void InitData()
    {
        var itemCount = GameManager.Instance.shapes.Length;
        foreach (var (key, (first, last)) in mListIndex.Index())
        {
            // Clips the range to the shapes that exist. With 10 shapes, the range 8 to 10 keeps
            // two items and 11 to 13 comes to -1 and gets no entry, so the keys run from 0 without
            // gaps.
            var count = Math.Min(last + 1, itemCount) - first;
            if (count > 0)
                mWorkshopItemDataDic[key] = [.. Enumerable.Range(first, count).Select(index => new WorkshopItemData(index, key + 1))];
        }
    }

    private static void AppendGroup(StringBuilder text, ReadOnlySpan<char> digits)
    {
        for (var j = 0; j < digits.Length; j++)
        {
            var place = digits.Length - j - 1;
            var followsZero = text is [.., Zero];
            if (digits[j] == '0')
            {
                // A run of zeros is written once, at its last zero, and only if a digit follows in
                // the group: "1005" is 一千零五 and "1500" is 一千五百.
                if (place > 0 && digits[j + 1] != '0' && !followsZero)
                    text.Append(Zero);
                continue;
            }

            // Ten is 十, not 一十.
            var isBareTen = digits[j] == '1' && place == 1 && (text.Length == 0 || followsZero);
            // "12" is 十二 and "1010" is 一千零十, but "112" is 一百一十二.
            if (!isBareTen)
                text.Append(Numerals[digits[j] - '0']);
            text.Append(PlaceWords[place]);
        }
    }
}
