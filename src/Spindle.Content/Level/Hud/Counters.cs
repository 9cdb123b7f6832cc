namespace Spindle.Content;

/// <summary>The money and the debris, in the upper right corner.</summary>
/// <param name="Root">All of it, which the verdict hides.</param>
/// <param name="MoneyIcon">Where money flies to.</param>
public sealed record Counters(SceneObject Root, Transform MoneyIcon)
{
    /// <summary>Enough for the fastest cutting, with each label in flight for a second and a half.</summary>
    private const int CutLabels = 10;

    public static Counters Build(ScreenLayers layers)
    {
        var root = Group("Balances",
            Pill(Icons.Cash, out var money).Named("Money").At(Anchor.TopRight, -Edge, -Edge - 8).Into(out var moneyPill),
            Pill(Icons.Debris, out var debris, width: 210, height: 76).Named("Debris").At(Anchor.TopRight, -Edge, -Edge - 112));

        var icon = moneyPill.Transform.Children[0].Object.Require<UiImage>();
        var iconCentre = Box(0, 0).Under(icon).Centered(Anchor.Center);
        root.Under(layers.Counters).Fading(out var group)
            .With(new DebrisNum { amount = debris })
            .With(new InGameView
            {
                m_Group = group,
                m_MoneyImage = icon,
                m_MoneyTxt = money,
                m_CashSprite = Icons.Cash,
                m_CoinSprite = Icons.Coin,
                m_DestinationTr = iconCentre,
                m_CutterMoneyPf = CutLabel,
                m_Count = CutLabels,
            });
        return new Counters(root.Object, iconCentre);
    }

    private static SceneObject CutLabel()
    {
        var label = Headline("", 76).Named("Cut Money");
        return label.With(new CutterMoneyText
        {
            m_Text = label,
            m_BaseMaterial = TextStyles.OutlinedIn(Palette.Go.Darker(0.6f)) with { Tint = Palette.Go.Lighter(0.6f) },
            m_PerfectMaterial = TextStyles.OutlinedIn(Palette.Bark) with { Tint = Palette.Gold, OutlineWidth = 0.12f },
        }).Object;
    }
}
