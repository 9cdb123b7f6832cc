/*
 * Carries only a message for goods that cannot be bought yet, taken from the constant or from a
 * matching remote record; it has no saved state.
 */
namespace OrmidaPackages.Tech.Items;

/// <summary>Marks goods that are not on sale yet.</summary>
public class PaymentComingSoon : Payment
{
    public const string DefaultMessage = "敬请期待";

    public string message = DefaultMessage;

    public override bool IsPaymentAvailable() => true;

    public override void Reset()
    {
        base.Reset();
        message = DefaultMessage;
    }

    public override void Initialize(PaymentServer server)
    {
        base.Initialize(server);
        // A record of another type changes the id alone.
        if (server is PaymentComingSoonServer record)
            message = record.message;
    }

    public override void LoadFrom(SavedPayment saved)
    {
    }
}
