using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using Qz;

namespace Spindle.Flow;

/// <summary>Asks whether to leave the game, which stands still meanwhile.</summary>
public sealed class QuitPanel : Component
{
    public void YesButton(SceneObject? btn = null)
    {
        // The quit that follows waits for this save, so the frame need not.
        App.SaveSoon();
        if (Scene.Find<CurrencyCounter>()?.currency is { } currency)
            Log.Info("======================  QuitPanel   " + currency.GetDisplayedValue());

        ToolManager.Instance.ApplicationExit();
        App.Quit();
    }

    public void NoButton(SceneObject? btn = null) => Object.Active = false;

    protected override void OnEnabled()
    {
        YuansRect.Instance.CloseYansAd();
        Time.Scale = 0;
    }

    protected override void OnDisabled() => Time.Scale = 1;
}
