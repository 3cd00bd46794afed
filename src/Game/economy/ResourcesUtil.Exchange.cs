/*
 * Settles several prices and rewards as one wallet step. Exchange merges the spends by kind and
 * id, then checks the totals with SpendProblem and the grants with GrantCheck before it changes
 * anything. Only after both pass does it take the spends, apply the grants, save if asked and tell
 * the observer. InitPlayer must have run, because the checks read the bound profile.
 */
namespace Game.Economy;

public sealed partial class ResourcesUtil
{
    /// <summary>
    /// Takes every spend and gives every grant as one step: when any spend is not held in full, or the grants
    /// do not fit (a full bag), nothing changes and the result says why. Spends are logged under
    /// <paramref name="source"/> (and the spend's own source id, else <paramref name="sourceId"/>), grants under
    /// <paramref name="grantSource"/> when given.
    /// </summary>
    public WalletResult Exchange(IReadOnlyList<WalletSpend> spends, IReadOnlyList<Item> grants, string source, string sourceId,
        bool isSave = true, string? grantSource = null)
    {
        ArgumentNullException.ThrowIfNull(spends);
        ArgumentNullException.ThrowIfNull(grants);
        var wanted = new Dictionary<(TypeResources, int), long>();
        var spendIds = new Dictionary<(TypeResources, int), string>();
        foreach (var spend in spends)
        {
            if (spend.Amount < 0)
            {
                return WalletResult.Fail($"cannot spend a negative amount {spend.Amount}");
            }
            if (spend.Kind == TypeResources.None || spend.Amount == 0)
            {
                continue;
            }
            var key = (spend.Kind, spend.Id);
            // Spends on the same key are summed so they are checked together: with 100 gold held,
            // spends of 60 and 50 become 110 and fail, though each alone would pass. A distinct
            // piece counts as 1 whatever its amount.
            wanted[key] = SaturatingMath.Add(wanted.GetValueOrDefault(key), Inventory.IsDistinctKind(spend.Kind) ? 1 : spend.Amount);
            // The first spend on a key sets the source id that the merged total is logged under.
            spendIds.TryAdd(key, spend.SourceId ?? sourceId);
        }
        foreach (var ((kind, id), amount) in wanted)
        {
            var problem = SpendProblem(kind, id, amount);
            if (problem is not null)
            {
                return WalletResult.Fail(problem);
            }
        }
        // Runs while the spends are still held, so the check sees the wallet as it was before
        // payment.
        var grantProblem = GrantCheck.FindProblem(grants, this, Profile, _hero);
        if (grantProblem is not null)
        {
            return WalletResult.Fail(grantProblem);
        }
        var spent = new List<(Item Item, string SourceId)>(wanted.Count);
        foreach (var ((kind, id), amount) in wanted)
        {
            var spendId = spendIds[(kind, id)];
            if (kind == TypeResources.Resources)
            {
                spent.Add((TakeCurrency((TypeResourcesValue)id, amount), spendId));
                continue;
            }
            // The design id is read before the removal, since the entry may no longer be found
            // afterwards.
            var idItem = Inventory.GetItemByIdOnInventory(kind, id)!.idItem;
            Inventory.RemoveByIdOnInventory(kind, id, amount);
            spent.Add((new Item(kind, idItem, amount), spendId));
            _postEvent(EventID.ChangeResources, spent[^1].Item);
        }
        foreach (var item in grants)
        {
            Apply(item);
        }
        if (isSave)
        {
            SaveAll();
        }
        // The observer hears of the spends only after every change is made and any save has been
        // requested.
        foreach (var (item, spendId) in spent)
        {
            _observer.OnSpent(item, source, spendId);
        }
        var earnedSource = grantSource ?? source;
        if (grants.Count > 0 && earnedSource != PaidAppSource)
        {
            _observer.OnEarned(new ItemGroup(grants), earnedSource, sourceId, false);
        }
        return WalletResult.Ok;
    }

    private string? SpendProblem(TypeResources kind, int id, long amount)
    {
        if (kind == TypeResources.Resources)
        {
            var currency = (TypeResourcesValue)id;
            // The cast accepts any int, so undefined ids are refused here. EXP is refused too,
            // although SubResource accepts it.
            if (!Enum.IsDefined(currency) || currency is TypeResourcesValue.None or TypeResourcesValue.EXP)
            {
                return $"unknown currency {id}";
            }
            return GetResource(currency) < amount ? $"{currency} {GetResource(currency)} is less than {amount}" : null;
        }
        if (!Inventory.IsInventoryKind(kind))
        {
            return $"{kind} cannot be spent";
        }
        // Here the id is the entry's inventory id, not its design id.
        var entry = Inventory.GetItemByIdOnInventory(kind, id);
        return entry is null || entry.count < amount ? $"{kind} entry {id} holds less than {amount}" : null;
    }
}
