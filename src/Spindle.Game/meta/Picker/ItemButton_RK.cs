namespace Spindle.Meta;

/// <summary>A tool cell of the picker. Its first child is the icon, and its third the lock.</summary>
public sealed class ItemButton_RK : Component
{
    private int mIndex;
    private Template<SceneObject> mGo = null!;
    private Avatar curAvatar = null!;

    public EAvatarType Type { get; private set; }

    /// <summary>True when the player owns the tool.</summary>
    public bool IsLock { get; private set; }

    private UiImage Icon => Transform.Children[0].Object.Require<UiImage>();

    public void SetData(int index, Avatar avatar)
    {
        (mIndex, curAvatar, mGo) = (index, avatar, avatar.m_AvatarSkin.previewTemplate!);
        (Type, IsLock) = (avatar.m_Type, avatar.IsUnlocked);
        Object.Name = $"{index}";

        var button = Require<UiButton>();
        button.ClearListeners();
        button.Clicked += ButtonClick;

        Transform.Children[2].Object.Active = !IsLock;
        SetIcon();
    }

    /// <summary>Shows the tool as it is, a chisel in the material it has been upgraded to.</summary>
    public void SetIcon() => Icon.Sprite = AvatarManagersControl.Instance.activeManager.IconOf(curAvatar);

    public void ButtonClick()
    {
        if (ToolPanel.animPlayEnd)
            return;

        var picker = ItemPanel_RK.Instance;
        var show = !IsLock || ToolPanel.Instance.IsOpen;
        if (show)
            picker.OnClickSL();

        ToolPanel.Instance.Set3DGo(mGo, curAvatar.index, IsLock, show);
        if (IsLock && mIndex != ItemPanel_RK.ActiveIndex)
            picker.ToolButtonClick(mIndex, Type);
        picker.SetCheckedItem(mIndex);
    }
}
