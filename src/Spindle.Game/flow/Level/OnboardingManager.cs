namespace Spindle.Flow;

/// <summary>Hands the level its list of furniture silhouettes. It must wake before <see cref="GameManager"/>.</summary>
public sealed class OnboardingManager : Singleton<OnboardingManager>
{
    public required Sprite[] ShapesList;
    public int m_LastOnBoardingLevel;

    public static event Action<int>? EventOnBoardingInitialization;

    protected override void Wake()
    {
        base.Wake();
        GameManager.Instance.shapes = ShapesList;
        EventOnBoardingInitialization?.Invoke(m_LastOnBoardingLevel);
    }

    protected override void OnDestroyed() => EventOnBoardingInitialization = null;
}
