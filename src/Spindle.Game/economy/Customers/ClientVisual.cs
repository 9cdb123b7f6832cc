/*
 * Init dresses the character: it passes the order's sprite to the bubble, then uses the given
 * Random to pick an idle pose and decide on the beard. After that SetWalking and SetReaction drive
 * the animator, while the bubble scales in and out through one shared tween field, so a new show
 * or hide replaces the one under way. The bubble also hides when OrderFormPanel raises StartPlay.
 */
namespace Spindle.Economy;

/// <summary>Dresses and animates a customer's character, and opens and closes the order bubble.</summary>
public sealed class ClientVisual : Component
{
    public const string IdleIndex = "IdleIndex";
    public const string HappyIndex = "HappyIndex";
    public const string Happy = "Happy";
    public const string Sad = "Sad";
    public const string Walk = "Walk";

    private const int IdleCount = 3;
    private const int HappyCount = 2;
    private const float ShowTime = 1;
    private const float HideTime = 0.3f;

    public required ClientShape m_ClientShape;
    public required Animator m_Animator;

    /// <summary>Holds this character's own materials, which all of its limbs share.</summary>
    public required MeshRenderer m_Renderer;

    public MeshRenderer? m_Beard;

    /// <summary>Where others stand in front of it, or the view has left it, this is what counts.</summary>
    public required MeshRenderer m_Face;

    private Tween? m_OrderSpriteTween;
    private Vector3 bubbleScale;
    private MeshRenderer[] figure = [];

    /// <summary>Whether it is drawn. Its order bubble is not a part of it.</summary>
    public bool IsDrawn { get; private set; } = true;

    public Bounds FaceBounds => m_Face.Mesh!.Bounds.Transformed(m_Face.Transform.LocalToWorld);

    public void Init(Sprite sprite, List<ColorClientData> colors, Random looks)
    {
        m_ClientShape.Init(sprite);
        // Next(3) gives 0, 1 or 2. This draw comes before the beard's, so swapping the two changes
        // the look that a given seed yields.
        m_Animator.SetInt(IdleIndex, looks.Next(IdleCount));

        foreach (var (materialIndex, color) in colors)
        {
            m_Renderer.Materials[materialIndex].Color = color;
            m_Beard?.Material.Color = color;
        }

        m_Beard?.Object.Active = looks.Next(2) != 0;
        // Inactive children are gathered too, so a part that is switched on later still follows
        // SetDrawn.
        figure = [.. Object.GetAllInChildren<MeshRenderer>(includeInactive: true)];
    }

    public void SetDrawn(bool drawn)
    {
        if (drawn == IsDrawn)
            return;
        IsDrawn = drawn;
        foreach (var part in figure)
            part.Enabled = drawn;
    }

    public void SetWalking(bool walks) => m_Animator.SetBool(Walk, walks);

    public void SetReaction(EClientReaction reaction)
    {
        m_Animator.SetTrigger(reaction == EClientReaction.HAPPY ? Happy : Sad);
        if (reaction == EClientReaction.HAPPY)
            m_Animator.SetInt(HappyIndex, Rng.Range(0, HappyCount));
    }

    public void ShowOrderSprite()
    {
        // A hide still running would go on shrinking the bubble and switch it off at its end.
        m_OrderSpriteTween?.Kill();
        m_ClientShape.Transform.LocalScale = Vector3.Zero;
        m_ClientShape.Object.Active = true;
        m_OrderSpriteTween = m_ClientShape.Transform.TweenScale(bubbleScale, ShowTime).Eased(Easing.OutBounce);
    }

    public void HideOrderSprite()
    {
        m_OrderSpriteTween?.Kill();
        m_OrderSpriteTween = m_ClientShape.Transform.TweenScale(Vector3.Zero, HideTime)
            .OnComplete(() => m_ClientShape.Object.Active = false);
    }

    protected override void Wake()
    {
        // Read before any tween changes the scale: ShowOrderSprite starts from zero and needs the
        // full size to grow back to.
        bubbleScale = m_ClientShape.Transform.LocalScale;
        OrderFormPanel.StartPlay += HideOrderSprite;
    }

    protected override void OnDestroyed() => OrderFormPanel.StartPlay -= HideOrderSprite;
}
