namespace OrmidaPackages.Tech.Items;

/// <summary>The remote form of a <see cref="PaymentComingSoon"/>.</summary>
public class PaymentComingSoonServer : PaymentServer
{
    public string message = PaymentComingSoon.DefaultMessage;
}
