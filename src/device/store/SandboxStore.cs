/*
 * Plays the purchase flow from the confirmation sheet to a delivered product. Buy looks up the
 * listing and shows the sheet, Charge books a confirmed sale, and the answer follows after
 * AnswerSeconds. The receipt stays in the saved books until the app passes it to Finish, so a
 * purchase that was paid but not delivered turns up in UnfinishedPurchases on a later run.
 */
namespace Plumora.Device;

/// <summary>
/// A store that takes no money. Like a real one, it keeps a purchase until the app says that it has been delivered.
/// </summary>
public sealed class SandboxStore : IAppStore
{
    public const string FileName = "sandbox-store.data";

    private readonly SaveStore _saves = Runtime.Current.Saves;

    public string CurrencyCode => "USD";

    /// <summary>How long the answer takes after the buyer has decided.</summary>
    public float AnswerSeconds { get; set; } = 0.4f;

    /// <summary>Makes every payment fail.</summary>
    public bool DeclinesPayments { get; set; }

    /// <summary>
    /// Loaded on first use and then kept, so every change is made to this one object and must be
    /// saved afterwards.
    /// </summary>
    private Account Books => field ??= _saves.Load<Account>(FileName) ?? new Account();

    public decimal PriceOf(string productId) => SandboxListings.Of(productId)?.Price ?? 0;

    public void Buy(string productId, Action<PurchaseResult> onAnswer)
    {
        if (SandboxListings.Of(productId) is not { } listing)
        {
            Answer(new PurchaseResult(PurchaseOutcome.Failed));
            return;
        }

        Runtime.Current.Scenes.Persistent.Add(PurchaseSheetTemplate.Build(
            listing.Title,
            $"{listing.Price:#,0.00} {CurrencyCode}",
            isConfirmed =>
                Answer(isConfirmed ? Charge(productId, listing) : new PurchaseResult(PurchaseOutcome.Cancelled)))).Show();

        // Charge has already run when the delay starts, so a run that ends during the wait still
        // has the receipt on its books.
        void Answer(PurchaseResult result) => Runtime.Current.After(AnswerSeconds, () => onAnswer(result)).Unscaled();
    }

    /// <summary>
    /// Gives a new list without null entries, so the app may call Finish while it walks through it.
    /// </summary>
    public IReadOnlyList<Receipt> UnfinishedPurchases() => [.. Books.Unfinished.OfType<Receipt>()];

    public void Finish(Receipt receipt)
    {
        Books.Unfinished.Remove(receipt);
        _saves.Save(FileName, Books);
    }

    private PurchaseResult Charge(string productId, Listing listing)
    {
        if (DeclinesPayments)
            return new PurchaseResult(PurchaseOutcome.Failed);

        // The sales count is saved with the books and keeps ids apart even at the same clock tick:
        // the third sale ends in "-3".
        var receipt = new Receipt($"{Runtime.Current.Clock.UtcNow.Ticks}-{++Books.Sales}", productId, listing.Price);
        Books.Unfinished.Add(receipt);
        _saves.Save(FileName, Books);
        _saves.Drain();
        return new PurchaseResult(PurchaseOutcome.Bought, receipt);
    }

    private sealed class Account
    {
        public int Sales { get; set; }
        /// <summary>
        /// A null list from the save file becomes an empty one.
        /// </summary>
        public List<Receipt?> Unfinished { get; set => field = value ?? []; } = [];
    }
}
