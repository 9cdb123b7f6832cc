namespace OrmidaPackages.Tech.Items;

/// <summary>A price button that pays its own payment.</summary>
public sealed class PaymentButton : PaymentPicker
{
    public PaymentCurrency? payment;

    protected override void Start() => Display();

    public void Display()
    {
        if (payment is not null)
            Display(payment);
    }

    public void Purchase()
    {
        payment?.Purchase();
        Display();
    }
}
