/*
 * Builds a ResourcesUtil over new records and acts as its saver and observer, so that a test can
 * read back what the wallet did. The constructor hands the wallet an event callback and the
 * fixture itself, then gives it the profile, account, starting balances and hero. From then on
 * each callback adds one entry to a list, in the order of the calls; nothing is written to disk.
 */
using Game.Economy;
using Game.Foundation;
using Game.Save;

namespace Game.Tests.Economy;

/// <summary>A wallet over fresh records that remembers every event, save and analytics call.</summary>
internal sealed class WalletFixture : IRecordSaver, IWalletObserver
{
    public WalletFixture(int freeSlots = 20, long gold = 1000)
    {
        Profile = new DataCreatePlayer { slotInventoryUnlockFree = freeSlots, curHeroPlay = 2 };
        Account = new DataAccount();
        Hero = new DataPlayer();
        // The lists are filled by property initialisers, which run before this body, so a callback
        // made during the set-up below already has a list to write to.
        Wallet = new ResourcesUtil((id, payload) => Events.Add((id, payload)), this, this);
        Wallet.InitPlayer(Profile, Account, new Dictionary<TypeResourcesValue, long>
        {
            [TypeResourcesValue.Gold] = gold,
            [TypeResourcesValue.Soul] = 50,
            [TypeResourcesValue.Stamina] = 30,
        });
        Wallet.InitCharacter(Hero);
    }

    public DataCreatePlayer Profile { get; }
    public DataAccount Account { get; }
    public DataPlayer Hero { get; }
    public ResourcesUtil Wallet { get; }
    public List<(EventID Id, object? Payload)> Events { get; } = [];
    public List<string> Saves { get; } = [];
    public List<string> Earned { get; } = [];
    public List<string> Spent { get; } = [];

    public IEnumerable<EventID> EventIds => Events.Select(e => e.Id);

    public void SaveDataPlayer() => Saves.Add("hero");
    public void SaveDataPlayerCreated() => Saves.Add("profile");
    public void SaveDataAccount() => Saves.Add("account");

    public void OnEarned(ItemGroup items, string source, string sourceId, bool isBuy) =>
        Earned.Add($"{source}/{sourceId}/{isBuy}:{items.ToText()}");

    public void OnSpent(Item item, string source, string sourceId) => Spent.Add($"{source}/{sourceId}:{item.ToKey()}");

    /// <summary>
    /// Empties the four logs but leaves records and balances alone, so a test can set up a state
    /// first and then check the calls of one step.
    /// </summary>
    public void ClearLogs()
    {
        Events.Clear();
        Saves.Clear();
        Earned.Clear();
        Spent.Clear();
    }
}
