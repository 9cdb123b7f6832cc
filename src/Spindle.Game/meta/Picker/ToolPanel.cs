/*
 * Puts one item on show and sells it. Set3DGo or one of the Set2DGo overloads records the item and
 * whether it is owned, and then SetButton works out the buttons from that state and the game's
 * phase. Paying and watching a video lead to the same grant callbacks, which unlock the item, mark
 * it owned and run SetButton again. The fields mIndex, isUnLock, mItem, mSkin and num describe the
 * item shown last, so a Set call has to come before the player can press a button.
 */
using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Shop;
using Qz;
using StencilArtAB;

namespace Spindle.Meta;

/// <summary>
/// The showcase beside the picker. It shows one tool, colour or stencil, whichever the phase is about, and offers to use, buy,
/// unlock or upgrade it.
/// </summary>
public sealed class ToolPanel : Component
{
    public const int chiselPrice = 30000;
    public const int spongePrice = 20000;
    public const int colorPrice = 50000;
    public const int TexPrice = 10000;

    private const string ColorPlacement = "box_mfzs";
    private const string StencilPlacement = "shop_mfzs";
    private const int TopMaterialLevel = 2;
    private const int FirstUpgradeDebris = 10;
    private const int LaterUpgradeDebris = 30;
    private const float DimmedAlpha = 0.5f;
    private const float ListSkinsAfterSeconds = 1;

    /// <summary>True while one tool is being swapped for another.</summary>
    public static bool animPlayEnd;

    public required SceneObject mToolShowPanel;
    public required Transform m3DParent;

    /// <summary>Holds the colour view and then the stencil view, each with its image as its first child.</summary>
    public required SceneObject m2DGo;
    public required SceneObject m3DGo;
    public required UiButton mChanageButton;
    public required UiButton mPayButton;
    public required UiButton mADButton;
    public required UiButton mLevelButton;

    /// <summary>What is dimmed while the player works the wood.</summary>
    public required FadeGroup[] canvasGroups;

    /// <summary>
    /// Both lists stay empty until ListLockedSkins has run. Before that GetPlayAdSkin finds
    /// nothing, so a tool can be neither paid for nor earned by video.
    /// </summary>
    private List<Skin> chiselSkin = [];
    private List<Skin> spongeSkin = [];
    private bool isUnLock;
    private int mIndex;
    private StencilPanelButton? mItem;
    /// <summary>
    /// The price that SetButton last put on the pay button. OnClickPayBtn charges this same number,
    /// so caption and charge agree.
    /// </summary>
    private int num;
    /// <summary>
    /// The debris cost of the next upgrade, set by ShowUpgradeOffer together with the caption and
    /// read back by OnClickLevelButton.
    /// </summary>
    private int mDebrisNum = FirstUpgradeDebris;
    /// <summary>
    /// Has two sources: GetSkin, which also finds owned chisels and serves upgrades, and
    /// PrepareGrant, which takes a locked skin for OnComplete to grant.
    /// </summary>
    private Skin? mSkin;
    /// <summary>
    /// Serves stencils as well as colours, and runs after a grant, whether it was paid for or
    /// earned by video.
    /// </summary>
    private Action? ColorRvCallBack;

    public static event Action<bool>? EventOnToolShowPanel;

    /// <summary>An owned sponge is shown; true for the sponges that take no size.</summary>
    public static event Action<bool>? EventChangeSmoothing;

    public static ToolPanel Instance { get; private set; } = null!;

    public bool IsOpen => mToolShowPanel.Active;

    private static GameState Phase => GameManager.Instance.State;

    /// <summary>
    /// Price and video placement go together by phase. In a phase that sells nothing this is null,
    /// which hides the video button.
    /// </summary>
    private static (int Price, string Placement)? Offer => Phase switch
    {
        GameState.TURNING => (chiselPrice, "mission_mfzs"),
        GameState.SMOOTHING => (spongePrice, "gift_mfzs"),
        GameState.PAINTING => (colorPrice, ColorPlacement),
        GameState.STENCIL => (TexPrice, StencilPlacement),
        _ => null,
    };

    private static AvatarManager Tools => AvatarManagersControl.Instance.activeManager;

    /// <summary>
    /// Searches locked and owned chisels alike, and gives null when none has the index.
    /// </summary>
    public static Skin? GetSkin(int index) =>
        SkinManager.Instance.GetSkin(skin => skin.avatar is { Type: EAvatarType.CHISEL } chisel && chisel.index == index);

    /// <summary>The locked skin of the kind of tool in hand that has this index.</summary>
    public Skin? GetPlayAdSkin(int index)
    {
        var locked = Phase switch
        {
            GameState.TURNING => chiselSkin,
            GameState.SMOOTHING => spongeSkin,
            _ => null,
        };
        // If two locked skins share an index, the later one in the list wins.
        return locked?.FindLast(skin => skin.avatar?.index == index);
    }

    /// <param name="_Lock">Whether the player owns it.</param>
    public void Set3DGo(Template<SceneObject> go, int index, bool _Lock, bool isShow)
    {
        (mIndex, isUnLock) = (index, _Lock);
        Hide2DGo();
        ShowToolShowPanel(isShow);

        // The children are copied first because destroying them changes the collection being
        // walked. The old model has to go at once, or DressPreview's search under m3DParent could
        // find it in place of the new one.
        foreach (var old in m3DParent.Children.ToArray())
            old.Object.DestroyNow();
        var preview = Scene.Spawn(go, m3DParent).Transform;
        (preview.LocalPosition, preview.LocalRotation, preview.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        preview.Object.SetLayerRecursively(Layer.Preview);

        if (Phase == GameState.TURNING)
            DressPreview();
        else if (Phase == GameState.SMOOTHING && isUnLock)
            EventChangeSmoothing?.Invoke(index is 5 or 6);
        // Comes last because it reads the index and ownership stored above.
        SetButton();
    }

    public void Set2DGo(Color _Color, int index, Action? callBack, bool _Lock, bool isShow)
    {
        // A colour is saved as unlocked by this index, so it must be the shown colour's before a
        // grant can happen.
        mIndex = index;
        ShowFlatView(0, callBack, _Lock, isShow).Color = _Color;
    }

    public void Set2DGo(Sprite _Sprite, StencilPanelButton? item, Action? callBack, bool _Lock, bool isShow)
    {
        // A stencil is unlocked through its button rather than by index. With a null item the
        // grant skips that step but still runs the callback.
        mItem = item;
        ShowFlatView(1, callBack, _Lock, isShow).Sprite = _Sprite;
    }

    /// <summary>Opens the showcase when asked to; false leaves it as it is.</summary>
    public void ShowToolShowPanel(bool isShow)
    {
        if (!isShow)
            return;

        mToolShowPanel.Active = true;
        EventOnToolShowPanel?.Invoke(true);
    }

    /// <summary>Closes the showcase.</summary>
    public void Hide3DGo()
    {
        mToolShowPanel.Active = false;
        EventOnToolShowPanel?.Invoke(false);
    }

    public void Hide2DGo() => m2DGo.Active = false;

    public void SetButton()
    {
        mChanageButton.Object.Active = isUnLock;
        mPayButton.Object.Active = !isUnLock;
        // Hidden first, so that only an owned chisel below the top material, in the turning phase,
        // brings it back.
        mLevelButton.Object.Active = false;
        // Also refreshes mSkin, which OnClickLevelButton relies on to know what to upgrade.
        if (Phase == GameState.TURNING && (mSkin = GetSkin(mIndex))?.avatar is { } chisel)
            ShowUpgradeOffer(Tools.GetMaterialLevel(chisel), markIfTooDear: true);

        // While stencils are on offer this gives 10000 and the caption "$10000". A phase without
        // an offer keeps the earlier price.
        num = Offer?.Price ?? num;
        SetCaption(mPayButton, $"${num}");
        mADButton.Object.Active = Offer is { } offer && OrmidaRelay.IsRewardedVideoAvailable(offer.Placement) && !isUnLock;
    }

    public void OnClickPayBtn()
    {
        if (CurrencyManager.Instance.MainCurrency is not { } money || !money.IsAmountAvailable(num))
        {
            ADManager.Instance.ShowToast("绿票不足！");
            return;
        }

        // Checked before any money is taken, so the player isn't charged when there is nothing to
        // grant.
        if (PrepareGrant() is not { } grant)
            return;

        money.Remove(num, true);
        grant(true);
    }

    public void ShowRewardedVideo()
    {
        if (Phase == GameState.PAINTING)
            OnRVUnlockedClick();
        else if (Phase == GameState.STENCIL)
            OnTZRVUnlockedClick();
        else if (PrepareGrant() is { } grantTool && Offer is { } offer)
            OrmidaRelay.ShowRewardedVideo(grantTool, offer.Placement);
    }

    public void OnRVUnlockedClick() => OrmidaRelay.ShowRewardedVideo(OnRVUnlockedCallback, ColorPlacement);

    public void OnTZRVUnlockedClick() => OrmidaRelay.ShowRewardedVideo(OnTZRVUnlockedCallback, StencilPlacement);

    /// <summary>Grants the tool skin on offer.</summary>
    public void OnComplete(bool granted)
    {
        // A refused or cancelled grant changes nothing, but the buttons are still refreshed, since
        // a video may no longer be available.
        if (granted && mSkin is not null)
        {
            ShopPurchaseHelper.Instance.Purchase(mSkin);
            isUnLock = true;
        }

        SetButton();
    }

    /// <summary>Grants the colour on offer.</summary>
    public void OnRVUnlockedCallback(bool granted) => GrantFlat(granted, () => ColorButtonsData.SaveUnlock(mIndex));

    /// <summary>Grants the stencil on offer.</summary>
    public void OnTZRVUnlockedCallback(bool granted) => GrantFlat(granted, () => mItem?.Unlock());

    /// <summary>Spends debris on the shown chisel's next material.</summary>
    public void OnClickLevelButton()
    {
        var orders = OrderFormController.Instance;
        if (orders.DebrisNum < mDebrisNum)
        {
            ADManager.Instance.ShowToast("碎片不足！");
            return;
        }

        if (mSkin?.avatar is not { } chisel)
            return;

        // Debris is spent only once a chisel is known to be shown.
        orders.DebrisNum -= mDebrisNum;
        // Read before the upgrade and raised by hand. From level 0 it becomes 1, so the next offer
        // costs 30; from level 1 it becomes 2, and the button disappears.
        var level = Tools.GetMaterialLevel(chisel) + 1;
        Tools.UpgradeMaterial(chisel);
        ShowUpgradeOffer(level, markIfTooDear: false);
        // Has to follow UpgradeMaterial, because DressPreview reads the level again to choose the
        // material.
        if (Phase == GameState.TURNING)
            DressPreview();
    }

    protected override void Wake()
    {
        Instance = this;

        // A level that was restarted in mid-swap never saw its swap end.
        animPlayEnd = false;
    }

    protected override void Start()
    {
        mToolShowPanel.Active = false;
        GlobalTaskQueue.AddTask(ListLockedSkins, ListSkinsAfterSeconds);
        DragReader.EventOnPointerDown += () => FadeControls(DimmedAlpha);
        DragReader.EventOnPointerUp += () => FadeControls(1);
    }

    /// <summary>
    /// The event is static and outlives the panel, so its subscribers are dropped here. Whoever
    /// needs it from a later panel must subscribe again.
    /// </summary>
    protected override void OnDestroyed() => EventOnToolShowPanel = null;

    /// <summary>
    /// Inactive texts are included because captions are also set on hidden buttons, such as the pay
    /// button of an owned item.
    /// </summary>
    private static void SetCaption(UiButton button, string text) =>
        button.Object.GetInChildren<UiText>(includeInactive: true)?.Text = text;

    private static List<Skin> LockedSkins(EAvatarType kind) =>
        SkinManager.Instance.GetSkins(skin => skin.avatar is { IsUnlocked: false } tool && tool.Type == kind);

    private void ListLockedSkins()
    {
        // The queued task can come due after the panel has been destroyed.
        if (this.Exists())
            (chiselSkin, spongeSkin) = (LockedSkins(EAvatarType.CHISEL), LockedSkins(EAvatarType.SPOONGE));
    }

    /// <summary>The step that grants what is shown, or none when there is nothing to grant.</summary>
    private Action<bool>? PrepareGrant() => Phase switch
    {
        GameState.TURNING or GameState.SMOOTHING => (mSkin = GetPlayAdSkin(mIndex)) is null ? null : OnComplete,
        GameState.PAINTING => OnRVUnlockedCallback,
        GameState.STENCIL => OnTZRVUnlockedCallback,
        _ => null,
    };

    private void GrantFlat(bool granted, Action unlock)
    {
        if (granted)
        {
            // The unlock comes before the callback, so the callback already finds the item
            // unlocked.
            unlock();
            ColorRvCallBack?.Invoke();
            isUnLock = true;
        }

        SetButton();
    }

    /// <summary>
    /// Common part of both Set2DGo overloads. It returns the chosen view's image, which the caller
    /// then tints or fills.
    /// </summary>
    private UiImage ShowFlatView(int view, Action? onUnlocked, bool owned, bool isShow)
    {
        (ColorRvCallBack, isUnLock) = (onUnlocked, owned);
        ShowToolShowPanel(isShow);
        m3DGo.Active = false;
        m2DGo.Active = true;

        var views = m2DGo.Transform.Children;
        views[0].Object.Active = view == 0;
        views[1].Object.Active = view == 1;
        SetButton();
        return views[view].Children[0].Object.Require<UiImage>();
    }

    private void DressPreview()
    {
        // Does nothing more when no chisel has the index, and leaves mSkin null in that case.
        if ((mSkin = GetSkin(mIndex))?.avatar is { } chisel)
        {
            m3DParent.Object.GetInChildren<ChangeMaterial>(includeInactive: true)
                ?.ChangeMaterialLevel(Tools.levelMatrial[Tools.GetMaterialLevel(chisel)]);
        }
    }

    private void ShowUpgradeOffer(int level, bool markIfTooDear)
    {
        // Level 0 costs 10 debris and level 1 costs 30. Level 2 is the top, so nothing is offered
        // there.
        mLevelButton.Object.Active = isUnLock && level < TopMaterialLevel;
        mDebrisNum = level == 0 ? FirstUpgradeDebris : LaterUpgradeDebris;
        // The cost turns red only on request: SetButton asks for it, while the refresh straight
        // after an upgrade does not.
        var inRed = markIfTooDear && OrderFormController.Instance.DebrisNum < mDebrisNum;
        SetCaption(mLevelButton, inRed ? $"升级 <color=red>{mDebrisNum}</color>" : $"升级 {mDebrisNum}");
    }

    private void FadeControls(float alpha)
    {
        // Pointer events arrive in other phases too, where the controls must keep their alpha.
        if (Phase is not (GameState.TURNING or GameState.SMOOTHING))
            return;

        foreach (var group in canvasGroups)
            group.Alpha = alpha;
    }
}
