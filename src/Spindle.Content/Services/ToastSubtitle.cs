/*
 * Puts a translated line under a Chinese notice by looking its exact text up in a fixed table when
 * the component wakes. If the language is Chinese or the notice is not in the table, the line is
 * emptied and switched off.
 */
using OrmidaPackages.Tool;

namespace Spindle.Content;

/// <summary>The game's notices are in Chinese; this tells other players what one means.</summary>
internal sealed class ToastSubtitle : Component
{
    public required UiText Notice { get; init; }

    public required UiText Meaning { get; init; }

    protected override void Wake()
    {
        string? key = App.Language.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? null : KeyOf(Notice.Text);
        Meaning.Object.Active = key is not null;
        Meaning.Text = key is null ? "" : Localization.instance.GetTranslation(key);
    }

    /// <summary>
    /// The whole text must match, punctuation included, which is why one notice is listed with both
    /// a narrow and a wide exclamation mark.
    /// </summary>
    private static string? KeyOf(string notice) => notice switch
    {
        "广告正在加载中...." => "UI_TOAST_NO_VIDEO_ID",
        "绿票不足!" or "绿票不足！" or "货币不足！" => "UI_TOAST_NO_MONEY_ID",
        "碎片不足！" => "UI_TOAST_NO_DEBRIS_ID",
        "升级工作室，可解锁更多模型！" => "UI_TOAST_LOCKED_ID",
        _ => null,
    };
}
