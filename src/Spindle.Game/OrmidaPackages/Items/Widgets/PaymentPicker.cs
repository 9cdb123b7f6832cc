using Qz;

namespace OrmidaPackages.Tech.Items;

/// <summary>A price button. While the price is out of reach it is locked, and a cover beside it takes the press.</summary>
public class PaymentPicker : Component
{
    /// <summary>The name of the cover: a sibling whose button calls <see cref="OnClickButtonBZ"/>.</summary>
    public const string CoverName = "testButton";

    public UiText? paymentValue;
    public required UiImage paymentIcon;
    public required UiButton buttonPicker;

    public virtual void Display(PaymentCurrency payment)
    {
        Object.Name = payment.GetType().Name;
        DisplayPayment(payment);
    }

    public virtual void DisplayPayment(PaymentCurrency? payment)
    {
        if (payment is null)
            return;

        paymentValue?.Text = payment.cost == 0 ? "FREE" : ExtensionMethodsDouble.ToShortString(payment.Price);
        if (payment.currency is null)
            return;

        paymentIcon.ShowItem(payment.currency);
        if (!payment.lockedOnNotPurchasable)
            return;

        buttonPicker.Interactable = payment.IsAvailable;
        Transform.Parent?.Find(CoverName)?.Object.Active = !payment.IsAvailable;
    }

    public void OnClickButtonBZ() => ADManager.Instance.ShowToast("绿票不足!");
}
