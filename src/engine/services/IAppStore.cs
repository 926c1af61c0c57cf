namespace Plumora.Engine.Services;

/// <summary>Proof of one purchase. No two have the same id.</summary>
public sealed record Receipt(string Id, string ProductId, decimal Price);

public enum PurchaseOutcome { Bought, Cancelled, Failed }

/// <summary>The store's answer. It has a receipt only if the product was bought.</summary>
public sealed record PurchaseResult(PurchaseOutcome Outcome, Receipt? Receipt = null);

/// <summary>The device's store. It keeps every receipt, from run to run, until the app has finished with it.</summary>
public interface IAppStore
{
    /// <summary>The ISO code of every price.</summary>
    string CurrencyCode { get; }

    decimal PriceOf(string productId);

    /// <summary>The answer comes once, in a later frame, unless the run ends first.</summary>
    void Buy(string productId, Action<PurchaseResult> onAnswer);

    IReadOnlyList<Receipt> UnfinishedPurchases();

    void Finish(Receipt receipt);
}
