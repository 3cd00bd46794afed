using Game.App;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Pickups;
using Game.Data;
using Game.Economy;

namespace Game.Battle.Modes;

/// <summary>
/// What a battle throws onto the field and what was picked up: coins split by the kill's gold, potions
/// by the settings' chance, event coins by the battle's rate, materials and recipes by the monster's
/// rates, and the ledger that holds it all until the end grant.
/// </summary>
public sealed class BattleDrops
{
    /// <summary>More coins than this on the map and each drop becomes one coin.</summary>
    public const int MAX_COIN_IN_MAP = 75;

    private readonly Battle _battle;

    public BattleDrops(Battle battle)
    {
        _battle = battle ?? throw new ArgumentNullException(nameof(battle));
    }

    /// <summary>What was picked up in this battle; granted at the end.</summary>
    public BattleLedger Ledger { get; } = new();

    /// <summary>Coins lying on the field.</summary>
    public List<CoinInGame> Coins { get; } = [];

    /// <summary>The potions lying on the field by kind; a kind's list is made with its first drop.</summary>
    public Dictionary<TypeBonusInMap, List<GameObject>> BonusItems { get; } = [];

    /// <summary>The chance of an event-coin drop from a kill.</summary>
    public float RateDropEventCoin { get; set; }

    private PlayerController? Hero => _battle.Roster.Hero;

    private Pets.PetSupportController? PetSupport => _battle.Roster.PetSupport;

    public void ThrowCoinInMap(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        DropGold(enemy.coin_drop, enemy.GetRangeDropCoin(), enemy.PosShowLostHp with { Z = -8f });
    }

    /// <summary>
    /// Splits gold over a count of coins drawn from the range (one coin once the map is crowded); a split
    /// that leaves a remainder throws one more coin with it, so the whole gold lands.
    /// </summary>
    public void DropGold(int value, Vector2 rangeCoin, Vector3 position)
    {
        var total = (int)MathF.Ceiling(Hero?.stat is StatPlayerController { addGoldDrop: { } drop } ? drop.GetFinal(value) : value);
        if (total <= 0)
        {
            return;
        }
        var pieces = CoinInGame.count > MAX_COIN_IN_MAP ? 1 : Math.Max(1, RandNumber.Random((int)rangeCoin.X, (int)rangeCoin.Y));
        if (total < pieces)
        {
            for (var i = 0; i < total; i++)
            {
                SpawnCoinInMap(1, position);
            }
            return;
        }
        var each = total / pieces;
        for (var i = 0; i < pieces; i++)
        {
            SpawnCoinInMap(each, position);
        }
        var rest = total - (pieces * each);
        if (rest > 0)
        {
            SpawnCoinInMap(rest, position);
        }
    }

    public void SpawnCoinInMap(int valueCoin, Vector3 position)
    {
        if (Resources.LoadPrefab(CoinInGame.TemplatePath) is not { } template)
        {
            return;
        }
        var coin = SmartPool.Instance.Spawn(template, position, Vector3.Zero).GetComponent<CoinInGame>()!;
        Coins.Add(coin);
        coin.ThrowCoin(valueCoin, PetSupport);
    }

    /// <summary>A Soul thrown from the enemy's text point, carrying one Soul.</summary>
    public static SoulInGame? DropSoul(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (Resources.LoadPrefab(SoulInGame.TemplatePath) is not { } template)
        {
            return null;
        }
        var soul = SmartPool.Instance.Spawn(template, enemy.PosShowLostHp, Vector3.Zero).GetComponent<SoulInGame>()!;
        soul.Transform.LocalScale = Vector3.One;
        soul.ThrowSoul(1);
        return soul;
    }

    private static List<CSVDataPotionInGame> PotionRows => ObjectDataManager.Instance?.pointingameData?.listDataPotionInGame ?? [];

    /// <summary>A kill drops a potion by the settings' chance (always in a duel); its row is the first whose running rate covers a draw.</summary>
    public GameObject? DropBonus(Vector3 position, bool isPVP)
    {
        if (!isPVP && !(RandNumber.Random01() < (ObjectDataManager.Instance?.createplayerData?.dataCreatePlayer.rateDropPotion ?? 0f)))
        {
            return null;
        }
        return CreateBonus(PickPotionRow(RandNumber.Random01()), position);
    }

    /// <summary>The first row, in table order, whose running rate is at or above the draw; row 0 when none is.</summary>
    public static int PickPotionRow(float draw)
    {
        var rows = PotionRows;
        for (var i = 0; i < rows.Count; i++)
        {
            if (draw <= rows[i].rateDrop)
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>The kind a potion row gives, by the row's own type name; the health potion for any other.</summary>
    public static TypeBonusInMap GetTypeBonus(CSVDataPotionInGame? row) => row?.type switch
    {
        "Speed" => TypeBonusInMap.Speed,
        "Attack" => TypeBonusInMap.Atk,
        "Defend" => TypeBonusInMap.Def,
        _ => TypeBonusInMap.HP,
    };

    /// <summary>Throws the potion of a row at the position; none when its template is missing.</summary>
    public GameObject? CreateBonus(int bonusId, Vector3 position)
    {
        var rows = PotionRows;
        var row = bonusId >= 0 && bonusId < rows.Count ? rows[bonusId] : null;
        var kind = GetTypeBonus(row);
        if (Resources.LoadPrefab(PickupTemplates.PotionPath(kind)) is not { } template)
        {
            return null;
        }
        var go = SmartPool.Instance.Spawn(template, position with { Z = -8f }, Vector3.Zero);
        if (!BonusItems.TryGetValue(kind, out var list))
        {
            list = [];
            BonusItems[kind] = list;
        }
        list.Add(go);
        go.GetComponent<BonusInGame>()!.ThrowBonus(kind, row?.duration ?? 0f, row?.percent ?? 0f);
        return go;
    }

    /// <summary>A potion dropped on the ground near the middle of the camera's gates, for the timed reward effect.</summary>
    public GameObject? DropReward()
    {
        var camera = ManagerStateCamera.Instance;
        var middle = camera is null ? Hero?.Transform.Position.X ?? 0f : (camera.posLeftGate + camera.posRightGate) * 0.5f;
        var position = new Vector3(middle + (RandNumber.Random(-3, 3) * 0.5f), _battle.Roster.GroundY, -8f);
        return CreateBonus(PickPotionRow(RandNumber.Random01()), position) ?? CreateBonus(0, position);
    }

    /// <summary>An event coin drop by the battle's event rate: 3 from a special enemy, 5 from a boss, else 1; none while a hero is tried.</summary>
    public void ThrowEventCoin(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (GameManager.Current.isTryingHero || !(RateDropEventCoin > RandNumber.Random01()))
        {
            return;
        }
        ThrowEventCoin(enemy.Transform.Position, enemy.isSpecial ? 3 : enemy.isBoss ? 5 : 1);
    }

    public void ThrowEventCoin(Vector3 position, int quantity)
    {
        if (Resources.LoadPrefab(EventCoinInGame.TemplatePath) is not { } template)
        {
            return;
        }
        for (var i = 0; i < quantity; i++)
        {
            var coin = SmartPool.Instance.Spawn(template, position, Vector3.Zero).GetComponent<EventCoinInGame>()!;
            Coins.Add(coin);
            coin.ThrowCoin(1, PetSupport);
        }
    }

    /// <summary>A potion left the field: it is no longer listed.</summary>
    public void DestroyItemBonus(TypeBonusInMap type, GameObject bonusObj)
    {
        if (BonusItems.TryGetValue(type, out var list))
        {
            list.Remove(bonusObj);
        }
    }

    /// <summary>Items may drop while the profile's material bag has room, and never while a hero is tried.</summary>
    public static bool IsDropInGame
    {
        get
        {
            var manager = GameManager.Current;
            return !manager.isTryingHero && manager.dataPlayerCreated is { } profile && !profile.IsFullSlot(TypeResources.Materials);
        }
    }

    /// <summary>The material or recipe a kill may drop by the monster's own rates at the difficulty; a missing table row drops nothing.</summary>
    public void DropAccessory(EnemyController enemy, TypeLevelMap levelMap)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (!IsDropInGame || enemy.id < 0 || ObjectDataManager.Instance?.accessoriesData is not { } data)
        {
            return;
        }
        var monster = data.MonsterDropDict.GetValueOrDefault(enemy.id);
        var roll = AccessoryDropRoll.Roll(monster, AccessoriesHelper.GetDropRateMaterialData(levelMap, enemy.id),
            AccessoriesHelper.GetDropRateRecipeData(levelMap, enemy.id), RandNumber.Random01);
        if (roll is var (kind, row))
        {
            CreateAccessory(kind, row, enemy.PosShowLostHp);
        }
    }

    /// <summary>An item pickup of a table row: its quantity drawn from the row's range, both ends included.</summary>
    public AccessoryInGame? CreateAccessory(TypeResources type, DropItemRange itemData, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(itemData);
        var quantity = RandNumber.Random(itemData.minNumber, Math.Max(itemData.minNumber, itemData.maxNumber) + 1);
        return CreateAccessory(new Item(type, itemData.idItem, quantity), position);
    }

    /// <summary>Throws an item pickup; <paramref name="group"/> is the stage's guaranteed group it stands for, or -1.</summary>
    public AccessoryInGame? CreateAccessory(Item itemData, Vector3 position, int group = -1)
    {
        ArgumentNullException.ThrowIfNull(itemData);
        if (itemData.value <= 0 || Resources.LoadPrefab(AccessoryInGame.TemplatePath) is not { } template)
        {
            return null;
        }
        var pickup = SmartPool.Instance.Spawn(template, position with { Z = -6.5f }, Vector3.Zero).GetComponent<AccessoryInGame>()!;
        pickup.group = group;
        pickup.ThrowAccessory(itemData.type, itemData.id, (int)Math.Min(itemData.value, int.MaxValue), PetSupport);
        return pickup;
    }

    /// <summary>A currency picked up counts in the ledger; the HUD shows the event coins held.</summary>
    public void Collect(TypeResourcesValue type, long value, IBattleHud hud)
    {
        ArgumentNullException.ThrowIfNull(hud);
        var now = Ledger.AddValueResourcesCommon(type, value);
        if (type == TypeResourcesValue.EventCoin)
        {
            hud.SetEventCoin((int)Math.Min(now, int.MaxValue));
        }
    }

    /// <summary>
    /// A coin was taken: the hero's gold-to-health effect heals by its value, its gold counts in this battle's
    /// ledger and the HUD's reward column names it.
    /// </summary>
    public void CollectGold(int value, CoinInGame coin, IBattleHud hud)
    {
        ArgumentNullException.ThrowIfNull(coin);
        ArgumentNullException.ThrowIfNull(hud);
        Coins.Remove(coin);
        if (Hero?.stat is StatPlayerController { addHealthGold: { } heal })
        {
            heal.AddHealth(value, coin.Transform.Position);
        }
        Collect(TypeResourcesValue.Gold, value, hud);
        hud.ReceivedGold(Localize.GetLocalizedString(ReceivedGoldKey), value);
    }

    public const string ReceivedGoldKey = "received_gold";

    private bool _petSoulAdded;

    /// <summary>
    /// The worn support pet's share of the Soul picked up joins the ledger, once a battle. The pet table holds
    /// the extra share (0.05 is 5 % more), as the pet's gold bonus reads it.
    /// </summary>
    public void CheckResourceChangeByPet()
    {
        if (_petSoulAdded || GameManager.Current.currentDataPlayer is not { activePetSupportId: >= 1 } record)
        {
            return;
        }
        _petSoulAdded = true;
        if (ObjectDataManager.Instance?.GetPetSuportData(record.activePetSupportId) is not { } pet)
        {
            return;
        }
        var extra = (long)(Math.Max(0f, pet.bonusSoulEndGame) * Ledger.GetValueResourcesCommon(TypeResourcesValue.Soul));
        if (extra > 0)
        {
            Ledger.AddValueResourcesCommon(TypeResourcesValue.Soul, extra);
        }
    }

    /// <summary>An item pickup was taken: it counts in the ledger, paid with the rest at the end, and the HUD names it.</summary>
    public void Collect(AccessoryInGame pickup, IBattleHud hud)
    {
        ArgumentNullException.ThrowIfNull(pickup);
        ArgumentNullException.ThrowIfNull(hud);
        Ledger.AddAccessory(pickup.type, pickup.id, pickup.quantity);
        hud.ReceivedGold(UtilityGame.GetLocalizeType(pickup.type, pickup.id), pickup.quantity);
    }

    /// <summary>The pickups most battles throw, made ahead so the first kills do not build them.</summary>
    public static void Preload()
    {
        if (Resources.LoadPrefab(CoinInGame.TemplatePath) is { } coin)
        {
            SmartPool.Instance.Preload(coin, 10);
        }
        if (Resources.LoadPrefab(AccessoryInGame.TemplatePath) is { } item)
        {
            SmartPool.Instance.Preload(item, 3);
        }
    }

    /// <summary>
    /// A kill's potion by <see cref="DropBonus"/>; with the developer's bonus switch on, campaign, arena and training
    /// battles (and every duel, <paramref name="isDuel"/>) drop the chosen potion instead.
    /// </summary>
    public GameObject? DropBonusOrChosen(Vector3 position, bool isPVP, bool isDuel) =>
        Training.CheatManager.Existing is { isDropBonus: true } cheats && (isDuel || _battle.Mode is TypeMode.PVEMode or TypeMode.TrainingMode)
            ? CreateBonus(cheats.bonusID, position)
            : DropBonus(position, isPVP);

    /// <summary>
    /// Besides the ordinary drops, the developer's chosen material and recipe, when their switches are on and the
    /// monster's tables for this difficulty hold them: in training, and in the campaign of a test build.
    /// </summary>
    public void DropChosenAccessories(EnemyController enemy, TypeLevelMap levelMap)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (Training.CheatManager.Existing is not { } cheats || !(_battle.Mode == TypeMode.TrainingMode || (_battle.Mode == TypeMode.PVEMode && UtilityGame.IS_TEST)))
        {
            return;
        }
        if (cheats.isDropMaterial)
        {
            DropChosen(enemy, TypeResources.Materials, AccessoriesHelper.GetDropRateMaterialData(levelMap, enemy.id).dropRate, cheats.materialID);
        }
        if (cheats.isDropRecipe)
        {
            DropChosen(enemy, TypeResources.Recipes, AccessoriesHelper.GetDropRateRecipeData(levelMap, enemy.id).dropRate, cheats.recipeID);
        }
    }

    private void DropChosen(EnemyController enemy, TypeResources kind, List<DropItemRange> rows, int itemId)
    {
        if (rows.Find(r => r.idItem == itemId) is { } row)
        {
            CreateAccessory(kind, row, enemy.PosShowLostHp);
        }
    }

    /// <summary>The gold the hero's gold-on-hit effect throws, as 3 to 5 coins; never in a duel.</summary>
    public void DropGoldOnHit(PlayerController hero, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(hero);
        if (hero.stat is StatPlayerController { dropGold: { Enable: true } gold } && !ModeManager.IsFightingMode)
        {
            DropGold((int)gold.GetFinal(0f), new Vector2(3f, 5f), position);
        }
    }
}
