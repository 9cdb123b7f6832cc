namespace OrmidaPackages.Tech.Items;

/// <summary>The remote form of a <see cref="PaymentChestRoom"/>.</summary>
public class PaymentChestRoomServer : PaymentServer
{
    public string message = PaymentChestRoom.DefaultMessage;
    public double requirement = PaymentChestRoom.DefaultRequirement;
}
