/*
 * Lays out the card and wires it up, while the components it adds do the work at run time. Build
 * makes the tabs, the labels and the buy button, then hands them all to one IncrementalView.
 * StatTab and BuyButton each dress a common button with the component that drives it and the
 * sprites for its two states.
 */
namespace Spindle.Content;

/// <summary>The start menu's card of idle upgrades, with a tab for each above it.</summary>
public static class IdleUpgradePanel
{
    private const float Width = 900, Height = 210, Bottom = 366;
    private const float RefusalSeconds = 0.4f;

    private static readonly Sprite Affordable = Plates.ButtonIn(Palette.Go), TooDear = Plates.ButtonIn(Palette.Grey);
    private static readonly Sprite ChosenTab = Plates.ButtonIn(Palette.Accent), OtherTab = Plates.ButtonIn(Palette.Of(Tone.Quiet));

    public static void Build(ScreenLayers layers)
    {
        // The same array is laid out as a row and handed to the view, so its order is the order on
        // the screen.
        IncrementalTabButton[] tabs =
        [
            StatTab(EIncrementalType.MONEY, Icons.Upgrade, "UI_IDLE_INCOME_ID").Named("Income"),
            StatTab(EIncrementalType.TIMER, Icons.Bolt, "UI_IDLE_SPEED_ID").Named("Speed"),
            StatTab(EIncrementalType.OFFLINEEARNINGS, Icons.Clock, "UI_IDLE_AWAY_ID").Named("Offline"),
        ];
        // StatTab gives every tab the look of one not chosen, so the first is marked here to have
        // a choice from the start.
        tabs[0].IsSelected = true;

        // Each Into catches a part while the panel is being put together, so the view below can be
        // given them all. The labels start empty.
        var panel = Panel(Width, Height,
                Sunburst(400, Palette.Gold).Centered(Anchor.Left, 250, -28).PoppingIn().Hidden().Into(out var shine),
                Row(14, tabs).At(Anchor.Top, 0, 84),
                Label("", 36).Tinted(Palette.SoftInk).Sized(420, 50).Centered(Anchor.Left, 250, 40).Into(out var statName),
                Label("", 76).Sized(420, 90).Centered(Anchor.Left, 250, -28).Into(out var factor),
                BuyButton().Centered(Anchor.Right, -220, -4).Into(out var buy))
            .Named("Idle Upgrades").At(Anchor.Bottom, 0, Bottom).Fading(out var group).Under(layers.Menu);

        panel.Object.Add(new IncrementalView
        {
            m_TypeText = statName,
            m_FactorText = factor,
            m_FactorPanel = factor.Transform,
            m_IncrementalButton = buy,
            m_UpgradeShine = shine.Object,
            m_IncrementalTabButtons = [.. tabs],
            m_Window = panel.Object.Add(new Window { m_Group = group }),
        });

        // A claim that lands after the menu has closed must not bring the panel back.
        StartMenu.EventOnClosed += () => panel.Hidden();
    }

    private static IncrementalTabButton StatTab(EIncrementalType type, Sprite icon, string caption)
    {
        var button = ButtonOf(Tone.Quiet, 264, 104, Picture(icon, 50), Caption(caption, 40));
        // A tab shows its state by swapping sprites, so the button's own greying is turned off.
        button.Require<ButtonLook>().GreysOut = false;
        return button.Object.Add(new IncrementalTabButton
        {
            type = type,
            m_Button = button,
            m_ButtonImage = button.Face().Tinted(Color.White).With(face => face.Sprite = OtherTab),
            m_ActiveSprite = ChosenTab,
            m_DisabledSprite = OtherTab,
        });
    }

    private static IncrementalButton BuyButton()
    {
        var button = ButtonOf(Tone.Go, 360, 128,
            Picture(Icons.Upgrade, 60),
            Caption("", 54).Into(out var price),
            Badge(Icons.Play, Palette.Video, 80).Into(out var videoIcon)).Named("Buy");

        // Shakes the button when a purchase is refused: three swings in 0.4 seconds that die away.
        // The first peak, after a twelfth of that time, is about 7 * 11 / 12 = 6.4, and the last
        // swing ends at 0, so the button comes to rest straight. It does not play by itself, but
        // waits to be called by the state's name.
        button.Object.Add(new Animator { PlaysAutomatically = false }.AddState(IncrementalButton.RefusalState, RefusalSeconds,
            seconds => button.Turned(7 * (1 - seconds / RefusalSeconds) * MathF.Sin(3 * MathF.Tau * seconds / RefusalSeconds))));

        // The face is tinted white because both sprites already carry their colour, green or grey.
        return button.Object.Add(new IncrementalButton
        {
            m_IncrementalButton = button,
            m_PriceText = price,
            m_RVIcon = videoIcon.Object,
            m_ButtonImage = button.Face().Tinted(Color.White),
            m_ActivatedSprite = Affordable,
            m_DisabledSprite = TooDear,
        });
    }
}
