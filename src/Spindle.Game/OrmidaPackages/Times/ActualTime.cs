using System.Globalization;

namespace OrmidaPackages.Tech.Times;

/// <summary>A clock: writes the date and time into a text every second.</summary>
public sealed class ActualTime : Component
{
    public required UiText text;

    private readonly Timer timer = new(duration: 1, context: 0, tickRate: 0, loop: true);

    protected override void Wake() => timer.Looped += _ => text.Text = Time.LocalNow.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnabled() => timer.Start();

    protected override void OnDisabled() => timer.Stop();

    protected override void OnDestroyed() => timer.Dispose();
}
