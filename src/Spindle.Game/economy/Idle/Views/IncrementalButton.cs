/*
 * Shows the price or the video icon according to Refresh, and turns a click into an upgrade
 * request. The request goes to IncrementalView, which adds the selected stat's type, so the button
 * itself does not know which stat it sells.
 */
namespace Spindle.Economy;

/// <summary>Buys the next level of the chosen stat, for money or for a video.</summary>
public class IncrementalButton : Component
{
    public const string RefusalState = "Button_PurchaseUnavailable";

    public required UiButton m_IncrementalButton;
    public required UiText m_PriceText;
    public required SceneObject m_RVIcon;
    public required UiImage m_ButtonImage;
    public required Sprite m_ActivatedSprite;
    public required Sprite m_DisabledSprite;

    private Animator m_Animator = null!;

    /// <summary>
    /// This and interactable hold as of the last Refresh; a click acts on them.
    /// </summary>
    public bool IsRVState { get; private set; }
    public bool interactable { get; private set; }

    private static bool HasVideo => OrmidaRelay.IsRewardedVideoAvailable("");

    public void Refresh(float price, bool rvState, bool canPay)
    {
        IsRVState = rvState && HasVideo;

        // Without a video the offer falls back to its price, so the money decides.
        interactable = IsRVState || canPay;

        m_PriceText.Text = "$" + Extensions.ToShortString(price);
        m_PriceText.Object.Active = !IsRVState;
        m_RVIcon.Active = IsRVState;
        m_ButtonImage.Sprite = interactable ? m_ActivatedSprite : m_DisabledSprite;
    }

    protected override void Wake() => m_Animator = Require<Animator>();

    protected override void Start() => m_IncrementalButton.Clicked += OnClick;

    /// <summary>
    /// The video is checked again because it may have gone since Refresh. The click then takes the
    /// money path, where IncrementalManager checks the balance and leaves the level alone if the
    /// price can't be paid.
    /// </summary>
    private void OnClick()
    {
        if (!interactable)
            m_Animator.Play(RefusalState);
        else if (IsRVState && HasVideo)
            RewardedFlow.Show("RVIncrementalIncrease", "", OnVideoEnded);
        else
            IncrementalView.Instance.IncreaseSelectedStatLevel(isRV: false);
    }

    private void OnVideoEnded(bool watched)
    {
        if (watched)
            IncrementalView.Instance.IncreaseSelectedStatLevel(isRV: true);
    }
}
