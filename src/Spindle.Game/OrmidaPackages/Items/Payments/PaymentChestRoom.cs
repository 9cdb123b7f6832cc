/*
 * Carries a message and a required number for goods with no price, and reports itself as available
 * in all cases. A remote record of the matching type replaces both values, and a saved record
 * changes nothing.
 */
namespace OrmidaPackages.Tech.Items;

/// <summary>Marks goods that are won in the chest room instead of being sold.</summary>
public class PaymentChestRoom : Payment
{
    public const string DefaultMessage = "Collect in Chest Room";
    public const double DefaultRequirement = 3;

    public string message = DefaultMessage;
    public double requirement = DefaultRequirement;

    public override bool IsPaymentAvailable() => true;

    public override void Reset()
    {
        base.Reset();
        message = DefaultMessage;
        requirement = DefaultRequirement;
    }

    public override void Initialize(PaymentServer server)
    {
        base.Initialize(server);
        // A record of another type still sets the id in the base call, but leaves the message and
        // requirement as they were.
        if (server is PaymentChestRoomServer record)
            (message, requirement) = (record.message, record.requirement);
    }

    public override void LoadFrom(SavedPayment saved)
    {
    }
}
