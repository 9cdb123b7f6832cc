namespace Spindle.Content;

/// <summary>Dresses a skin's cell for its state: ticked while in use, pale once owned, gold while the selection lights it.</summary>
public sealed class ShopCellLook : Component
{
    private const float OwnedLightness = 0.62f;

    public required UiToggle Toggle { get; init; }
    public required UiImage Face { get; init; }
    public required UiOutline Rim { get; init; }
    public required SceneObject Halo { get; init; }
    public required SceneObject Tick { get; init; }
    public required SceneObject Icon { get; init; }

    protected override void AfterUpdate()
    {
        var isLit = Transform.LocalScale.X > 1;
        Face.ColorOverride = isLit ? Palette.Gold : Icon.Active ? Face.Color.Lighter(OwnedLightness) : null;
        Rim.Color = Toggle.IsOn ? Palette.Go : Face.Color.Darker(0.08f);
        Halo.Active = isLit;
        Tick.Active = Toggle.IsOn;
    }
}
