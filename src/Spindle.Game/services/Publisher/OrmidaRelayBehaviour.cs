namespace Spindle.Services;

/// <summary>The root of the publisher's services, which shows the publisher's own cross-promotion when there is one.</summary>
public sealed class OrmidaRelayBehaviour : Component
{
    private static OrmidaRelayBehaviour? instance;

    /// <summary>The promotion to show; without one, cross-promotion is disabled.</summary>
    public SceneObject? CrossPromo { get; set; }

    public static void ShowCrossPromo(Action? onSuccess = null, Action? onFailure = null)
    {
        if (instance.OrNull()?.CrossPromo is not { } promotion)
        {
            return;
        }

        if (promotion.Exists())
        {
            promotion.Active = true;
            onSuccess?.Invoke();
        }
        else
        {
            onFailure?.Invoke();
        }
    }

    public static void HideCrossPromo() => instance.OrNull()?.CrossPromo.OrNull()?.Active = false;

    protected override void Wake()
    {
        instance = this;
        Object.KeepAcrossScenes();
    }
}
