namespace OrmidaPackages.Tool.Shop;

/// <summary>A menu button that switches the menus into the shop, or out of it.</summary>
public sealed class ShopStateButton : Component
{
    public required UiButton m_ShopButton;
    public required MenuState m_TargetState;

    private Shop? m_Shop;
    private Window? m_Window;

    private bool OpensShop => m_TargetState == MenuState.Shop;

    protected override void Wake()
    {
        m_Shop = Shop.Instance;
        m_Window = Get<Window>();
        if (!OpensShop)
            return;

        StartMenu.EventOnClosed += FadeAway;
        m_Shop?.onInitializeSuccess += Appear;
    }

    protected override void Start() => m_ShopButton.Clicked += OnShopButtonClicked;

    protected override void OnDestroyed() => StartMenu.EventOnClosed -= FadeAway;

    public void OnShopButtonClicked()
    {
        MenusManager.Instance?.ChangeState(m_TargetState);
        if (OpensShop)
        {
            OrmidaRelay.HideCrossPromo();
            m_Shop?.Show();
        }
        else
        {
            OrmidaRelay.ShowCrossPromo();
            m_Shop?.Hide();
        }
    }

    private void Appear() => m_Window?.ShowInstant();

    private void FadeAway()
    {
        // The menu can close before the shop is ready, and the button must not turn up in the level then.
        m_Shop?.onInitializeSuccess -= Appear;
        m_Window?.Hide();
    }
}
