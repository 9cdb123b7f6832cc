namespace Spindle.Economy;

/// <summary>A cell's best accuracy. Its first child is the bar, at full width, and its second the percentage.</summary>
public sealed class ProgressBar : Component
{
    private UiRect? mBarImage;
    private UiText mAccuracy = null!;
    private float BarWidth;

    public void UpdateBar(float value)
    {
        if (mBarImage is null)
        {
            mBarImage = (UiRect)Transform.Children[0];
            mAccuracy = Transform.Children[1].Object.Require<UiText>();
            BarWidth = mBarImage.Width;
        }

        var share = Math.Min(value, 1);
        mBarImage.Width = share * BarWidth;
        mAccuracy.Text = ((int)(share * 100)).CachedInt() + "%";
    }
}
