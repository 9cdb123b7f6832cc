/*
 * Fronts a list of currencies: calls are passed to the matching Currency, which does the
 * arithmetic, the saving and the raising of events, and the relays pass those events on. Start
 * waits for the item manager before Initialize attaches the relays and grants opening balances, so
 * changes made earlier are not heard here. Currencies named by reference or id are looked up
 * through Listed, and one that is not in the list is ignored.
 */
using OrmidaPackages.Tech.Times;

namespace OrmidaPackages.Tech.Items;

/// <summary>The game's currencies, the main one first, and one place to hear of any change to them.</summary>
public sealed class CurrencyManager : SingletonMB<CurrencyManager>
{
    public required List<Currency> currencies;

    public event Currency.CurrencyEvent? OnCurrencyAdded;
    public event Currency.CurrencyEvent? OnCurrencyRemovedSuccess;
    public event Currency.CurrencyEvent? OnCurrencyRemovedFailed;
    public event Currency.CurrencyEvent? OnCurrencyChanged;

    /// <summary>
    /// The first entry is the main currency, so reordering the list changes which balance the main
    /// calls touch.
    /// </summary>
    public Currency? MainCurrency => currencies.Count > 0 ? currencies[0] : null;

    protected override void Start() => ItemManager.Instance?.WhenInitialized(Initialize);

    public void AddToMainCurrency(float value) => AddToMainCurrency((double)value);

    /// <summary>
    /// A negative value ends up in Currency.Remove, which takes nothing at all if the balance
    /// cannot cover it.
    /// </summary>
    public void AddToMainCurrency(double value) => MainCurrency?.Add(value, true);

    public void RemoveFromMainCurrency(float value) => RemoveFromMainCurrency((double)value);

    /// <summary>
    /// The result of Remove is dropped here; a refusal shows only through OnCurrencyRemovedFailed.
    /// </summary>
    public void RemoveFromMainCurrency(double value) => MainCurrency?.Remove(value, true);

    public void SetMainCurrency(float value) => SetMainCurrency((double)value);

    public void SetMainCurrency(double value) => MainCurrency?.SetValue(value);

    public void ResetMainCurrency() => ResetCurrency(MainCurrency);

    public void AddToCurrency(double value, Currency? currency) => Listed(currency)?.Add(value, true);

    public void AddToCurrency(double value, int currencyId) => Listed(currencyId)?.Add(value, true);

    public void RemoveFromCurrency(double value, Currency? currency) => Listed(currency)?.Remove(value, true);

    public void RemoveFromCurrency(double value, int currencyId) => Listed(currencyId)?.Remove(value, true);

    public void SetCurrency(double value, Currency? currency) => Listed(currency)?.SetValue(value);

    public void SetCurrency(double value, int currencyId) => Listed(currencyId)?.SetValue(value);

    public void ResetCurrency(int currencyId) => ResetCurrency(Listed(currencyId));

    /// <summary>
    /// Works on the given currency without checking that it is listed.
    /// </summary>
    public static void ResetCurrency(Currency? currency) => currency?.ResetValue();

    /// <summary>
    /// Balances go to 0, not to each currency's defaultAmount.
    /// </summary>
    public void ResetAllCurrencies() => currencies.ForEach(ResetCurrency);

    protected override void OnDestroySpecific()
    {
        // Removing a handler that was never attached does nothing, so this also works when
        // Initialize has not run.
        foreach (var currency in currencies)
        {
            currency.OnCurrencyAdded -= RelayAdded;
            currency.OnCurrencyRemovedSuccess -= RelayRemoved;
            currency.OnCurrencyRemovedFailed -= RelayRefused;
            currency.OnCurrencyChanged -= RelayChanged;
        }
    }

    private void Initialize()
    {
        foreach (var currency in currencies)
        {
            // The relays are attached before the opening balance is set, so that listeners here
            // are told of that change too.
            currency.OnCurrencyAdded += RelayAdded;
            currency.OnCurrencyRemovedSuccess += RelayRemoved;
            currency.OnCurrencyRemovedFailed += RelayRefused;
            currency.OnCurrencyChanged += RelayChanged;

            // The session count alone is not enough: losing that one file must not wipe the player's money.
            if (TimeManager.Instance.SessionCount == 1 && !currency.HasSavedBalance)
                currency.SetValue(currency.defaultAmount);
        }
    }

    private Currency? Listed(Currency? currency) => currency is not null && currencies.Contains(currency) ? currency : null;

    /// <summary>
    /// Unset is turned away first, since it would otherwise match any currency that has not been
    /// given an id. If two share an id, the first in the list is used.
    /// </summary>
    private Currency? Listed(int id) => id == AssetIds.Unset ? null : currencies.Find(currency => currency.id == id);

    private void RelayAdded(Currency currency) => OnCurrencyAdded?.Invoke(currency);

    private void RelayRemoved(Currency currency) => OnCurrencyRemovedSuccess?.Invoke(currency);

    private void RelayRefused(Currency currency) => OnCurrencyRemovedFailed?.Invoke(currency);

    /// <summary>
    /// An addition or a successful removal raises its own event first and then this one, so a
    /// listener on both hears of it twice; SetValue raises only this one.
    /// </summary>
    private void RelayChanged(Currency currency) => OnCurrencyChanged?.Invoke(currency);
}
