namespace Spindle.Services;

/// <summary>The screens of the publisher's consent module.</summary>
public interface IConsentScreens
{
    void ShowBanner();

    void ShowSettings(Action onClosed);
}
