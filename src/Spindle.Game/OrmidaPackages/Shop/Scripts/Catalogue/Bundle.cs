/*
 * Adds a price and a purchase limit to a pack. Initialize takes both from the server's record,
 * OnCollect checks them before giving the contents, and LoadFrom restores the number already
 * bought.
 */
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>A pack that is bought, a limited number of times.</summary>
public sealed class Bundle : Pack
{
    public Payment? payment;
    public int currentAmount;
    public int maxAmount = 1;

    public int AmountAvailable => maxAmount - currentAmount;

    public override void Reset()
    {
        base.Reset();
        payment = null;
        currentAmount = 0;
        maxAmount = 1;
    }

    public void Initialize(BundleServer server)
    {
        base.Initialize(server);
        maxAmount = server.maxAmount;
        payment = AssetFolders.FindData<Payment>(candidate => candidate.id == server.paymentId);
    }

    public override bool OnCollect()
    {
        // The pattern also refuses a bundle without a payment. With maxAmount 3 and currentAmount
        // 2, one purchase passes and the next is refused.
        if (payment is not { IsAvailable: true } || AmountAvailable <= 0)
        {
            Log.Warning("Couldn't buy the pack " + Name);
            return false;
        }

        (payment as PaymentCurrency)?.Purchase();
        CollectContents();
        currentAmount++;
        return true;
    }

    public override void LoadFrom(SavedPack saved)
    {
        // Any other kind of record leaves the count unchanged.
        if (saved is SavedBundle record)
            currentAmount = record.currentAmount;
    }
}
