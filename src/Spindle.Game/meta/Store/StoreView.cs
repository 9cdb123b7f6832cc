using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;

namespace Store;

/// <summary>Shows each kind's tools and unlocks a random one for a video or a fixed price. Open while its object is active.</summary>
public sealed class StoreView : Component
{
    public required StoreViewTab[] tabs;
    public required StoreItemPool itemPool;
    public required SceneObject avatarRenderCam;
    public required Transform contentHolder;
    public required RandomPicker randomPicker;
    public required UiButton RVbutton;
    public required UiButton buyButton;
    public int unlockPrice = 3000;
    public SceneObject[] hideShow = [];
    public required Sprite lockedIcon;
    public required Color lockedColor;
    public required Color unlockedColor;
    public required Color randomColor;

    private StoreViewTab? activeTab;
    private Action? OnDeactivateTab;
    private Avatar? currentAvatar;

    /// <summary>What the player gets if the roulette never stops.</summary>
    private Skin? owedSkin;

    public event Action<StoreViewTab>? TabChanged;

    /// <summary>Raised with the tool that is put on show.</summary>
    public event Action<Avatar>? AvatarShown;

    /// <summary>Whether an unlock has been paid for and its roulette is still running.</summary>
    public bool IsPicking => owedSkin is not null;

    private AvatarManager Tools => (activeTab ?? tabs[0]).avatarManager;

    protected override void Wake()
    {
        foreach (var tab in tabs)
            tab.button.Clicked += () => ChangeTab(tab);
        RVbutton.Clicked += UnlockForVideo;
        buyButton.Clicked += UnlockForMoney;
    }

    protected override void OnEnabled()
    {
        avatarRenderCam.Active = true;
        ChangeTab(tabs[0]);
        OrmidaRelay.HideCrossPromo();
    }

    protected override void OnDisabled()
    {
        SettleUp();
        LeaveTab();
        avatarRenderCam.Active = false;
        OrmidaRelay.ShowCrossPromo();
    }

    protected override void OnQuit() => SettleUp();

    public void ChangeTab(StoreViewTab tab)
    {
        LeaveTab();
        activeTab = tab;

        // An unlock may change the chosen tool meanwhile, and it is the chosen one that must be left as it was found,
        // or in hand if the level has put it there while the store was open.
        var tools = tab.avatarManager;
        var wasShown = tools.Avatar.Object.Active;
        OnDeactivateTab = () => tools.Avatar.OrNull()?.Object.Active = wasShown || AvatarManagersControl.Instance.IsInHand(tools);

        itemPool.StartBatch();
        foreach (var avatar in tools.GetItemArray())
        {
            var (icon, color) = avatar.IsUnlocked ? (avatar.Icon, unlockedColor) : (lockedIcon, lockedColor);
            itemPool.Get().SetUp(icon, color, contentHolder);
        }

        itemPool.EndBatch();

        TabChanged?.Invoke(tab);
        ChangeActiveAvatar(tools.Avatar);
        Unfreeze();
    }

    public void ChangeActiveAvatar(Avatar? avatar)
    {
        currentAvatar.OrNull()?.Object.Active = false;
        currentAvatar = avatar;
        if (avatar is null)
            return;

        avatar.Object.Active = true;
        AvatarShown?.Invoke(avatar);
    }

    public void UpdateUnlockButtons()
    {
        RVbutton.Interactable = OrmidaRelay.IsRewardedVideoAvailable("");
        buyButton.Interactable = CurrencyManager.Instance?.MainCurrency?.IsAmountAvailable(unlockPrice) ?? false;
    }

    private void LeaveTab()
    {
        ChangeActiveAvatar(null);
        OnDeactivateTab?.Invoke();
        OnDeactivateTab = null;
    }

    private void UnlockForVideo()
    {
        if (Tools.LockedAvatars.Count == 0)
            return;

        OrmidaRelay.ShowRewardedVideo(watched =>
        {
            if (watched)
                UnlockRandom();
            else
                UpdateUnlockButtons();
        }, "");
    }

    private void UnlockForMoney()
    {
        if (Tools.LockedAvatars.Count == 0)
            return;

        FinalMenu.Instance.SubMoney(unlockPrice);
        UnlockRandom();
    }

    private void UnlockRandom()
    {
        owedSkin = Tools.LockedAvatars.GetRandom().m_AvatarSkin;
        owedSkin.SaveAsOwned();

        RVbutton.Interactable = buyButton.Interactable = false;
        foreach (var tab in tabs)
            tab.button.Interactable = false;

        randomPicker.PickRandom(Tools.LockedAvatars, MoveLight, Reveal);
    }

    private void MoveLight(Avatar? previous, Avatar next)
    {
        if (previous is not null)
            CellOf(previous).Show(lockedIcon, lockedColor);
        CellOf(next).Show(lockedIcon, randomColor);
    }

    private void Reveal(Avatar picked)
    {
        Grant(picked.m_AvatarSkin);
        ChangeActiveAvatar(picked);
        CellOf(picked).Show(picked.Icon, unlockedColor);
        Unfreeze();
    }

    // Closing or quitting stops the roulette, but not what was paid for.
    private void SettleUp()
    {
        if (owedSkin is null)
            return;

        randomPicker.StopRoutines();
        Grant(owedSkin);
    }

    // The owed skin is saved as locked again first. Collecting saves the won one, and the registry's event unlocks its tool.
    private void Grant(Skin skin)
    {
        owedSkin?.Save();
        owedSkin = null;
        skin.Collect(1);
    }

    private void Unfreeze()
    {
        UpdateUnlockButtons();
        foreach (var tab in tabs)
            tab.IsActive = tab == activeTab;
    }

    private StoreItem CellOf(Avatar avatar) => itemPool[Tools.GetAvatarIndex(avatar)];
}
