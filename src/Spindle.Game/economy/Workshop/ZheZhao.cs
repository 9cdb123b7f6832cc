namespace Spindle.Economy;

/// <summary>The mask that leads a new player, once, to the first upgrade they can afford.</summary>
public sealed class ZheZhao : Component
{
    public const string UsedKey = "ClickZheZhao";

    public static Action<bool>? ZheZhaoShow;

    public required SceneObject button;

    public void OnClick()
    {
        WorkShopIncrementalManager.Instance.Upgrade(rv: false);
        Object.Active = button.Active = false;
        Preferences.SetInt(UsedKey, 1);
        ZheZhaoShow?.Invoke(false);
    }

    protected override void Start()
    {
        // A pick from the catalogue starts its level without a touch, and the mask must not stay over that.
        StartMenu.EventOnClosed += () => Object.Active = false;

        Object.Active = button.Active = Preferences.GetInt(UsedKey, 0) == 0 && WorkShopIncrementalManager.Instance.CanUpgrade();
        if (Object.Active)
            ZheZhaoShow?.Invoke(true);
    }
}
