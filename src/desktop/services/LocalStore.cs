namespace Marrowdeen.Desktop;

/// <summary>
/// The store of this build. It takes no money: a purchase is a sheet that shows the price and says so plainly and asks the
/// player to confirm or cancel. Its answers come a moment later, as a store's do.
/// </summary>
public sealed class LocalStore : IStore
{
    /// <summary>How the store answers a request; null leaves purchases to the player's sheet.</summary>
    public enum Answer { Confirm, Cancel, Fail }

    public float AnswerSeconds { get; set; } = 0.4f;
    public Answer? Automatic { get; set; }
    public bool FailsToInitialize { get; set; }
    public List<string> Purchased { get; } = [];

    public bool CanRestore => false;

    public void Initialize(IReadOnlyList<string> consumables, IStoreListener listener) => Sheets.After(AnswerSeconds, () =>
    {
        if (FailsToInitialize)
            listener.OnInitializeFailed("AppNotKnown");
        else
            listener.OnInitialized(new Controller(this, listener, consumables));
    });

    public void RestoreTransactions(Action<bool> done) => Sheets.After(AnswerSeconds, () => done(false));

    sealed class Controller(LocalStore store, IStoreListener listener, IReadOnlyList<string> consumables) : IStoreController
    {
        int transactions;

        public StoreProduct? Product(string id) =>
            consumables.Contains(id) ? new StoreProduct(id, PriceOf(id), AvailableToPurchase: true) : null;

        public void InitiatePurchase(string id)
        {
            if (store.Automatic is { } answer)
            {
                Sheets.After(store.AnswerSeconds, () => Finish(id, answer));
                return;
            }
            Card card = null!;
            void Choose(Answer answer)
            {
                Sheets.Close(card);
                Sheets.After(store.AnswerSeconds, () => Finish(id, answer));
            }
            card = Sheets.Open("Store", (540, 560), () => Choose(Answer.Cancel));
            card.Ribbon(480);
            card.Node.Shine((0, 125), 190);
            card.Node.Sprite(PictureOf(id), (0, 125), fit: (150, 130));
            card.Node.Label(Ink.Heading, (0, 40), (card.InnerWidth, 50)).Text = PriceOf(id);
            card.Paragraph(y: -40, height: 70, text: 481);
            card.Button(ButtonStyle.Red, (-118, -180), () => Choose(Answer.Cancel), text: 401, name: "StoreCancel");
            card.Button(ButtonStyle.Green, (118, -180), () => Choose(Answer.Confirm), text: 409, name: "StoreConfirm");
        }

        void Finish(string id, Answer answer)
        {
            if (answer != Answer.Confirm)
            {
                listener.OnPurchaseFailed(id, answer == Answer.Cancel ? "UserCancelled" : "PaymentDeclined");
                return;
            }
            store.Purchased.Add(id);
            listener.ProcessPurchase(new StorePurchase(id, $"local.{++transactions:0000}"));
        }

        // The picture that the store's listing of each product shows.
        static string PictureOf(string id) => id switch
        {
            _ when id.StartsWith("velmira.coin.", StringComparison.Ordinal) => "gold_0" + id[^1],
            "ads.free.0" => "no_ads",
            "supersale" => "super_sale",
            _ => "menu_package",
        };

        // The price of the game's tables stands on the sheet, over the line that says no money is taken.
        static string PriceOf(string id) => InAppPurchaser.TablePrice(id);
    }
}
