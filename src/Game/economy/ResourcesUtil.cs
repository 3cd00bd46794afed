using Game.Save;

namespace Game.Economy;

/// <summary>
/// The wallet: the one place where rewards are granted and prices checked and spent, each with a source
/// label for analytics. Currencies and items live in the profile, experience and power-ups in the current
/// hero's record, skins, pets and heroes in the profile's lists. A grant or spend either happens whole,
/// posts its change events and tells the observer, or changes nothing and says why.
/// </summary>
public sealed partial class ResourcesUtil
{
    /// <summary>A grant with this label is not logged for analytics.</summary>
    public const string PaidAppSource = "paid_app";

    private readonly Action<EventID, object?> _postEvent;
    private readonly IRecordSaver _saver;
    private readonly IWalletObserver _observer;
    private DataCreatePlayer? _profile;
    private DataAccount? _account;
    private DataPlayer? _hero;

    /// <summary>Hears the id of a support pet the player did not own before, once, as it is granted.</summary>
    public Action<int>? NewPetOwned { get; set; }

    /// <param name="postEvent">Posts on the scene's bus: the event and its payload.</param>
    /// <param name="saver">Saves the records a change touched.</param>
    /// <param name="observer">Hears every grant and spend with its source label.</param>
    public ResourcesUtil(Action<EventID, object?> postEvent, IRecordSaver saver, IWalletObserver observer)
    {
        ArgumentNullException.ThrowIfNull(postEvent);
        ArgumentNullException.ThrowIfNull(saver);
        ArgumentNullException.ThrowIfNull(observer);
        _postEvent = postEvent;
        _saver = saver;
        _observer = observer;
    }

    public FakeResourceStore Fake { get; } = new();

    /// <summary>The wallet reads and writes the profile and account; false until they are bound.</summary>
    public bool IsInitedDataPlayer { get; private set; }

    /// <summary>The wallet reads and writes the current hero's record; false until it is bound.</summary>
    public bool IsInitedDataCharacter { get; private set; }

    /// <summary>
    /// Binds the loaded profile and account. A profile without currencies gets the start values (by
    /// currency id) that the design data gives a new player.
    /// </summary>
    public void InitPlayer(DataCreatePlayer profile, DataAccount account, IReadOnlyDictionary<TypeResourcesValue, long> startValues)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(account);
        ArgumentNullException.ThrowIfNull(startValues);
        _profile = profile;
        _account = account;
        profile.dataResources ??= [];
        profile.inventoryNew ??= new Inventory();
        if (profile.dataResources.Count == 0)
        {
            foreach (var (currency, value) in startValues)
            {
                SetBalance(currency, Math.Max(0, value));
            }
        }
        IsInitedDataPlayer = true;
    }

    public void InitCharacter(DataPlayer hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        _hero = hero;
        hero.dataPowerUp ??= [];
        IsInitedDataCharacter = true;
    }

    /// <summary>Unbinds the records, as a cloud restore does before the new ones are loaded.</summary>
    public void Reset()
    {
        _profile = null;
        _account = null;
        _hero = null;
        IsInitedDataPlayer = false;
        IsInitedDataCharacter = false;
    }

    private DataCreatePlayer Profile => _profile ?? throw new InvalidOperationException($"{nameof(InitPlayer)} has not run");

    private DataAccount Account => _account ?? throw new InvalidOperationException($"{nameof(InitPlayer)} has not run");

    public Inventory Inventory => Profile.inventoryNew;

    // ---- reading

    public long GetResource(TypeResourcesValue currency) => currency switch
    {
        TypeResourcesValue.None => 0,
        TypeResourcesValue.EXP => _hero?._expPlayer ?? 0,
        _ => (int)currency < Profile.dataResources.Count ? Profile.dataResources[(int)currency] : 0,
    };

    public long GetResourceGold(bool includeFake = false) => Held(TypeResources.Resources, (int)TypeResourcesValue.Gold, includeFake);

    public long GetResourceSoul(bool includeFake = false) => Held(TypeResources.Resources, (int)TypeResourcesValue.Soul, includeFake);

    public long GetResourceSkip() => GetResource(TypeResourcesValue.Skip);

    public long GetResourceStamina() => GetResource(TypeResourcesValue.Stamina);

    public long GetResourceLadderPoint() => GetResource(TypeResourcesValue.LadderPoint);

    public long GetResourceCoinNormal() => GetResource(TypeResourcesValue.CoinNormal);

    public long GetResourceCoinVip() => GetResource(TypeResourcesValue.CoinVip);

    public long GetResourceEventCoin() => GetResource(TypeResourcesValue.EventCoin);

    public long GetResourceCoinRed() => GetResource(TypeResourcesValue.CoinRed);

    public long GetResourceLatern() => GetResource(TypeResourcesValue.Lantern);

    public long GetResourcePumpkin() => GetResource(TypeResourcesValue.Pumpkin);

    public long GetResourceGoldenWeekCoin() => GetResource(TypeResourcesValue.GoldenWeekCoin);

    public long GetResourceVipPoint() => GetResource(TypeResourcesValue.VipPoint);

    public long GetResourceArenaTicket() => GetResource(TypeResourcesValue.ArenaTicket);

    public long GetResourceSurvivalTicket() => GetResource(TypeResourcesValue.SurvivalTicket);

    public float GetResourceEXP() => GetResource(TypeResourcesValue.EXP);

    /// <summary>The stored pieces and stacks, accessories among them, with the inventory id counter.</summary>
    public Inventory ResourcesAccessories => Inventory;

    public List<ItemDistinc> GetResourceAccessory() => Inventory.DistinctOf(TypeResources.Accessory);

    public List<ItemDistinc> GetResourceRecipes() => Inventory.DistinctOf(TypeResources.Recipes);

    public List<ItemStack> GetResourceMaterials() => Inventory.GetDisplayStacks(TypeResources.Materials);

    public List<ItemStack> GetResourceCards() => Inventory.GetDisplayStacks(TypeResources.Cards);

    public List<ItemStack> GetResourceCrystals() => Inventory.GetDisplayStacks(TypeResources.Crystals);

    public List<ItemStack> GetResourceKey() => Inventory.GetDisplayStacks(TypeResources.KeyItem);

    public List<ItemStack> GetResourceFragmentRarity() => Inventory.GetDisplayStacks(TypeResources.FragmentRarityAccessory);

    public List<ItemStack> GetResourceChestItem() => Inventory.GetDisplayStacks(TypeResources.ChestItem);

    public long GetCountItemByIdItem(TypeResources kind, int idItem, bool includeFake = false) =>
        SaturatingMath.Add(Inventory.GetCountItemByIdItem(kind, idItem), includeFake ? Fake.Get(kind, idItem) : 0);

    public ItemAccessories? GetItemByIdOnInventory(TypeResources kind, int idOnInventory) =>
        Inventory.GetItemByIdOnInventory(kind, idOnInventory);

    public int GetIdOnInventoryOfItemStackByIdItem(TypeResources kind, int idItem) =>
        Inventory.GetIdOnInventoryOfItemStackByIdItem(kind, idItem);

    public List<ItemAccessories> GetItemsByIdItem(TypeResources kind, int idItem) => Inventory.GetItemsByIdItem(kind, idItem);

    /// <summary>The held pieces of an item kind whose design rarity is <paramref name="rarity"/>.</summary>
    public List<ItemAccessories> GetItemsByRarityItem(TypeResources kind, int rarity) =>
        Inventory.IsInventoryKind(kind) ? Inventory.Entries(kind).Where(e => Game.Data.AccessoriesHelper.RarityOf(e.type, e.idItem) == rarity).ToList() : [];

    /// <summary>
    /// The pieces that pay a price one by one: for a rarity item the held pieces of the kind and rarity its row
    /// stands for, for any other kind the held pieces of that design id.
    /// </summary>
    public List<ItemAccessories> GetItemsForPrice(TypeResources kind, int id)
    {
        if (kind != TypeResources.RarityItem)
        {
            return GetItemsByIdItem(kind, id);
        }
        var row = Game.Data.AccessoriesHelper.GetRarityItemData(id);
        return GetItemsByRarityItem(row.typeItem, row.rarity);
    }

    /// <summary>True for kind None, or when at least <paramref name="value"/> is held (pending amounts too when asked).</summary>
    public bool CheckResource(TypeResources kind, int id, long value, bool includeFake = false) =>
        kind == TypeResources.None || Held(kind, id, includeFake) >= value;

    public bool CheckResource(Item item, bool includeFake = false)
    {
        ArgumentNullException.ThrowIfNull(item);
        return CheckResource(item.type, item.id, item.value, includeFake);
    }

    /// <summary>The amount held of a kind and id: a balance, an item count, or 1/0 for owned skins, pets and heroes.</summary>
    public long Held(TypeResources kind, int id, bool includeFake = false)
    {
        var held = kind switch
        {
            TypeResources.Resources => GetResource((TypeResourcesValue)id),
            TypeResources.PowerUp => FindPowerUp(_hero?.dataPowerUp, id)?.total ?? 0,
            TypeResources.PetSupport => Profile.ownedPetSupport.Contains(id) ? 1 : 0,
            TypeResources.Hero => Profile.characterUnlocks.Contains(id) ? 1 : 0,
            // A rarity item is paid with any held piece its row stands for.
            TypeResources.RarityItem => GetItemsForPrice(kind, id).Count,
            _ when Inventory.IsInventoryKind(kind) => Inventory.GetCountItemByIdItem(kind, id),
            _ => 0,
        };
        return includeFake ? SaturatingMath.Add(held, Fake.Get(kind, id)) : held;
    }

    public void AddFakeResource(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Fake.Add(item.type, item.id, item.value);
    }

    public void SubFakeResource(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Fake.Sub(item.type, item.id, item.value);
    }

    public void AddFakeResource(TypeResources kind, int id, long value) => Fake.Add(kind, id, value);

    public void SubFakeResource(TypeResources kind, int id, long value) => Fake.Sub(kind, id, value);

    public long GetFakeResource(TypeResources kind, int id) => Fake.Get(kind, id);

    // ---- granting

    /// <summary>Grants one amount; this form always saves.</summary>
    public WalletResult AddResource(TypeResources kind, int id, long value, string source, string sourceId, bool isSave = true, bool isBuy = false)
    {
        _ = isSave;
        return Grant([new Item(kind, id, value)], source, sourceId, save: true, isBuy);
    }

    /// <summary>Grants one item; saves only when asked.</summary>
    public WalletResult AddResource(Item item, string source, string sourceId, bool isSave, bool isBuy = false)
    {
        ArgumentNullException.ThrowIfNull(item);
        return Grant([item], source, sourceId, isSave, isBuy);
    }

    /// <summary>Grants a whole group in order, saving once after the last item, and logs the group once.</summary>
    public WalletResult ReceiveItem(ItemGroup group, string source, string sourceId, bool isBuy = false)
    {
        ArgumentNullException.ThrowIfNull(group);
        return Grant(group.allItem, source, sourceId, save: true, isBuy);
    }

    private WalletResult Grant(IReadOnlyList<Item> items, string source, string sourceId, bool save, bool isBuy)
    {
        var error = GrantCheck.FindProblem(items, this, Profile, _hero);
        if (error is not null)
        {
            return WalletResult.Fail(error);
        }
        foreach (var item in items)
        {
            Apply(item);
        }
        if (save)
        {
            SaveAll();
        }
        if (source != PaidAppSource)
        {
            _observer.OnEarned(new ItemGroup(items), source, sourceId, isBuy);
        }
        return WalletResult.Ok;
    }

    private void Apply(Item item)
    {
        switch (item.type)
        {
            case TypeResources.None:
                return;
            case TypeResources.Resources:
                ChangeBalance((TypeResourcesValue)item.id, item.value);
                Account.userTrackingData.AddMoneyAchieve(item.type, item.id, item.value);
                return;
            case TypeResources.PowerUp:
                AddPowerUp(item.id, item.value);
                break;
            case TypeResources.Skin:
                AddSkin(item.id < 0 ? Profile.curHeroPlay : item.id, (int)item.value);
                break;
            case TypeResources.PetSupport:
                if (AddOnce(Profile.ownedPetSupport, item.id, EventID.OwnPetSupport))
                {
                    NewPetOwned?.Invoke(item.id);
                }
                break;
            case TypeResources.Hero:
                AddOnce(Profile.characterUnlocks, item.id, EventID.OwnHero);
                break;
            default:
                if (Inventory.IsDistinctKind(item.type))
                {
                    Inventory.AddDistinct(item.type, item.id, (int)item.value);
                }
                else
                {
                    Inventory.AddStack(item.type, item.id, item.value);
                }
                break;
        }
        // Rewards are often design rows: listeners get a copy, so none can change the table.
        _postEvent(EventID.ChangeResources, new Item(item));
    }

    // A loop, not a lambda: balances are read every frame, and a lambda over the id would allocate on each read.
    private static DataPowerUp? FindPowerUp(List<DataPowerUp>? list, int id)
    {
        if (list is null)
        {
            return null;
        }
        foreach (var powerUp in list)
        {
            if (powerUp.id == id)
            {
                return powerUp;
            }
        }
        return null;
    }

    private void AddPowerUp(int id, long value)
    {
        var list = _hero!.dataPowerUp ??= [];
        var powerUp = FindPowerUp(list, id);
        if (powerUp is null)
        {
            powerUp = new DataPowerUp { id = id };
            list.Add(powerUp);
        }
        powerUp.total = SaturatingMath.ClampToInt(SaturatingMath.Add(powerUp.total, value));
    }

    private void AddSkin(int heroId, int skinId)
    {
        var owned = Profile.dataSkinHeroes.GetDataSkinHero(heroId).ownedSkinsId;
        if (!owned.Contains(skinId))
        {
            owned.Add(skinId);
            _postEvent(EventID.OwnSkin, skinId);
        }
    }

    private bool AddOnce(List<int> list, int id, EventID owned)
    {
        if (list.Contains(id))
        {
            return false;
        }
        list.Add(id);
        _postEvent(owned, id);
        return true;
    }

    // ---- spending

    /// <summary>
    /// Spends an amount. Currencies by id; inventory kinds by the entry's inventory id; power-ups by index from
    /// the hero in play. A spend larger than what is held spends nothing and fails.
    /// </summary>
    public WalletResult SubResource(TypeResources kind, int id, long value, string source, string sourceId, bool isSave = true)
    {
        if (value < 0)
        {
            return WalletResult.Fail($"cannot spend a negative amount {value}");
        }
        if (kind == TypeResources.None || value == 0)
        {
            return WalletResult.Ok;
        }
        Item spent;
        if (kind == TypeResources.Resources)
        {
            var currency = (TypeResourcesValue)id;
            if (!Enum.IsDefined(currency) || currency == TypeResourcesValue.None)
            {
                return WalletResult.Fail($"unknown currency {id}");
            }
            if (GetResource(currency) < value)
            {
                return WalletResult.Fail($"{currency} {GetResource(currency)} is less than {value}");
            }
            spent = TakeCurrency(currency, value);
        }
        else if (Inventory.IsInventoryKind(kind))
        {
            var entry = Inventory.GetItemByIdOnInventory(kind, id);
            var needed = Inventory.IsDistinctKind(kind) ? 1 : value;
            if (entry is null || entry.count < needed)
            {
                return WalletResult.Fail($"{kind} entry {id} holds less than {value}");
            }
            Inventory.RemoveByIdOnInventory(kind, id, value);
            spent = new Item(kind, entry.idItem, needed);
            _postEvent(EventID.ChangeResources, spent);
        }
        else if (kind == TypeResources.PowerUp)
        {
            // Power-ups belong to the hero in play, like their grant.
            var powerUp = FindPowerUp(_hero?.dataPowerUp, id);
            if (powerUp is null || powerUp.total < value)
            {
                return WalletResult.Fail($"power-up {id} holds less than {value}");
            }
            powerUp.total -= (int)value;
            spent = new Item(kind, id, value);
            _postEvent(EventID.ChangeResources, spent);
        }
        else
        {
            return WalletResult.Fail($"{kind} cannot be spent");
        }
        if (isSave)
        {
            _saver.SaveDataPlayer();
            _saver.SaveDataPlayerCreated();
        }
        _observer.OnSpent(spent, source, sourceId);
        return WalletResult.Ok;
    }

    /// <summary>Spends a price; an inventory price is taken from the first stack of its design id.</summary>
    public WalletResult SubResource(Item price, string source, string sourceId, bool isSave = true)
    {
        ArgumentNullException.ThrowIfNull(price);
        if (Inventory.IsStackKind(price.type))
        {
            var stackId = Inventory.GetIdOnInventoryOfItemStackByIdItem(price.type, price.id);
            return stackId < 0
                ? WalletResult.Fail($"no {price.type} {price.id} held")
                : SubResource(price.type, stackId, price.value, source, sourceId, isSave);
        }
        if (Inventory.IsDistinctKind(price.type))
        {
            return WalletResult.Fail($"a {price.type} is spent by its inventory id, not as a price");
        }
        return SubResource(price.type, price.id, price.value, source, sourceId, isSave);
    }

    /// <summary>
    /// Hands over inventory entries (by kind, inventory id and count), saving after the last and logging them
    /// as one spend. Every entry must be held in full, or nothing is taken.
    /// </summary>
    public WalletResult GiveItem(IReadOnlyList<ItemAccessories> entries, string source, string sourceId)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var wanted = new Dictionary<(TypeResources, int), long>();
        foreach (var entry in entries)
        {
            var key = (entry.type, entry.idOnInventory);
            wanted[key] = SaturatingMath.Add(wanted.GetValueOrDefault(key), Inventory.IsDistinctKind(entry.type) ? 1 : entry.count);
        }
        foreach (var ((kind, idOnInventory), count) in wanted)
        {
            var held = Inventory.IsInventoryKind(kind) ? Inventory.GetItemByIdOnInventory(kind, idOnInventory) : null;
            if (held is null || held.count < count)
            {
                return WalletResult.Fail($"{kind} entry {idOnInventory} holds less than {count}");
            }
        }
        var given = new ItemGroup();
        foreach (var entry in entries)
        {
            var held = Inventory.GetItemByIdOnInventory(entry.type, entry.idOnInventory)!;
            var taken = Inventory.RemoveByIdOnInventory(entry.type, entry.idOnInventory, Inventory.IsDistinctKind(entry.type) ? 1 : entry.count);
            given.allItem.Add(new Item(entry.type, held.idItem, taken));
            _postEvent(EventID.ChangeResources, given.allItem[^1]);
        }
        _saver.SaveDataPlayer();
        _saver.SaveDataPlayerCreated();
        foreach (var item in given.GetItemStackValue())
        {
            _observer.OnSpent(item, source, sourceId);
        }
        return WalletResult.Ok;
    }

    /// <summary>The text key of a reward's name; empty for a currency without one.</summary>
    public static string GetNameFromType(TypeResources kind, int id) => kind switch
    {
        TypeResources.Resources => CurrencyFacts.Of(id)?.WalletNameKey ?? "",
        TypeResources.PowerUp => "pu",
        TypeResources.Skin => "skin",
        _ => "",
    };

    // ---- balances

    private Item TakeCurrency(TypeResourcesValue currency, long value)
    {
        ChangeBalance(currency, -value);
        Account.userTrackingData.AddMoneySpend(TypeResources.Resources, (int)currency, value);
        if (currency == TypeResourcesValue.Soul)
        {
            var counters = Account.achievementData.allTimeCounterData;
            counters.spenedSoul = SaturatingMath.Add(counters.spenedSoul, value);
        }
        return new Item(TypeResources.Resources, (int)currency, value);
    }

    private void ChangeBalance(TypeResourcesValue currency, long delta)
    {
        SetBalance(currency, Math.Max(0, SaturatingMath.Add(GetResource(currency), delta)));
        var changed = CurrencyFacts.Of(currency)?.Changed ?? EventID.None;
        if (changed != EventID.None)
        {
            _postEvent(changed, GetResource(currency));
        }
        _postEvent(EventID.ChangeResources, new Item(TypeResources.Resources, (int)currency, delta));
    }

    private void SetBalance(TypeResourcesValue currency, long value)
    {
        if (currency == TypeResourcesValue.EXP)
        {
            _hero!._expPlayer = value;
            return;
        }
        var list = Profile.dataResources;
        while (list.Count <= (int)currency)
        {
            list.Add(0);
        }
        list[(int)currency] = value;
    }

    private void SaveAll()
    {
        _saver.SaveDataPlayer();
        _saver.SaveDataPlayerCreated();
        _saver.SaveDataAccount();
    }
}
