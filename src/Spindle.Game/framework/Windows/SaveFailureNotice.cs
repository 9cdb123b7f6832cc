using OrmidaPackages.Tool;

namespace Spindle.Framework;

/// <summary>Tells the player, once a run, that the game can't keep their progress, since nothing else on screen would.</summary>
public static class SaveFailureNotice
{
    public const string PhraseKey = "UI_TOAST_NOT_SAVED_ID";

    public static void Install() => App.SaveFailed += Show;

    private static void Show()
    {
        // A toast on the boot screen would go with it; the game's first save, a moment later, tells instead.
        if (Scene.Find<GameplaySceneLoader>() is not null)
        {
            return;
        }

        App.SaveFailed -= Show;
        Qz.ADManager.Instance.ShowToast(Localization.instance.GetTranslation(PhraseKey));
    }
}
