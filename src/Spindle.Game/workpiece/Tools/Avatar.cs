using OrmidaPackages.Tech.Items;

namespace Spindle.Workpiece;

/// <summary>One tool that the player can own and hold.</summary>
public sealed class Avatar : Component
{
    public required AvatarMovement movement;
    public required AvatarParticles avatarParticles;
    public bool debugLocked;
    public required Skin m_AvatarSkin;
    public required EAvatarType m_Type;

    /// <summary>A chisel's icon at each material level.</summary>
    public Sprite[] Icons = [];

    /// <summary>Its place among the tools of its kind.</summary>
    public int index;

    public Sprite? Icon => m_AvatarSkin.icon;

    public EAvatarType Type => m_Type;

    public bool IsUnlocked => m_AvatarSkin.isCollected;

    public bool IsUsed => m_AvatarSkin.isUsed;

    public void Init() => m_AvatarSkin.avatar = this;
}
