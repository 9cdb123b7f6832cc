using Qz;

namespace Spindle.Flow;

/// <summary>Answers the back key with the channel's exit dialog, or with our own where the channel has none.</summary>
public sealed class ExitManager : Component
{
    public required SceneObject QuitPanel;

    protected override void Start()
    {
        ToolManager.Instance.SetKeyEnable();
        Object.KeepAcrossScenes();
    }

    protected override void Update()
    {
        if (!Keys.Pressed(Key.Escape))
            return;

        if (PayManager.Instance.IsSupportExit())
        {
            PayManager.Instance.OpenExitGame();
            return;
        }

        ADManager.Instance.OpenAd("exit_game");
        if (QuitPanel.Transform.Parent is { } parent)
            parent.Object.Active = true;
        QuitPanel.Active = true;
    }
}
