namespace Spindle.Workpiece;

/// <summary>Owns the tools of one kind and remembers which of them is chosen.</summary>
public sealed class AvatarManager : Component
{
    public const string MaterialLevelKey = "ChiselMaterial";
    private const float ChiselShowDelay = 0.5f;
    private const float ReturnSeconds = 0.2f;

    /// <summary>What <see cref="avatars"/> are made from.</summary>
    public required Template<Avatar>[] templates;

    /// <summary>The preference key of the chosen tool's index.</summary>
    public string header = "CHISELS";
    public required EAvatarType m_Type;

    /// <summary>The blade's material at each level.</summary>
    public Material[] levelMatrial = [];
    public int i;

    private readonly List<Avatar> unlockedAvatars = [];
    private Vector3 cutterStartPos;
    private bool isInitialized;

    /// <summary>The tool that was in hand, and the one chosen in its place.</summary>
    public event Action<Avatar, Avatar>? EventOnAvatarChanged;

    public static event Action<ItemPanelData>? EventOnPanelSetup;

    /// <summary>A chisel was taken up to a better material, so its picture in the pickers changes.</summary>
    public static event Action? EventOnMaterialUpgraded;

    public Avatar[] avatars { get; private set; } = [];

    public List<Avatar> LockedAvatars { get; set; } = [];

    public EAvatarType Type => m_Type;

    /// <summary>Whether the chosen tool has been put on show in this level.</summary>
    public bool IsChosenShown { get; private set; }

    public Avatar Avatar => avatars[ActiveAvatar];

    /// <summary>Where the chosen tool stood when the level began.</summary>
    public Vector3 StartPosition => cutterStartPos;

    public int ActiveAvatar
    {
        get => Math.Clamp(Preferences.GetInt(header, 0), 0, templates.Length - 1);
        set
        {
            avatars[value].Object.Active = true;
            Remember(value);
        }
    }

    public Avatar[] GetItemArray() => avatars;

    public int GetAvatarIndex(Avatar a) => Array.IndexOf(avatars, a);

    /// <summary>Where the tool with this index, or for −1 the chosen one, is among the owned tools.</summary>
    public int GetUnlockedAvatarIndex(int a) => unlockedAvatars.IndexOf(a == -1 ? Avatar : avatars[a]);

    public void Initialize()
    {
        if (isInitialized)
            return;

        avatars = [.. templates.Select(Create)];
        foreach (var avatar in avatars)
            (avatar.IsUnlocked ? unlockedAvatars : LockedAvatars).Add(avatar);

        TakeUpTheShopsChoice();
        cutterStartPos = Avatar.Transform.Position;
        isInitialized = true;
        BossLevelManager.OnBossNextStep += OnBossNextStep;
        GameManager.EventOnStartGame += () => unlockedAvatars.ForEach(ApplyWood);
    }

    public void Activate()
    {
        Initialize();
        GlobalTaskQueue.AddTask(ShowChosen, m_Type == EAvatarType.CHISEL ? ChiselShowDelay : 0);
    }

    public void SetUpPanel() => EventOnPanelSetup?.Invoke(new ItemPanelData(header, [.. unlockedAvatars], ActiveAvatar, m_Type));

    public void MoveAvatar(Vector2 dt) => Avatar.movement.Move(dt);

    public void OnAvatarClicked(int index, EAvatarType type)
    {
        if (type != m_Type)
            return;

        var old = Avatar;
        ActiveAvatar = avatars[index].index;
        EventOnAvatarChanged?.Invoke(old, Avatar);
    }

    public void UnlockAvatar(Avatar a, bool active)
    {
        if (!unlockedAvatars.Contains(a))
            unlockedAvatars.Add(a);
        LockedAvatars.Remove(a);
        ApplyWood(a);
        if (active)
            Choose(a, inHand: true);
    }

    /// <summary>Makes a tool the chosen one of its kind: at once in the hand when its kind is held, else for when it is.</summary>
    public void Choose(Avatar a, bool inHand)
    {
        Initialize();
        if (!inHand)
        {
            Remember(a.index);
            return;
        }

        Avatar.Object.Active = false;
        ActiveAvatar = a.index;
    }

    /// <summary>A chisel's saved material level, as an index into <see cref="levelMatrial"/>.</summary>
    public int GetMaterialLevel(Avatar avatar) =>
        Math.Clamp(Preferences.GetInt(MaterialLevelKey + avatar.index, 0), 0, levelMatrial.Length - 1);

    /// <summary>The picture of a tool as it is: a chisel's shows the material that it has been upgraded to.</summary>
    public Sprite? IconOf(Avatar avatar) => avatar.m_Type == EAvatarType.CHISEL ? avatar.Icons[GetMaterialLevel(avatar)] : avatar.Icon;

    public void SetChiselMaterial(int index) => SetChiselMaterial(avatars[index]);

    public void UpgradeMaterial(Avatar chisel)
    {
        Preferences.SetInt(MaterialLevelKey + chisel.index, GetMaterialLevel(chisel) + 1);
        SetChiselMaterial(chisel);
        EventOnMaterialUpgraded?.Invoke();
    }

    public void SetChiselMaterial(Avatar avatar)
    {
        var chisel = avatar.Require<Chisel>();
        chisel.Dress();
        chisel.m_Renderer.Require<ChangeMaterial>().ChangeMaterialLevel(levelMatrial[GetMaterialLevel(avatar)]);
    }

    public void ResetAvatarStartPos(bool useTween)
    {
        if (useTween)
            Avatar.Transform.TweenPosition(cutterStartPos, ReturnSeconds).Eased(Easing.OutBack);
        else
            Avatar.Transform.Position = cutterStartPos;
    }

    protected override void Wake() => ItemPanel_RK.OnAvatarClicked += OnAvatarClicked;

    protected override void Start() => Initialize();

    protected override void OnDestroyed()
    {
        ItemPanel_RK.OnAvatarClicked -= OnAvatarClicked;
        EventOnPanelSetup = null;
        EventOnMaterialUpgraded = null;
    }

    /// <summary>Stores the choice, and puts its skin in use, which is what the shop ticks.</summary>
    private void Remember(int index)
    {
        Preferences.SetInt(header, index);

        // The others first, so that those who hear of the new one see only it in use.
        foreach (var avatar in avatars.Where(avatar => avatar.index != index))
            avatar.m_AvatarSkin.IsUsed = false;
        avatars[index].m_AvatarSkin.IsUsed = true;
    }

    /// <summary>
    /// A save from before the shop's choice reached the hand may disagree with it. A choice made at the lathe is stored
    /// under <see cref="header"/>, so that one stands; without it, the skin that the shop ticks is the chosen one.
    /// </summary>
    private void TakeUpTheShopsChoice()
    {
        var ticked = Array.Find(avatars, avatar => avatar.IsUnlocked && avatar.IsUsed);
        Remember(Preferences.HasKey(header) || ticked is null ? ActiveAvatar : ticked.index);
    }

    private static void ApplyWood(Avatar avatar) => avatar.avatarParticles.ApplyWoodMat(Wood.Instance.WoodMaterial);

    private Avatar Create(Template<Avatar> template, int index)
    {
        var avatar = Scene.Spawn(template, Transform);
        avatar.Init();
        avatar.index = index;
        avatar.Object.Active = false;
        return avatar;
    }

    private void ShowChosen()
    {
        // The queue outlives the scene.
        if (!this.Exists())
            return;

        if (m_Type == EAvatarType.CHISEL)
        {
            foreach (var avatar in avatars)
            {
                SetChiselMaterial(avatar);
                avatar.Object.Active = false;
            }
        }

        Avatar.Object.Active = true;
        IsChosenShown = true;
        SetUpPanel();
    }

    private void OnBossNextStep(int step)
    {
        if (IsActiveAndEnabled)
            ResetAvatarStartPos(useTween: true);
    }
}
