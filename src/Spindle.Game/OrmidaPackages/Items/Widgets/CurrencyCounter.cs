/*
 * Waits for the items, settles on a currency, then follows the currency manager's events until it
 * is destroyed. Both handlers receive news of other currencies too and ignore it, so a counter
 * redraws only for its own.
 */
namespace OrmidaPackages.Tech.Items;

/// <summary>Shows a balance, the main currency's unless given another, and celebrates each gain.</summary>
public class CurrencyCounter : Component
{
    public required UiImage icon;
    public required UiText amount;
    public Currency? currency;
    public Animator? animation;

    private CurrencyManager? currencyManager;

    protected override void Start() => ItemManager.Instance?.WhenInitialized(Init);

    protected virtual void Init()
    {
        currencyManager = CurrencyManager.Instance;
        currency ??= currencyManager?.MainCurrency;
        if (currency is not null && currencyManager is not null)
        {
            currencyManager.OnCurrencyChanged += Display;
            currencyManager.OnCurrencyAdded += OnCurrencyAdded;
        }

        // The events report later changes only, so the first balance is drawn here. With no
        // currency, null equals null in Display and the text becomes "???".
        Display(currency);
    }

    protected virtual void OnCurrencyAdded(Currency added)
    {
        if (added == currency)
            animation?.Play();
    }

    public virtual void Display(Currency? changed)
    {
        if (changed != currency)
            return;

        amount.Text = currency is null ? "???" : "$" + currency.GetDisplayedValue();
        icon.ShowItem(currency);
    }

    protected override void OnDestroyed()
    {
        // Still null if Init never ran. Removing a handler that was not added does nothing, so a
        // counter without a currency needs no test.
        if (currencyManager is null)
            return;

        currencyManager.OnCurrencyChanged -= Display;
        currencyManager.OnCurrencyAdded -= OnCurrencyAdded;
    }
}
