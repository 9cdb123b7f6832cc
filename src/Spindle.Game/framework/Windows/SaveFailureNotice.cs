using OrmidaPackages.Tool;

namespace Spindle.Framework;

/// <summary>Tells the player, once a run, that the game can't keep their progress, since nothing else on screen would.</summary>
public static class SaveFailureNotice
{
    public const string PhraseKey = "UI_TOAST_NOT_SAVED_ID";

    public static void Install() => App.SaveFailed += Show;

    private static void Show()
    {
        App.SaveFailed -= Show;
        Qz.ADManager.Instance.ShowToast(Localization.instance.GetTranslation(PhraseKey));
    }
}
