namespace OrmidaPackages.Tech.Times;

/// <summary>A delay that shows its progress as the fill of its object's image.</summary>
public sealed class DelayBar : Delay
{
    public bool isInversed;

    private UiImage image => field ??= Require<UiImage>();

    public override void Initialize()
    {
        base.Initialize();
        image.Enabled = false;
    }

    public override void StartCountdown()
    {
        base.StartCountdown();
        image.Enabled = delay > 0;
    }

    protected override void Tick(Timer ticked)
    {
        image.Fill = isInversed ? ticked.LeftNormalized : ticked.PastNormalized;
        base.Tick(ticked);
    }
}
