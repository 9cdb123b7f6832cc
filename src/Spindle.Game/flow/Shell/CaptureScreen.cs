/*
 * Polls the key each frame and names the PNG from local time parts, joined straight to the prefix,
 * which therefore brings its own slash.
 */
namespace Spindle.Flow;

/// <summary>Saves a screenshot when the developer presses S.</summary>
public sealed class CaptureScreen : Component
{
    public string filenamePrefix = "Screens/";

    protected override void Update()
    {
        if (!Keys.DeveloperPressed(Key.S))
            return;

        var now = Time.LocalNow;
        Screenshots.Request($"{filenamePrefix}{now.Year}_{now.DayOfWeek}_{now.Month}_{now.Hour}_{now.Second}_{now.Millisecond}.png");
    }
}
