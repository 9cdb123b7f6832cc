/*
 * Reads the count once at start, then follows the static UpdateDebrisNum event, which
 * OrderFormController raises at each assignment to its DebrisNum.
 */
namespace Spindle.Economy;

/// <summary>Shows how much debris the player owns.</summary>
public sealed class DebrisNum : Component
{
    public required UiText amount;

    public void SetDebrisNum(int num) => amount.Text = $"{num}";

    protected override void Start()
    {
        OrderFormController.UpdateDebrisNum += SetDebrisNum;
        SetDebrisNum(OrderFormController.Instance.DebrisNum);
    }

    protected override void OnDestroyed() => OrderFormController.UpdateDebrisNum -= SetDebrisNum;
}
