namespace PerfectShape;

/// <summary>Pops up a cheer for a perfect shape.</summary>
public sealed class UIController : Component
{
    /// <summary>The state that <see cref="perfectPopUp"/> plays.</summary>
    public const string PopUpState = "PopUp";

    public required Animator perfectPopUp;

    protected override void Wake() => PerfectShapeController.EventOnPerfectShape += Show;

    private void Show()
    {
        perfectPopUp.Object.Active = true;
        perfectPopUp.Play(PopUpState);
    }
}
