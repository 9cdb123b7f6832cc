/*
 * Finds the row's button when SettingsHandler wakes and sends its clicks to the method that each
 * subclass supplies.
 */
namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>A settings row with a button.</summary>
public abstract class ButtonHandler : SettingsHandler
{
    protected UiButton m_Button = null!;

    public override void Initialize()
    {
        m_Button = Require<UiButton>();
        m_Button.Clicked += OnButtonClicked;
    }

    protected abstract void OnButtonClicked();
}
