using OrmidaPackages.Tech.Buttons;
using OrmidaPackages.Tech.EasedAnimations;
using OrmidaPackages.Tool.Vibrations;

namespace OrmidaPackages.Tech.Items;

/// <summary>A popup that presents one item until the player claims it.</summary>
public sealed class ItemClaimer : Component
{
    public delegate void ClaimClicked();

    public required SceneObject visuals;
    public required UiImage image;
    public required ButtonStandard claimButton;
    public List<EasedAnimation> animations = [];

    public event ClaimClicked? OnClicked;

    public void ShowItem(Item item)
    {
        image.ShowItem(item);
        Vibrations.Haptic(HapticTypes.HeavyImpact, false);
        Transform.SiblingIndex = (Transform.Parent?.Children.Count ?? 1) - 1;
        visuals.Active = true;
        animations.ForEach(animation => animation.StartAnimation());

        // An item may replace one that has not been claimed, and one press is still one claim.
        claimButton.OnClicked -= Claim;
        claimButton.OnClicked += Claim;
    }

    private void Claim()
    {
        claimButton.OnClicked -= Claim;
        visuals.Active = false;
        OnClicked?.Invoke();
    }
}
