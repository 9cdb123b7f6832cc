namespace Spindle.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class UiToggleGroup : Component
{
    private readonly List<UiToggle> toggles = [];

    /// <summary>Whether the last toggle that is on may be turned off.</summary>
    public bool AllowsAllOff { get; set; }

    internal void Join(UiToggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
        {
            SwitchOffAllBut(toggle);
        }
    }

    internal void Leave(UiToggle toggle) => toggles.Remove(toggle);

    internal bool MustStayOn(UiToggle toggle) => !AllowsAllOff && !toggles.Exists(other => other != toggle && other.IsOn);

    internal void SwitchOffAllBut(UiToggle chosen)
    {
        for (var i = 0; i < toggles.Count; i++)
        {
            if (toggles[i] != chosen)
            {
                toggles[i].IsOn = false;
            }
        }
    }
}
