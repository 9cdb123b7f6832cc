namespace Spindle.Content;

public static partial class Phrases
{
    private static Phrase[] Painting =>
    [
        new("UI_NEXT_REGION_ID", "Next part", "Próxima parte", "След. часть", "Otra parte", "Zone suivante", "Nächster Teil", "Altra parte",
            "次の部分", "下一区域", "下一區域"),
        new("UI_HOLD_TO_PAINT_ID", "Hold to paint", "Segure para pintar", "Держи, чтобы красить", "Mantén para pintar", "Maintiens pour peindre",
            "Halten zum Lackieren", "Tieni premuto per dipingere", "長押しで塗装", "按住上色", "按住上色"),
        new("UI_SWIPE_TO_PEEL_ID", "Swipe to peel", "Deslize para descolar", "Проведи, чтобы снять", "Desliza para despegar", "Glisse pour décoller",
            "Wischen zum Abziehen", "Scorri per staccare", "スワイプではがす", "滑动揭开", "滑動揭開"),
    ];
}
