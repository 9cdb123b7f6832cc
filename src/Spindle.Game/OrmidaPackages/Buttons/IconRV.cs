/*
 * Switches one image between two looks and runs its animation only while nothing is loaded.
 */
namespace OrmidaPackages.Tech.Buttons;

/// <summary>A video badge that turns into a spinner while no video is loaded.</summary>
public sealed class IconRV : Component
{
    public required UiImage image;
    public required Sprite rvSprite;
    public required Sprite loadingSprite;
    public required Color rvColor;
    public required Color loadingColor;
    public required EasedAnimation genericAnimation;

    public void UpdateDisplay(bool loaded)
    {
        image.Sprite = loaded ? rvSprite : loadingSprite;
        image.Color = loaded ? rvColor : loadingColor;
        // Stopping comes first in both cases, because StartAnimation would add a second pass on
        // top of one still running.
        genericAnimation.StopAnimation();
        if (loaded)
        {
            // A stopped animation leaves its last angle behind.
            image.Transform.LocalRotation = Quaternion.Identity;
        }
        else
        {
            genericAnimation.StartAnimation();
        }
    }
}
