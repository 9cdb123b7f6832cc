namespace Spindle.Content;

/// <summary>The popup that offers the next pack of furniture, and the button that brings it back.</summary>
public static class PackOffer
{
    private const string UnlockState = "Unlock";
    private const float UnlockSeconds = 0.45f;

    /// <summary>The share of the clip in which the padlock pops off, before the piece takes on its colours.</summary>
    private const float PadlockShare = 0.35f;

    /// <summary>How much a card grows as it hops: little enough to keep clear of its neighbours.</summary>
    private const float Hop = 0.08f;

    private static readonly Color LockedTint = new(0.42f, 0.34f, 0.28f);

    public static void Build(ScreenLayers layers)
    {
        var cards = Enumerable.Range(0, ShapePacks.Size).Select(_ => PictureCard()).ToArray();
        var offer = Popup("Pack Offer", Card(940,
                Ribbon("UI_NEW_PACK_ID"),
                Box(0, 30),
                Paragraph("UI_NEW_PACK_HINT_ID", 820),
                Grid(3, new Vector2(264, 340), 26, cards),
                Box(0, 0),
                Row(ButtonOf(Tone.Go, 408, ButtonHeight, Picture(Icons.Cash, 84), Caption("").Into(out var price)).Named("Buy").Into(out var buy),
                    VideoButton("UI_FREE_ID", width: 408).Named("Video").Into(out var video)),
                TextButton("UI_NO_THANKS_ID").Named("Decline").Into(out var decline)))
            .Fading(out var popup);
        layers.Panels.Holding(PointerGuard.Behind(popup), offer);

        new SceneObject(nameof(PatternsManager)).Add(new PatternsManager
        {
            m_PatternPackData = ShapePacks.Load(),
            m_DelayNextScene = 1,
            m_Reference = new PatternsManager.Reference
            {
                _ButtonRv = video,
                _ButtonCurrency = buy,
                _TextCurrency = price,
                _ButtonNoThanks = decline,
                _PatternButtonPopup = MenuShortcut.Add(layers, "Packs", Icons.Vase, row: 2),
                _CanvasGroup = popup,
                _CardPatterns = cards,
            },
        });
    }

    /// <summary>
    /// A dark piece behind a padlock, which hops and takes on its colours when the pack is bought. A long name takes two
    /// lines rather than shrinking below its neighbours.
    /// </summary>
    private static CardPatterns PictureCard()
    {
        var cell = Cell(0, 0,
            Picture(null, 216).Tinted(LockedTint).Centered(Anchor.Center, 0, 44).Into(out var picture),
            Label("", 34).Sized(240, 86).At(Anchor.Bottom, 0, 10).With(label => label.Wraps = true).Into(out var title),
            LockMark().Into(out var padlock));

        var animator = new Animator { PlaysAutomatically = false }.AddState(UnlockState, UnlockSeconds, seconds =>
        {
            var progress = seconds / UnlockSeconds;
            var unlocked = Maths.InverseLerp(PadlockShare, 1, progress);
            cell.Transform.LocalScale = new Vector3(1 + Hop * MathF.Sin(unlocked * MathF.PI));
            cell.Color = Color.Lerp(Palette.Sand, Palette.Teal.Lighter(0.6f), unlocked);
            picture.Color = Color.Lerp(LockedTint, Color.White, 2 * unlocked);
            padlock.Object.Active = progress < PadlockShare;
            padlock.Transform.LocalScale = new Vector3(1 - Easing.InBack(progress / PadlockShare));
        });

        return cell.Object.Add(new CardPatterns
        {
            _Icon = picture,
            _Title = title,
            _Animator = cell.Object.Add(animator),
            _AnimUnlock = UnlockState,
            _AnimUnlockDelay = 0.18f,
            portrait = scoring => Furniture.Of(scoring).Finished,
            title = scoring => Phrases.Translate(Furniture.Of(scoring).NameKey),
        });
    }
}
