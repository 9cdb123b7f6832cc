/*
 * Shows the current balance and flies a pooled label from each paid cut to the counter. The two
 * run apart: the balance text follows CurrencyManager, while a label's arrival only raises
 * OnMoneyAnimation with its amount. Wake finds the pool manager and subscribes, and Start fills
 * the pool before the first Show.
 */
using System.Runtime.CompilerServices;
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;

namespace Spindle.Flow;

/// <summary>The money counter, and the labels that fly to it when cutting pays.</summary>
public sealed class InGameView : View<InGameView>
{
    /// <summary>Pixels above the cut at which a label appears.</summary>
    private const float c_MARGIN = 120;
    private const string LabelPool = "CutterMoneyTxt";

    public required UiImage m_MoneyImage;
    public required UiText m_MoneyTxt;
    public required Sprite m_CashSprite;
    public required Sprite m_CoinSprite;
    public required Transform m_DestinationTr;
    public required Template<SceneObject> m_CutterMoneyPf;
    public required int m_Count;

    private PoolManager m_PoolManager = null!;

    /// <summary>A label has reached the counter with this amount.</summary>
    public static event Action<int>? OnMoneyAnimation;

    public override void Show([CallerFilePath] string callerFilePath = "")
    {
        base.Show(callerFilePath);
        if (CurrencyManager.Instance.MainCurrency is { } money)
            OnMoneyChange(money);
    }

    public void OnMoneyChange(Currency currency) => m_MoneyTxt.Text = "$" + Extensions.ToShortString(currency.currentAmount);

    public void OnMoneyCut(Vector3 _Pos, int _Value, bool _Perfect)
    {
        // With no label to fly, the amount is reported at once, so listeners still hear of every
        // cut.
        if (m_PoolManager.GetInstance(LabelPool) is not { } instance)
        {
            OnMoveFinish(_Value);
            return;
        }

        var label = instance.Require<CutterMoneyText>();
        // The cut's world position becomes a screen point with its depth dropped, then is raised
        // by the margin.
        var start = Helper.MainCamera.WorldToScreen(_Pos).WithZ(0) + Transform.Up * c_MARGIN;
        label.Init(start, _Value, _Perfect, Transform);
        label.LaunchMoveBehaviour(m_DestinationTr.Position, () =>
        {
            // The label returns to the pool on arrival, ready for a later cut.
            m_PoolManager.FreeInstance(LabelPool, instance);
            OnMoveFinish(_Value);
        });
    }

    public void OnMoveFinish(int _Value) => OnMoneyAnimation?.Invoke(_Value);

    protected override void Wake()
    {
        base.Wake();
        m_PoolManager = PoolManager.Instance;
        CurrencyManager.Instance.OnCurrencyChanged += OnMoneyChange;
        CutterMoney.OnMoneyCut += OnMoneyCut;
    }

    protected override void Start()
    {
        // Labels are pooled only in the incremental test.
        if (ABTestManager.Instance.TestingIncremental)
            m_PoolManager.CreatePool(LabelPool, m_CutterMoneyPf, m_Count, false);
        Show("");
    }

    protected override void OnDestroySpecific()
    {
        CutterMoney.OnMoneyCut -= OnMoneyCut;
        // At teardown the currency manager may already be gone, so it is looked up without
        // assuming it exists.
        if (CurrencyManager.Instance.OrNull() is { } currencies)
            currencies.OnCurrencyChanged -= OnMoneyChange;
    }
}
