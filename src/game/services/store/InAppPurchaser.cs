namespace Marrowdeen;

/// <summary>
/// The game's one door to the store: registers the products, gives their prices, starts one purchase at a time and
/// grants each completed purchase exactly once.
/// </summary>
public sealed partial class InAppPurchaser : Component, IStoreListener
{
    /// <summary>What <see cref="LocalePrice"/> answers before the store is ready.</summary>
    public const string NotReady = "null";

    public const string kProductIDConsumable_1 = "velmira.coin.1", kProductIDConsumable_2 = "velmira.coin.2";
    public const string kProductIDConsumable_3 = "velmira.coin.3", kProductIDConsumable_4 = "velmira.coin.4";
    public const string kProductIDConsumable_5 = "velmira.coin.5", kProductIDConsumable_6 = "velmira.coin.6";
    public const string kProductIDConsumable_21 = "supersale";
    public const string kProductIDConsumable_free = "ads.free.0", kProductIDNonConsumable_free_iOS = "ads.free.0";
    public const string kProductIDConsumable_p1 = "package_2200", kProductIDConsumable_p2 = "package2_11000";
    public const string kProductIDConsumable_p3 = "package3_33000", kProductIDConsumable_p4 = "package4_110000";

    /// <summary>Each product's identifier and the revenue it reports, in won.</summary>
    static readonly Dictionary<ProductKind, (string Id, int Revenue)> Products = new()
    {
        [ProductKind.gold_1] = (kProductIDConsumable_1, 1100),
        [ProductKind.gold_2] = (kProductIDConsumable_2, 4400),
        [ProductKind.gold_3] = (kProductIDConsumable_3, 11000),
        [ProductKind.gold_4] = (kProductIDConsumable_4, 22000),
        [ProductKind.gold_5] = (kProductIDConsumable_5, 55000),
        [ProductKind.gold_6] = (kProductIDConsumable_6, 110000),
        [ProductKind.gold_21] = (kProductIDConsumable_21, 5500),
        [ProductKind.free_ads] = (kProductIDConsumable_free, 2200),
        [ProductKind.package_1] = (kProductIDConsumable_p1, 2200),
        [ProductKind.package_2] = (kProductIDConsumable_p2, 11000),
        [ProductKind.package_3] = (kProductIDConsumable_p3, 33000),
        [ProductKind.package_4] = (kProductIDConsumable_p4, 110000),
    };

    static readonly SceneStatic<IStoreController?> controller = new();

    /// <summary>A purchase is in flight; no other starts meanwhile.</summary>
    public bool isProcessing;

    public static InAppPurchaser Instance => Scene.Get<InAppPurchaser>();

    public static IStoreController? m_StoreController => controller.Value;

    static IStore Store => Host.Current.Service<IStore>();

    public static string GetProductId(ProductKind kind) => Products.TryGetValue(kind, out var product) ? product.Id : "";

    /// <summary>An identifier that is none of the twelve gives the first coin bag.</summary>
    public static ProductKind GetProductKind(string id) =>
        Products.FirstOrDefault(product => product.Value.Id == id) is { Value.Id: not null } found ? found.Key : ProductKind.gold_1;

    public bool IsInitialized() => controller.Value is not null;

    public void InitializePurchasing()
    {
        if (IsInitialized())
        {
            Debug.Log("already initialized");
            return;
        }
        string[] consumables =
        [
            kProductIDConsumable_1, kProductIDConsumable_2, kProductIDConsumable_3, kProductIDConsumable_4,
            kProductIDConsumable_5, kProductIDConsumable_6, kProductIDConsumable_free, kProductIDConsumable_21,
            kProductIDConsumable_p1, kProductIDConsumable_p2, kProductIDConsumable_p3, kProductIDConsumable_p4,
        ];
        Store.Initialize(consumables, this);
    }

    /// <summary>The store's price text, or <see cref="NotReady"/>, in which case callers keep the price of their table.</summary>
    public string LocalePrice(ProductKind kind) =>
        IsInitialized() ? controller.Value!.Product(GetProductId(kind))?.LocalizedPrice ?? NotReady : NotReady;

    public void BuyProduct(ProductKind kind) => BuyProductID(GetProductId(kind));

    public void BuyProductID(string productId)
    {
        if (isProcessing)
            return;
        if (!IsInitialized())
        {
            isProcessing = false;
            Debug.Log("BuyProductID FAIL. Not initialized.");
            return;
        }

        var product = controller.Value!.Product(productId);
        isProcessing = true;
        if (product is { AvailableToPurchase: true })
        {
            Debug.Log($"Purchasing product asychronously: '{product.Id}'");
            controller.Value.InitiatePurchase(product.Id);
            return;
        }
        isProcessing = false;
        Debug.Log("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
    }

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Debug.Log("RestorePurchases FAIL. Not initialized.");
            return;
        }
        if (!Store.CanRestore)
        {
            Debug.Log("RestorePurchases FAIL. Not supported on this platform. Current = " + Environment.OSVersion.Platform);
            return;
        }
        Debug.Log("RestorePurchases started ...");
        Store.RestoreTransactions(result =>
            Debug.Log($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
    }

    public void OnInitialized(IStoreController storeController)
    {
        Debug.Log("OnInitialized: PASS");
        controller.Value = storeController;
    }

    public void OnInitializeFailed(string reason) => Debug.Log("OnInitializeFailed InitializationFailureReason:" + reason);

    public void ProcessPurchase(StorePurchase purchase)
    {
        isProcessing = false;

        // A store delivers a purchase again, at every start, until it hears it finished; one killed after its grant was
        // stored and before that comes back, and is finished with nothing granted.
        if (GameData.Current.HasGranted(purchase.TransactionId))
        {
            Debug.Log($"ProcessPurchase: '{purchase.ProductId}' of {purchase.TransactionId} was granted before.");
            return;
        }
        BuyOK(purchase.ProductId, purchase.TransactionId);

        // The grant is on the disk before the store hears the purchase finished.
        SecurityPlayerPrefs.Save();

        // Revenue is reported only for the products the game sells.
        if (Products.Values.FirstOrDefault(product => product.Id == purchase.ProductId) is { Id: not null } sold)
            Host.Current.Service<IAnalytics>().Revenue("KRW", sold.Revenue, purchase.ProductId, purchase.TransactionId, "myProductCategory", 1);
    }

    public void OnPurchaseFailed(string productId, string reason)
    {
        isProcessing = false;
        Debug.Log($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");
        Loading.Instance.SetShow(false, LoadingType.Circle);
    }

    protected override void OnStart() => Run(Co_Start());

    IEnumerator Co_Start()
    {
        yield return Wait.Frame;
        if (controller.Value is not null)
            yield break;
        InitializePurchasing();
        RestorePurchases();
    }
}
