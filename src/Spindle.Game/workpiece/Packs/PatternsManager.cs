/*
 * Chooses the pictures to play from the packs and runs the offer of the next pack. Wake restores
 * the index of the last opened pack, derives the current and next pack from it and hands the
 * pictures to GameManager. When a level ends, OnNextLevel either restarts or opens the popup,
 * whose decline button is rewired for each opening. Both ways of buying meet in ValidBuy, which
 * saves the new index, plays the card animations and restarts. The index and the flag for the
 * reopen button live in Preferences, which is how Wake finds them again.
 */
namespace Spindle.Workpiece;

/// <summary>
/// Deals the furniture out in packs. It ends each level itself: with a restart, or, when the level number reaches the end of the
/// opened packs, with an offer of the next one.
/// </summary>
public sealed class PatternsManager : Singleton<PatternsManager>
{
    public const string c_PaternIconActive = "PatternIconActive";
    public const string c_LevelLimiUnlocked = "LevelLimitUnlocked";

    private const float FadeTime = 0.25f;
    private const float PulseScale = 1.1f;
    private const float PulseTime = 1;

    public required Reference m_Reference;
    public required PatternPackData m_PatternPackData;
    public bool m_UseAnimator;
    public string m_AnimationNameOpen = "";
    public float m_OpenDelay;
    public string m_AnimationNameClose = "";
    public float m_CloseDelay;
    public required float m_DelayNextScene;
    public float m_DelayNoThanks = 1.5f;

    private Tween? m_TweenOpen;
    private Tween? m_TweenClose;
    private Tween? declineDelay;

    /// <summary>The index of the last opened pack.</summary>
    private int m_LevelLimit;

    public PatternData m_CurrentPack { get; private set; } = null!;

    /// <summary>
    /// Null once the last pack is open, and then no offer is made.
    /// </summary>
    public PatternData? m_NextPack { get; private set; }

    private List<PatternData> Packs => m_PatternPackData._PatternDatas;

    private FadeGroup Popup => m_Reference._CanvasGroup;

    private UiButton Decline => m_Reference._ButtonNoThanks;

    /// <summary>The number of pictures in the opened packs.</summary>
    public int GetPatternLimit() => Packs.Take(m_LevelLimit + 1).Sum(pack => pack._Patterns.Length);

    public bool CheckPopupSpawn()
    {
        if (m_NextPack is null)
            return false;

        var limit = GetPatternLimit();
        // With one opened pack of five, level 5 gives 5 % 5 = 0 and brings up the offer, while
        // level 6 gives 1 and does not.
        var progress = GameManager.Instance.Level % limit;
        Log.Warning($"_____________{progress}/{limit}");
        return progress == 0;
    }

    /// <param name="autoOpen">True at the end of a level, where declining sends the player back to the first.</param>
    public void OpenPopup(bool autoOpen)
    {
        if (m_NextPack is not { } pack)
            return;

        m_Reference._ButtonCurrency.Interactable = MoneyManager.Instance.CanPay(pack._Price);
        m_Reference._PatternButtonPopup.Interactable = false;
        m_Reference._TextCurrency.Text = $"{pack._Price}";
        // Empty slots are skipped and Zip stops at the shorter side, so surplus cards keep what
        // they showed before.
        foreach (var (card, picture) in m_Reference._CardPatterns.Zip(pack._Patterns.OfType<Sprite>()))
            card.UpdateCardRender(picture);

        // The same button either starts over or just closes, so the handler of the last opening
        // has to go before the new one is added.
        Decline.ClearListeners();
        if (autoOpen)
        {
            // The level is reset before the player has chosen; a purchase lifts it again in
            // ValidBuy.
            GameManager.Instance.Level = 0;
            Decline.Clicked += StartOver;
            declineDelay = Tween.After(m_DelayNoThanks, () => Decline.Interactable = true, this);
        }
        else
        {
            Decline.Clicked += ClosePopup;
            Decline.Interactable = true;
        }

        Reveal();
    }

    public void ClosePopup()
    {
        if (m_UseAnimator)
        {
            m_Reference._Animator?.Play(m_AnimationNameClose);
            m_TweenClose?.Complete();
            m_TweenClose = Tween.After(m_CloseDelay, OnClosed, this);
        }
        else
        {
            Tween.CompleteAll(Popup);
            Popup.TweenAlpha(0, FadeTime).OnComplete(OnClosed);
        }

        // Off at once, so that a second press during the closing animation does nothing.
        Decline.Interactable = false;
    }

    public void ClickRv() => OrmidaRelay.ShowRewardedVideo(OnVideoEnded, "");

    public void ClickCurrency()
    {
        // Checked again here because the button's state dates from the moment the popup opened.
        if (m_NextPack is not { _Price: var price } || !MoneyManager.Instance.CanPay(price))
            return;

        MoneyManager.Instance.Pay(price);
        ValidBuy();
    }

    public void ValidBuy()
    {
        // A quick buyer must not be handed the decline button afterwards.
        declineDelay?.Kill();
        // All three buttons go dead so that nothing can be bought or declined while the cards
        // unlock.
        Decline.Interactable = m_Reference._ButtonCurrency.Interactable = m_Reference._ButtonRv.Interactable = false;

        // This must come before the index goes up, while the limit still counts only the old
        // packs. With one opened pack of five, a level reset to 0 becomes 5, and the limit then
        // grows to cover the next pack. A level already past the limit is kept.
        if (GameManager.Instance.Level < GetPatternLimit())
            GameManager.Instance.Level = GetPatternLimit();

        // Capped at the last pack. m_CurrentPack and m_NextPack keep their old values here, as
        // only Wake derives them from the index.
        m_LevelLimit = Math.Min(m_LevelLimit + 1, Packs.Count - 1);
        Preferences.SetInt(c_LevelLimiUnlocked, m_LevelLimit);
        Preferences.SetInt(c_PaternIconActive, 0);
        Run(UnlockCards());
    }

    /// <summary>An authoring aid: deals the level's pictures out to the packs, in order.</summary>
    public void UpdatePatternData()
    {
        var pictures = new Queue<Sprite>(GameManager.Instance.shapes);
        foreach (var pack in Packs)
        {
            // A pack that is too short gets a new array and loses its old pictures; a longer one
            // keeps its size. Slots left over when the pictures run out are not cleared.
            if (pack._Patterns.Length < PatternData.DefaultSize)
                pack._Patterns = new Sprite?[PatternData.DefaultSize];

            for (var slot = 0; slot < pack._Patterns.Length && pictures.Count > 0; slot++)
                pack._Patterns[slot] = pictures.Dequeue();
        }
    }

    protected override void Wake()
    {
        base.Wake();
        Packs.ForEach(pack => pack.GenerateID());
        // A saved index may lie beyond a list that has become shorter, hence the clamp. At least
        // one pack is needed, since Clamp throws when its upper bound is -1.
        m_LevelLimit = Math.Clamp(Preferences.GetInt(c_LevelLimiUnlocked, 0), 0, Packs.Count - 1);
        m_CurrentPack = Packs[m_LevelLimit];
        m_NextPack = Packs.ElementAtOrDefault(m_LevelLimit + 1);

        var packButton = m_Reference._PatternButtonPopup;
        // StartOver sets this flag when the offer is declined and ValidBuy clears it, so the
        // button shows only while a declined offer is open to the player.
        packButton.Object.Active = Preferences.GetInt(c_PaternIconActive, 0) != 0;
        if (packButton.Object.Active)
            packButton.Transform.TweenScale(PulseScale, PulseTime).Looping(Tween.Forever, LoopKind.BackAndForth);

        HidePopup();
        m_Reference._ButtonRv.Clicked += ClickRv;
        m_Reference._ButtonCurrency.Clicked += ClickCurrency;
        packButton.Clicked += () => OpenPopup(autoOpen: false);
        Decline.Interactable = false;

        // Flattened in pack order without the empty slots, so the pictures of an earlier pack come
        // first.
        GameManager.Instance.shapes = [.. Packs.SelectMany(pack => pack._Patterns).OfType<Sprite>()];
    }

    protected override void Start() => GameManager.EventOnNextLevel += OnNextLevel;

    private static void StartOver()
    {
        Preferences.SetInt(c_PaternIconActive, 1);
        GameManager.Instance.Restart();
    }

    private void OnNextLevel()
    {
        if (!CheckPopupSpawn())
        {
            GameManager.Instance.Restart();
            return;
        }

        OpenPopup(autoOpen: true);
        Scene.Find<FinalMenu>()?.Object.Active = false;
    }

    /// <summary>
    /// A video that was not watched to the end changes nothing, and the offer stays open.
    /// </summary>
    private void OnVideoEnded(bool watched)
    {
        if (watched)
            ValidBuy();
    }

    private void Reveal()
    {
        Popup.Object.Active = true;
        if (m_UseAnimator)
        {
            // HidePopup left the alpha at 0 and this branch has no fade, so it is set here.
            Popup.Alpha = 1;
            m_Reference._Animator?.Play(m_AnimationNameOpen);
            m_TweenOpen?.Complete();
            m_TweenOpen = Tween.After(m_OpenDelay, OnOpened, this);
        }
        else
        {
            Tween.CompleteAll(Popup);
            Popup.TweenAlpha(1, FadeTime).OnComplete(OnOpened);
        }
    }

    /// <summary>
    /// Input is let through only when the opening has run its course, so a stray press cannot hit a
    /// button that is still appearing.
    /// </summary>
    private void OnOpened() => Popup.Interactable = Popup.BlocksPointer = true;

    private void OnClosed()
    {
        HidePopup();
        // OpenPopup switched this button off to prevent a second opening on top of the first.
        m_Reference._PatternButtonPopup.Interactable = true;
    }

    private void HidePopup()
    {
        Popup.Object.Active = Popup.Interactable = Popup.BlocksPointer = false;
        Popup.Alpha = 0;
    }

    /// <summary>
    /// Cards unlock one after another, each holding up the next for its own delay; the restart
    /// waits for all of them and then m_DelayNextScene.
    /// </summary>
    private IEnumerator<Wait> UnlockCards()
    {
        foreach (var card in m_Reference._CardPatterns)
        {
            card.PlayCardUnlock();
            yield return Wait.Seconds(card.AnimationUnlockDelay);
        }

        yield return Wait.Seconds(m_DelayNextScene);
        GameManager.Instance.Restart();
    }

    /// <summary>The widgets of the offer.</summary>
    public sealed class Reference
    {
        public required UiButton _ButtonRv;
        public required UiButton _ButtonCurrency;
        public required UiText _TextCurrency;
        public required UiButton _ButtonNoThanks;

        /// <summary>Opens the offer again after it was declined.</summary>
        public required UiButton _PatternButtonPopup;

        public Animator? _Animator;
        public required FadeGroup _CanvasGroup;
        public required CardPatterns[] _CardPatterns;
    }
}
