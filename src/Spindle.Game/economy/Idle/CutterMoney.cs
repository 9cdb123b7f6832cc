namespace Spindle.Economy;

/// <summary>Pays for the time that its tool spends cutting, where the idle upgrades are on.</summary>
public sealed class CutterMoney : Component
{
    private ChiselData? m_ChiselData;
    private AvatarMovement? m_CutterMovement;
    private float m_CutTimer;

    /// <summary>Where the cut is, what it pays, and whether it was a perfect one.</summary>
    public static event Action<Vector3, int, bool>? OnMoneyCut;

    protected override void Wake()
    {
        m_CutterMovement = Get<AvatarMovement>();
        IncrementalManager.OnChiselDataInitialized += SetChiselData;
        if (m_CutterMovement is not null && ABTestManager.Instance.TestingIncremental)
            m_CutterMovement.EventOnCut += OnCutCallback;
    }

    protected override void OnDestroyed()
    {
        IncrementalManager.OnChiselDataInitialized -= SetChiselData;
        OnMoneyCut = null;
    }

    private void SetChiselData(ChiselData data) => m_ChiselData = data;

    private void OnCutCallback(List<int> rings, Vector3 position)
    {
        // A tool that woke after the stats were handed out has none, and earns nothing.
        if (m_ChiselData is not var (money, timer))
            return;

        m_CutTimer += Time.Delta;
        if (m_CutTimer < timer.MoneyTime)
            return;

        m_CutTimer -= timer.MoneyTime;
        var amount = Rng.Range(money.MinMoneyAmount, money.MaxMoneyAmount);
        var isPerfect = timer.PerfectPercentage > Rng.Value;
        OnMoneyCut?.Invoke(position, isPerfect ? amount * timer.PerfectFactor : amount, isPerfect);
    }
}
