using System.Security.Cryptography;
using System.Text.Json;
using Game.Net;
using Game.Services.Store;

namespace Game.Server.Rules;

/// <summary>
/// Whether a purchase report names a real purchase: a receipt the store's key signed, for the transaction the
/// report names, of the product its definition names, which the server's own tables sell.
/// </summary>
public sealed class PurchaseCheck(StoreProducts products, ECDsa? storeKey)
{
    public StoreProducts Products { get; } = products;

    /// <summary>The product the report is for; null, with the rule it breaks, when it is not a real purchase.</summary>
    public string? Check(string receipt, string transactionId, string productDefinition, out string rule)
    {
        if (storeKey is null)
        {
            rule = "the server has no store key";
            return null;
        }
        if (!TryProductId(productDefinition, out var productId))
        {
            rule = "the product definition does not read";
            return null;
        }
        if (!StoreReceipt.TryVerify(receipt, storeKey, out var read, out rule))
        {
            return null;
        }
        if (read.transactionId != transactionId || read.product != productId)
        {
            rule = "the receipt is for another purchase";
            return null;
        }
        if (!Products.Sells(productId))
        {
            rule = "no table sells the product";
            return null;
        }
        rule = "";
        return productId;
    }

    private static bool TryProductId(string definition, out string productId)
    {
        productId = "";
        try
        {
            if (JsonSerializer.Deserialize(definition, NetJsonContext.Default.IAPProductDefinition) is { id.Length: > 0 } read)
            {
                productId = read.id;
                return true;
            }
        }
        catch (JsonException)
        {
            // Refused below, as any definition without an id.
        }
        return false;
    }
}
