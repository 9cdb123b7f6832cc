namespace OrmidaPackages.Tech.Items;

/// <summary>A remote record that overrides the authored payment with the same id.</summary>
public class PaymentServer
{
    public string id = "";
}
