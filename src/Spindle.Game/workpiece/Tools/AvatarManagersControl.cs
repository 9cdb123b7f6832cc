using OrmidaPackages.Tech.Items;

namespace Spindle.Workpiece;

/// <summary>Puts the right tool in the player's hand for each phase, and passes the drags on to it.</summary>
public sealed class AvatarManagersControl : Singleton<AvatarManagersControl>
{
    public required List<AvatarManager> avatarsManager;
    public required SwapAnimation swapAnim;

    private SkinManager? skinManager;
    private ItemManager? itemManager;

    /// <summary>The manager of the kind in hand; there is one as soon as the items are loaded.</summary>
    public AvatarManager activeManager { get; private set; } = null!;

    public AvatarManager ActiveManager
    {
        get => activeManager;
        set
        {
            activeManager = value;
            value.EventOnAvatarChanged += OnAvaterChanged;
            value.Activate();
        }
    }

    /// <summary>Whether the manager's chosen tool is the one on the lathe now.</summary>
    public bool IsInHand(AvatarManager manager) => manager == activeManager && manager.IsChosenShown;

    public AvatarManager GetAvatarManagerByType(EAvatarType type) => avatarsManager.First(manager => manager.Type == type);

    public void UnlockAvatar(AvatarManager manager, Avatar a)
    {
        var inHand = manager == activeManager;
        manager.UnlockAvatar(a, inHand);
        if (inHand)
            manager.SetUpPanel();
    }

    public void OnAvaterChanged(Avatar old, Avatar next) =>
        swapAnim.Swap(next.Transform, old.Transform, () =>
        {
            // A step of nothing settles the new tool against the wood.
            next.movement.Move(Vector2.Zero);
            ToolPanel.animPlayEnd = false;
        });

    protected override void Wake()
    {
        base.Wake();
        DragReader.EventOnDragCamSpace += OnDrag;
        GameManager.EventOnSmooting += TakeSponge;
        GameManager.EventOnPainting += PutToolAway;
        GameManager.EventOnFinalForced += PutToolAway;

        skinManager = SkinManager.Instance;
        skinManager.OnSkinPurchasedSuccessfully += OnSkinPurchased;
        skinManager.OnSkinSelected += OnSkinSelected;
        itemManager = ItemManager.Instance;
        if (itemManager.IsInitialized)
            TakeChisel();
        else
            itemManager.onInitializeSuccess += TakeChisel;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        skinManager?.OnSkinPurchasedSuccessfully -= OnSkinPurchased;
        skinManager?.OnSkinSelected -= OnSkinSelected;
        itemManager?.onInitializeSuccess -= TakeChisel;
    }

    private void OnDrag(Vector2 dt)
    {
        if (Enabled && swapAnim.IsReady)
            activeManager.MoveAvatar(dt);
    }

    private void TakeChisel() => ActiveManager = GetAvatarManagerByType(EAvatarType.CHISEL);

    private void TakeSponge()
    {
        ActiveManager = GetAvatarManagerByType(EAvatarType.SPOONGE);
        OnAvaterChanged(GetAvatarManagerByType(EAvatarType.CHISEL).Avatar, activeManager.Avatar);
    }

    private void PutToolAway()
    {
        swapAnim.Swap(null, activeManager.Avatar.Transform, null);
        Enabled = false;
    }

    private void OnSkinPurchased(Skin skin)
    {
        if (skin.avatar.OrNull() is { } avatar)
            UnlockAvatar(GetAvatarManagerByType(avatar.Type), avatar);
    }

    /// <summary>A skin put in use in the shop is the tool that the player holds.</summary>
    private void OnSkinSelected(Skin skin)
    {
        if (skin.avatar.OrNull() is not { } avatar)
            return;

        var manager = GetAvatarManagerByType(avatar.Type);
        if (avatar.index == manager.ActiveAvatar)
            return;

        var inHand = manager == activeManager;
        manager.Choose(avatar, inHand);
        if (inHand)
            manager.SetUpPanel();
    }
}
