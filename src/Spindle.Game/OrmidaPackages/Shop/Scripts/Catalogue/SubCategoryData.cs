using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>One page of the shop. Everything on it is sold through one payment, which pages may share.</summary>
public abstract class SubCategoryData
{
    public const string DataPath = "Assets/Resources/Data/Payment";

    public int id = AssetIds.New();
    public Payment? payment;

    /// <summary>The page's own rows and columns; 0 takes the shop's.</summary>
    public uint line, column;
    public required Template<SubCategoryVisual> template;

    public required string Name { get; init; }

    /// <summary>A localisation key.</summary>
    public string title { get => field ?? Name; set; }

    /// <summary>Whether the player already has everything on the page.</summary>
    public virtual bool IsSoldOut => false;

    /// <summary>Gives the asset the values of a newly created one.</summary>
    public virtual void Reset()
    {
        id = AssetIds.New();
        title = Name;
        line = column = 0;
        CreatePaymentInstance(typeof(PaymentCurrency));
    }

    public abstract void DoOnAllItems(Action<Item>? action);

    public virtual void Initialize(SubCategoryServer server)
    {
        id = server.id;
        title = server.title;
        payment = AssetFolders.FindData<Payment>(candidate => candidate.id == server.paymentId) ?? payment;
    }

    public SubCategoryVisual AddSubCategory(Transform parent, Color backgroundColor)
    {
        var visual = Scene.Spawn(template, parent);
        visual.Initialize(this, parent, backgroundColor);
        return visual;
    }

    /// <summary>Restores the payment's purchase count. Nothing else does, so prices are right only once the page is built.</summary>
    public void LoadPayment()
    {
        if (payment is not null && BinaryPrefs.GetClass<SavedPayment>(payment.id, null) is { } saved)
            payment.LoadFrom(saved);
    }

    /// <summary>An authoring hook: a running game never creates payment assets.</summary>
    public void CreatePaymentInstance(Type paymentType)
    {
    }
}
