namespace Spindle.Content;

/// <summary>Says in colour and icon what the result button's Chinese caption says: a video, the next level, or another try.</summary>
public sealed class ResultButtonLook : Component
{
    private const int VideoBadge = 1, Arrow = 3;

    protected override void AfterUpdate()
    {
        var isVideo = Transform.Children[VideoBadge].Object.Active;
        var isWon = ShapeAnalys.Accuracy > 0;
        Require<UiButton>().Face().Color = Palette.Of(isVideo ? Tone.Video : isWon ? Tone.Go : Tone.Accent);
        Transform.Children[Arrow].Object.Require<UiImage>().Sprite = isWon ? Icons.ChevronRight : Icons.Restart;
    }
}
