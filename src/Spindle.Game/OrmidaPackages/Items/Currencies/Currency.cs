using System.Globalization;

namespace OrmidaPackages.Tech.Items;

/// <summary>A balance between 0 and a maximum. Adding and removing move it by whole units.</summary>
public class Currency : Item
{
    public delegate void CurrencyEvent(Currency currency);

    /// <summary>
    /// The largest balance whose every whole unit a double still holds, so that a price taken from it is taken in full;
    /// above it, whatever <see cref="maxAmount"/> allows, a balance stops here.
    /// </summary>
    public const double LargestExactAmount = 9_007_199_254_740_992;

    public bool enabled;
    public double defaultAmount;
    public double maxAmount = double.MaxValue;
    public double currentAmount;

    private bool hasToldOfTheCut;

    public event CurrencyEvent? OnCurrencyAdded;
    public event CurrencyEvent? OnCurrencyRemovedSuccess;
    public event CurrencyEvent? OnCurrencyRemovedFailed;
    public event CurrencyEvent? OnCurrencyChanged;

    /// <summary>Whether a balance has been restored from the save store or put into it.</summary>
    public bool HasSavedBalance { get; private set; }

    public override void Reset()
    {
        base.Reset();
        defaultAmount = 0;
        maxAmount = double.MaxValue;
        currentAmount = 0;
    }

    public override void Initialize(ItemServer? server)
    {
        if (server is not CurrencyServer record)
            return;

        base.Initialize(record);
        enabled = record.enabled;
        defaultAmount = record.defaultAmount;
        maxAmount = record.maxAmount;
    }

    public override void LoadFrom(SavedItem saved)
    {
        if (saved is SavedCurrency record)
            SetValue(record.value);
    }

    public override void Collect(int amount) => Add(amount, true);

    public void SetValue(double value)
    {
        if (double.IsNaN(value))
            return;

        currentAmount = Math.Min(Math.Max(0, value), Ceiling);
        TellIfCut(value);
        CurrencyChanged();
    }

    public void ResetValue() => SetValue(0);

    /// <summary>Without callbacks the change is silent and is not saved.</summary>
    public void Add(double value, bool fireCallbacks)
    {
        if (double.IsNaN(value))
            return;
        if (value < 0)
        {
            Remove(-value, true);
            return;
        }

        var whole = currentAmount + Math.Truncate(value);
        currentAmount = Math.Min(whole, Ceiling);
        TellIfCut(whole);
        if (!fireCallbacks)
            return;

        OnCurrencyAdded?.Invoke(this);
        CurrencyChanged();
    }

    /// <summary>Takes the amount if the balance covers it, and says whether it did.</summary>
    public bool Remove(double value, bool fireCallbacks)
    {
        var whole = Math.Truncate(value);
        if (!IsAmountAvailable(whole))
        {
            if (fireCallbacks)
                OnCurrencyRemovedFailed?.Invoke(this);
            return false;
        }

        currentAmount -= whole;
        if (fireCallbacks)
        {
            OnCurrencyRemovedSuccess?.Invoke(this);
            CurrencyChanged();

            // A price is paid for something that the same frame grants, and the save holds both.
            App.SaveSoon();
        }

        return true;
    }

    public void CurrencyChanged()
    {
        OnCurrencyChanged?.Invoke(this);
        BinaryPrefs.SetClass(SaveKey, new SavedCurrency(id, currentAmount));
        HasSavedBalance = true;
    }

    public bool IsAmountAvailable(double amount) => currentAmount >= amount;

    public string GetDisplayedValue() => ExtensionMethodsDouble.ToShortString(currentAmount);

    private double Ceiling => Math.Min(maxAmount, LargestExactAmount);

    /// <summary>Says once in a run that a balance was stopped short of what it was given, since what is cut is lost.</summary>
    private void TellIfCut(double given)
    {
        if (hasToldOfTheCut || given <= LargestExactAmount || maxAmount < LargestExactAmount)
            return;

        hasToldOfTheCut = true;
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"{Name} can't hold {given:R}: it stops at {LargestExactAmount:R}, the largest balance kept to the unit, and the rest is lost."));
    }
}
