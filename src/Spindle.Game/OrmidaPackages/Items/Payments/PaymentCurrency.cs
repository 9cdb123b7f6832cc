/*
 * Works out a price that grows with the number of purchases, tests it against the currency and
 * takes it. Purchase raises the count through the property, whose setter saves at once, while
 * LoadFrom writes the field and so saves nothing back.
 */
namespace OrmidaPackages.Tech.Items;

/// <summary>A price in a currency, which may rise with every purchase.</summary>
public class PaymentCurrency : Payment
{
    public Currency? currency;
    public double cost;
    public float costMultiplier = 1;
    public bool lockedOnNotPurchasable = true;
    public int numberOfPurchaseDone;

    public double Price => GetPrice(numberOfPurchaseDone);

    public int NumberOfPurchaseDone
    {
        get => numberOfPurchaseDone;
        set
        {
            numberOfPurchaseDone = value;
            SaveValues();
        }
    }

    /// <summary>
    /// Growth is linear, not compound: a cost of 100 with a multiplier of 1.5 gives 100, 150 and
    /// 200 after 0, 1 and 2 purchases. A multiplier of 1 keeps the price at the cost.
    /// </summary>
    public float GetPrice(int purchasesDone) => ((costMultiplier - 1) * purchasesDone + 1) * (float)cost;

    public override bool IsPaymentAvailable() => currency is not null && currency.IsAmountAvailable(Price);

    public override void Reset()
    {
        base.Reset();
        currency = CurrencyManager.Instance?.MainCurrency;
        cost = 0;
        costMultiplier = 1;
        lockedOnNotPurchasable = true;
        numberOfPurchaseDone = 0;
    }

    public override void Initialize(PaymentServer server)
    {
        base.Initialize(server);
        if (server is not PaymentCurrencyServer record)
            return;

        // If no currency has this id the field becomes null, which makes the payment unavailable
        // and Purchase do nothing.
        currency = AssetFolders.FindData<Currency>(candidate => candidate.id == record.currencyId);
        cost = record.cost;
        costMultiplier = record.costMultiplier;
        lockedOnNotPurchasable = record.lockedOnNotPurchasable;
    }

    public override void LoadFrom(SavedPayment saved)
    {
        // A negative saved count is raised to 0, since it would shift the price below its starting
        // point.
        if (saved is SavedPaymentCurrency record)
            numberOfPurchaseDone = Math.Max(record.numberOfPurchaseDone, 0);
    }

    /// <summary>Takes the price. Only a purchase that was paid for raises the next price.</summary>
    public void Purchase()
    {
        if (currency is not null && currency.Remove(Price, true))
            NumberOfPurchaseDone = Maths.AddClamped(NumberOfPurchaseDone, 1);
    }

    public void SaveValues() => BinaryPrefs.SetClass(id, new SavedPaymentCurrency(id, numberOfPurchaseDone));
}
