namespace Marrowdeen.Platform;

/// <summary>A product as the store knows it.</summary>
public sealed record StoreProduct(string Id, string LocalizedPrice, bool AvailableToPurchase);

/// <summary>A purchase the store reports as paid.</summary>
public sealed record StorePurchase(string ProductId, string TransactionId);

/// <summary>What the store tells the game, always later than the request and on the game's thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);
    void OnInitializeFailed(string reason);

    /// <summary>The purchase is finished (consumed) once this returns.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, string reason);
}

/// <summary>The store once it is ready: its products and the purchases it can start.</summary>
public interface IStoreController
{
    StoreProduct? Product(string id);

    /// <summary>The store's own purchase screen takes over; the listener hears the outcome.</summary>
    void InitiatePurchase(string id);
}

/// <summary>The platform's store for in-app purchases.</summary>
public interface IStore
{
    /// <summary>Registers the products, every one a consumable, and starts the store's initialisation.</summary>
    void Initialize(IReadOnlyList<string> consumables, IStoreListener listener);

    /// <summary>Whether earlier purchases can be restored on this platform.</summary>
    bool CanRestore { get; }

    /// <summary>Restored purchases come through <see cref="IStoreListener.ProcessPurchase"/>.</summary>
    void RestoreTransactions(Action<bool> done);
}
