namespace OrmidaPackages.Tech.Items;

/// <summary>A way to obtain something.</summary>
public abstract class Payment
{
    public required string id;

    public bool IsAvailable => IsPaymentAvailable();

    public abstract bool IsPaymentAvailable();

    /// <summary>Gives the asset the values of a newly created one.</summary>
    public virtual void Reset() => id = Guid.NewGuid().ToString();

    public virtual void Initialize(PaymentServer server) => id = server.id;

    public abstract void LoadFrom(SavedPayment saved);
}
