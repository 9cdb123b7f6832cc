namespace Spindle.Workpiece;

/// <summary>A pack of furniture pictures and its price.</summary>
public sealed class PatternData
{
    public const string m_PatternSave = "PatternUnlock";
    public const string AssetFolder = "Patterns";
    public const int DefaultSize = 5;

    private const int IdDigits = 6;

    public static readonly List<string> S_IDAlreadyUsed = [];

    public string _ID = "";
    public int _Price;

    /// <summary>Whether <see cref="SetupPattern"/> unlocks the pack for free.</summary>
    public bool _Unlock;

    public Sprite?[] _Patterns = new Sprite?[DefaultSize];

    public string ID => _ID;

    private string SaveKey => m_PatternSave + _ID;

    /// <summary>Gives the pack an id that no other pack has, unless it has one and may keep it.</summary>
    public void GenerateID(bool resetID = false)
    {
        if (resetID)
        {
            Preferences.DeleteKey(SaveKey);
            _ID = "";
        }

        foreach (var pack in Assets.LoadAll<PatternData>(AssetFolder))
        {
            if (!S_IDAlreadyUsed.Contains(pack._ID))
                S_IDAlreadyUsed.Add(pack._ID);
        }

        if (_ID != "")
            return;

        do
        {
            for (var digit = 0; digit < IdDigits; digit++)
                _ID = Rng.Range(0, 10) + _ID;
        }
        while (S_IDAlreadyUsed.Contains(_ID));

        _ID = "_" + _ID;
    }

    public void SetupPattern()
    {
        if (_Unlock)
            UnlockPattern();
    }

    public void UnlockPattern()
    {
        if (Preferences.GetInt(SaveKey, 0) == 0)
            Preferences.SetInt(SaveKey, 1);
    }

    /// <summary>Pays for the pack out of <paramref name="price"/>, if that is enough.</summary>
    public bool BuyPatternWithCurrency(ref int price)
    {
        if (price < _Price)
            return false;

        price -= _Price;
        UnlockPattern();
        return true;
    }

    /// <summary>Unlocks the pack once a video has been watched. The result is true only if that has happened by the return.</summary>
    public bool BuyPatternWithRV()
    {
        var wasWatched = false;
        OrmidaRelay.ShowRewardedVideo(watched =>
        {
            wasWatched = watched;
            if (watched)
                UnlockPattern();
        }, "");
        return wasWatched;
    }

    public void SaveChange()
    {
        // A pack is authored in code, so there is no asset file to write.
    }
}
