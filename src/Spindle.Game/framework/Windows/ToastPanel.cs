namespace Spindle.Framework;

/// <summary>Floats one short text up the screen at a time.</summary>
public sealed class ToastPanel : Component
{
    private const float StartY = 26;
    private const float EndY = 300;
    private const float RiseSeconds = 1.5f;
    private const float LifeSeconds = 1.6f;
    private const float ReferenceHeight = 1136;

    /// <summary>The inactive toast that is copied for each text.</summary>
    public required SceneObject Toast;

    private SceneObject? clone;

    /// <summary>The text is dropped while another is on screen.</summary>
    public void ShowToast(string text)
    {
        if (clone.Exists())
        {
            return;
        }

        clone = Scene.Clone(Toast, Toast.Transform.Parent);
        clone.GetInChildren<UiText>(includeInactive: true)!.Text = text;
        clone.Active = true;

        var rect = (UiRect)clone.Transform;
        rect.LocalScale = Vector3.One;
        rect.AnchoredPosition = new Vector2(0, StartY);
        rect.TweenLocalPositionY(EndY, RiseSeconds);
        rect.ExtraSize = new Vector2(Screen.Width, Screen.Height / ReferenceHeight * rect.ExtraSize.Y);
        GlobalTaskQueue.AddTask(RemoveToast, LifeSeconds);
    }

    private void RemoveToast()
    {
        clone.OrNull()?.Destroy();
        clone = null;
    }
}
