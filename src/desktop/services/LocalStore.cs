using System.Text.Json;

namespace Marrowdeen.Desktop;

/// <summary>
/// The store of this build. It takes no money: a purchase is a sheet that shows what is bought, what it gives and its
/// price, says plainly that no money is taken, and asks the player to confirm or cancel. Its answers come a moment later,
/// as a store's do. As a store does, it keeps each confirmed purchase in a file of its own in the profile until it hears
/// the purchase finished, and delivers the ones it still keeps again at every start: a program killed between the
/// player's confirmation and the grant's being stored gets the purchase at its next start.
/// </summary>
public sealed class LocalStore(Host host) : IStore
{
    /// <summary>The purchases confirmed and not yet heard finished, in the profile.</summary>
    public const string FileName = "store.json";

    /// <summary>How the store answers a request; null leaves purchases to the player's sheet.</summary>
    public enum Answer { Confirm, Cancel, Fail }

    public float AnswerSeconds { get; set; } = 0.4f;
    public Answer? Automatic { get; set; }
    public bool FailsToInitialize { get; set; }
    public List<string> Purchased { get; } = [];

    public bool CanRestore => false;

    string FilePath => Path.Combine(host.Device.ProfileFolder, FileName);

    /// <summary>The purchases that this store has confirmed and not heard finished, oldest first.</summary>
    public IReadOnlyList<StorePurchase> Unfinished => ReadUnfinished(host.Device.ProfileFolder, host.Log);

    /// <summary>What the store's file in the profile keeps; a file that can't be read keeps nothing.</summary>
    public static IReadOnlyList<StorePurchase> ReadUnfinished(string profileFolder, Action<LogLevel, string>? log = null)
    {
        var file = Path.Combine(profileFolder, FileName);
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<List<StorePurchase>>(File.ReadAllBytes(file))?.Where(kept => kept is { ProductId: not null, TransactionId: not null }).ToList() ?? [] : [];
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFault())
        {
            log?.Invoke(LogLevel.Warning, $"The store's unfinished purchases can't be read: {failure.Message}");
            return [];
        }
    }

    public void Initialize(IReadOnlyList<string> consumables, IStoreListener listener) => Sheets.After(AnswerSeconds, () =>
    {
        if (FailsToInitialize)
        {
            listener.OnInitializeFailed("AppNotKnown");
            return;
        }
        var controller = new Controller(this, listener, consumables);
        listener.OnInitialized(controller);
        foreach (var purchase in Unfinished)
            controller.Deliver(purchase);
    });

    public void RestoreTransactions(Action<bool> done) => Sheets.After(AnswerSeconds, () => done(false));

    // The game's progress could not be written when last committed, so a grant may not be on the disk yet.
    bool GrantsMayBeUnstored => host.Preferences.WriteFault is not null;

    void Keep(StorePurchase purchase) => Write([.. Unfinished, purchase]);

    void Forget(StorePurchase purchase) => Write([.. Unfinished.Where(kept => kept.TransactionId != purchase.TransactionId)]);

    void Write(List<StorePurchase> unfinished)
    {
        try
        {
            if (unfinished.Count == 0)
                File.Delete(FilePath);
            else
                Files.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(unfinished));
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            host.Log(LogLevel.Warning, $"The store's unfinished purchases can't be written: {failure.Message}");
        }
    }

    sealed class Controller(LocalStore store, IStoreListener listener, IReadOnlyList<string> consumables) : IStoreController
    {
        public StoreProduct? Product(string id) =>
            consumables.Contains(id) ? new StoreProduct(id, PriceOf(id), AvailableToPurchase: true) : null;

        public void InitiatePurchase(string id)
        {
            if (store.Automatic is { } answer)
            {
                Answered(id, answer);
                return;
            }
            Card card = null!;
            void Choose(Answer answer)
            {
                Sheets.Close(card);
                Answered(id, answer);
            }
            // As a store's own sheet does: what is bought, what it gives, and its price, over the line that says no money is taken.
            var listing = InAppPurchaser.Listing(id);
            card = Sheets.Open("Store", (540, 640), () => Choose(Answer.Cancel));
            card.Ribbon(480);
            card.Node.Shine((0, 175), 190);
            card.Node.Sprite(listing.Picture, (0, 175), fit: (150, 130));
            card.Node.Label(Ink.Heading.Sized(32), (0, 85), (card.InnerWidth, 46)).Text = listing.Name;
            Gives(card, listing, y: 30);
            card.Node.Label(Ink.Gold.Sized(36), (0, -40), (card.InnerWidth, 50)).Text = PriceOf(id);
            card.Paragraph(y: -100, height: 50, text: 481);
            card.Button(ButtonStyle.Red, (-118, -215), () => Choose(Answer.Cancel), text: 401, name: "StoreCancel");
            card.Button(ButtonStyle.Green, (118, -215), () => Choose(Answer.Confirm), text: 409, name: "StoreConfirm");
        }

        // The things a purchase gives side by side, each a picture and its amount; a product that gives none says what it does.
        static void Gives(Card card, ProductListing listing, float y)
        {
            if (listing.Gives.Count == 0)
            {
                card.Node.Label(Ink.Body with { Wrap = true }, (0, y), (card.InnerWidth, 70)).Text = listing.Note;
                return;
            }
            // Each takes the room its amount needs, and all of them shrink alike when they would not fit.
            const float Picture = 56, Letter = 17, Gap = 14;
            var widths = listing.Gives.Select(gift => Picture + gift.Amount.Length * Letter).ToList();
            var scale = Math.Min(1, (card.InnerWidth - Gap * (widths.Count - 1)) / widths.Sum());
            var x = -(widths.Sum() * scale + Gap * (widths.Count - 1)) / 2;
            for (var i = 0; i < listing.Gives.Count; i++)
            {
                var width = widths[i] * scale;
                var gift = card.Node.Child("Gives " + i, (x, y));
                gift.Sprite(listing.Gives[i].Picture, (Picture * scale / 2, 0), fit: (52 * scale, 52 * scale));
                gift.Label(Ink.Heading with { Align = TextAlign.Left }, (Picture * scale + (width - Picture * scale) / 2, 0), (width - Picture * scale, 44))
                    .Text = listing.Gives[i].Amount;
                x += width + Gap;
            }
        }

        // A confirmed purchase is kept before anything else happens, so that no moment after the player's yes can lose it.
        void Answered(string id, Answer answer)
        {
            if (answer != Answer.Confirm)
            {
                Sheets.After(store.AnswerSeconds, () => listener.OnPurchaseFailed(id, answer == Answer.Cancel ? "UserCancelled" : "PaymentDeclined"));
                return;
            }
            // Unique on any device and over every start, as a store's transactions are.
            var purchase = new StorePurchase(id, $"local.{Guid.NewGuid():N}");
            store.Keep(purchase);
            store.Purchased.Add(id);
            Sheets.After(store.AnswerSeconds, () => Deliver(purchase));
        }

        /// <summary>
        /// The game grants the purchase and stores the grant before it returns; the store hears it finished a moment
        /// later, and not while the game's preferences fail to be written.
        /// </summary>
        public void Deliver(StorePurchase purchase)
        {
            listener.ProcessPurchase(purchase);
            Sheets.After(store.AnswerSeconds, Acknowledge);

            void Acknowledge()
            {
                if (!store.GrantsMayBeUnstored)
                    store.Forget(purchase);
                else
                    Sheets.After(store.AnswerSeconds, Acknowledge);
            }
        }

        // The price of the game's tables stands on the sheet, over the line that says no money is taken.
        static string PriceOf(string id) => InAppPurchaser.TablePrice(id);
    }
}
