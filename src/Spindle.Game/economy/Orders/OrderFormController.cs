namespace Spindle.Economy;

/// <summary>The customer's order and the debris that orders have paid. It lives for the whole run.</summary>
public sealed class OrderFormController : Singleton<OrderFormController>
{
    public const string WorkRoomLevelKey = "WorkRoomLevel";
    private const string DebrisKey = "DebrisNum";
    private const int RichPercentPerLevel = 2;
    private const int TopPriceSimilarity = 95;
    private const int BestChiselMaterial = 2;

    /// <summary>What an order pays, both ends included, from work-room level 1 up.</summary>
    private static readonly (int Least, int Most)[] PriceBands =
    [
        (50, 50), (80, 100), (100, 120), (120, 140), (140, 160), (160, 180), (180, 200), (200, 250), (200, 250), (250, 300),
    ];

    /// <summary>The next level was bought from the catalogue, so it starts without showing an order.</summary>
    public static bool IsLX;

    /// <summary>Each item as the customer's bubble shows it.</summary>
    public required Sprite[] figureSprites;

    /// <summary>Each item finished and painted.</summary>
    public required Sprite[] showSprites;

    public int CurrentPrice;
    public int Similarity;

    private bool _IsTuHao;

    public static event Action<int>? UpdateDebrisNum;

    /// <summary>This level's customer is rich.</summary>
    public bool IsTuHao => _IsTuHao;

    /// <summary>The debris that the current order pays.</summary>
    public int Debris { get; set; }

    public int WorkRoomLevel
    {
        get => Math.Clamp(Preferences.GetInt(WorkRoomLevelKey, 1), 1, PriceBands.Length);
        set => Preferences.SetInt(WorkRoomLevelKey, value);
    }

    /// <summary>The debris that the player owns.</summary>
    public int DebrisNum
    {
        get => Math.Max(0, Preferences.GetInt(DebrisKey, 0));
        set
        {
            Preferences.SetInt(DebrisKey, value);
            UpdateDebrisNum?.Invoke(value);
            App.SaveSoon();
        }
    }

    /// <summary>True in <paramref name="chance"/> draws of a hundred.</summary>
    public static bool RollPercent(int chance) => new Random(Rng.Seed()).Next(1, 101) <= chance;

    public void GetIsTuHao() => _IsTuHao = RollPercent(RichPercentPerLevel * WorkRoomLevel);

    public int GetOrderFormPrice()
    {
        var (least, most) = PriceBands[WorkRoomLevel - 1];
        return CurrentPrice = Similarity >= TopPriceSimilarity || least == most ? most : Rng.Range(least, most + 1);
    }

    /// <summary>Orders pay debris only while some chisel can still be improved with it.</summary>
    public bool IsOutputDebris() => AvatarManagersControl.Instance.activeManager.avatars
        .Any(avatar => Preferences.GetInt($"ChiselMaterial{avatar.index}", 0) < BestChiselMaterial);

    public bool IsSetPerfectShape() => WorkRoomLevel == 1;

    protected override void Start() => Object.KeepAcrossScenes();
}
