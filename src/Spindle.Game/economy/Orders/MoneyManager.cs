using OrmidaPackages.Tech.Items;

namespace Spindle.Economy;

/// <summary>Where the game adds to, takes from and asks about the player's money.</summary>
public sealed class MoneyManager : Singleton<MoneyManager>
{
    /// <summary>The preference that held the money in older saves, and that the star panel still pays into.</summary>
    public const string MoneyStr = "Money";

    private const double DebugAmount = 1000;

    private CurrencyManager m_CurrencyManager = null!;

    /// <summary>Pays the player, and saves it at once.</summary>
    public void AddMoney(double amount)
    {
        m_CurrencyManager.AddToMainCurrency(amount);
        App.SaveSoon();
    }

    /// <summary>Takes the price without asking; call <see cref="CanPay"/> first.</summary>
    public void Pay(float price) => m_CurrencyManager.RemoveFromMainCurrency(price);

    public bool CanPay(float price) => m_CurrencyManager.MainCurrency?.IsAmountAvailable(price) == true;

    public void AddDebugMoney() => AddMoney(DebugAmount);

    protected override void Wake()
    {
        base.Wake();
        m_CurrencyManager = CurrencyManager.Instance;

        if (Preferences.HasKey(MoneyStr))
        {
            AddMoney(Preferences.GetInt(MoneyStr, 0));
            Preferences.DeleteKey(MoneyStr);
        }

        InGameView.OnMoneyAnimation += AddCutMoney;
    }

    protected override void OnDestroyed() => InGameView.OnMoneyAnimation -= AddCutMoney;

    // Earned many times a second while carving, so it is saved with the level rather than each time.
    private void AddCutMoney(int amount) => m_CurrencyManager.AddToMainCurrency(amount);
}
