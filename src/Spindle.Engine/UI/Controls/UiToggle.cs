namespace Spindle.Engine;

/// <summary>A control that a click turns on or off.</summary>
public sealed class UiToggle : UiControl, IClickListener
{
    private bool isOn;

    /// <summary>Raised on every change, whether by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn || (!value && Group?.MustStayOn(this) == true))
            {
                return;
            }

            isOn = value;
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }

            Changed?.Invoke(value);
        }
    }

    public UiToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    /// <summary>Sets the state without telling the listeners or the group.</summary>
    public void SetSilently(bool on) => isOn = on;

    public void OnTapped(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnDestroyed() => Group = null;
}
