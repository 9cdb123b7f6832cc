namespace Spindle.Engine;

/// <summary>A control that picks a value from 0 to 1 across its rect.</summary>
public sealed class UiSlider : UiControl, IDragListener
{
    /// <summary>Raised on every change, whether by the pointer or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The knob, which is kept at the value's place.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>An image that is filled as far as the value.</summary>
    public UiImage? Bar { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Saturate(value);
            if (value != field)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
        {
            var rect = Rect();
            Value = (rect.ScreenToLocal(pointer.Position).X - rect.Rect.X) / rect.Width;
        }
    }

    internal override void BeginLayout()
    {
        Bar?.Fill = Value;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
        }
    }
}
