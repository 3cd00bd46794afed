using Game.App;
using Game.Economy.Shop;
using Game.Save;
using Game.Ui.Older.LuckyWheel;
using TypeLuckyPrize = Game.Ui.Older.LuckyWheel.ControlUILuckyPrizeWheel.TypeLuckyPrize;

namespace Game.Economy.LuckyWheel;

/// <summary>
/// A lucky wheel's paid steps, Peasant or Royal: a draw of one or ten pays its coins and grants its prizes in one
/// wallet step, then moves the luck, counts the rolls for the wheel events and saves once; a refresh pays its souls
/// (none when free) and changes the prize set. Refused whole, nothing spent, with the reason logged.
/// </summary>
public sealed class LuckyWheelPlay(GameManager game, LuckyPrizeData data, TypeLuckyPrize type)
{
    public const string SpinSource = "spin_";
    public const string RefreshSource = "refresh_lucky_prize";
    public const string BuyCoinSource = "shop_gem_spin_";

    private readonly GameManager _game = game ?? throw new ArgumentNullException(nameof(game));
    private readonly LuckyPrizeData _data = data ?? throw new ArgumentNullException(nameof(data));
    private readonly TypeLuckyPrize _type = type;

    public IReadOnlyList<LuckyPrizeItem> Rows => _data.GetLuckyPrizeItem((int)_type);

    public TypeResourcesValue Coin => _type == TypeLuckyPrize.Peasant ? TypeResourcesValue.CoinNormal : TypeResourcesValue.CoinVip;

    public string Source => SpinSource + _type;

    /// <summary>The prize set the wheel shows.</summary>
    public int Set => Profile is not { } profile ? 0 : _type == TypeLuckyPrize.Peasant ? profile.IdSpinNormal : profile.IdSpinVip;

    public int LuckyPoint
    {
        get => Profile is not { } profile ? 0 : _type == TypeLuckyPrize.Peasant ? profile.LuckyPointNormal : profile.LuckyPointVip;
        private set
        {
            if (_type == TypeLuckyPrize.Peasant)
            {
                Profile!.LuckyPointNormal = value;
            }
            else
            {
                Profile!.LuckyPointVip = value;
            }
        }
    }

    private DataCreatePlayer? Profile => _game.dataPlayerCreated;

    private int HeroLevel => _game.HeroLv?.UILevel ?? 0;

    /// <summary>Whether the slot's skin or pet is owned, so the last row stands in for it.</summary>
    public static bool IsOwned(GameManager game, ItemValueGrowup prize)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(prize);
        return prize.type switch
        {
            TypeResources.Skin => game.Ownership.IsOwnedSkin(prize.id, prize.BaseValue),
            TypeResources.PetSupport => game.dataPlayerCreated?.ownedPetSupport.Contains(prize.id) == true,
            _ => false,
        };
    }

    /// <summary>The prize of a row in the current set, at the selected hero's shown level.</summary>
    public Item PrizeOf(int row)
    {
        var prize = Rows[row].listResouces[Set];
        return new Item(prize.type, prize.id, prize.GetValueGrowUp(HeroLevel));
    }

    /// <summary>One draw over <paramref name="slots"/> slots for one coin: <paramref name="slot"/> is where the wheel stops, <paramref name="granted"/> the row paid.</summary>
    public WalletResult DrawOne(int slots, out int slot, out int granted)
    {
        slot = -1;
        granted = -1;
        if (Refusal(slots, 1) is { } why)
        {
            return Refuse(why);
        }
        var rows = Rows;
        var drawn = LuckyPrizeDraw.GetRandomReward(rows, slots, Set, LuckyPoint, Owns, _game.Random);
        var row = LuckyPrizeDraw.GrantedRow(rows, drawn, Set, Owns);
        var paid = Pay(1, [row], LuckyPrizeDraw.LuckyAfter(rows[row], LuckyPoint));
        if (paid.Success)
        {
            (slot, granted) = (drawn, row);
        }
        return paid;
    }

    /// <summary>Ten draws for the wheel's multi price; <paramref name="collected"/> holds the rows paid.</summary>
    public WalletResult DrawTen(int slots, List<int> collected)
    {
        ArgumentNullException.ThrowIfNull(collected);
        collected.Clear();
        if (Refusal(slots, _data.coinMultiCost) is { } why)
        {
            return Refuse(why);
        }
        var drawn = new List<int>(LuckyPrizeDraw.TenDraws);
        var luck = LuckyPrizeDraw.DrawTen(Rows, slots, Set, LuckyPoint, Owns, _game.Random, drawn);
        var paid = Pay(_data.coinMultiCost, drawn, luck);
        if (paid.Success)
        {
            collected.AddRange(drawn);
        }
        return paid;
    }

    /// <summary>Another prize set, never the current one, for <paramref name="price"/> souls (0 for a free refresh), saved.</summary>
    public WalletResult Refresh(int price)
    {
        if (Profile is not { } profile)
        {
            return Refuse("there is no profile");
        }
        var paid = _game.Wallet.Exchange([WalletSpend.Currency(TypeResourcesValue.Soul, price)], [], RefreshSource, _type.ToString(), isSave: false);
        if (!paid.Success)
        {
            return Refuse(paid.Error);
        }
        var sets = Rows.Count > 0 ? Rows[0].listResouces.Count : 0;
        if (sets >= 2)
        {
            // A draw among the other sets: the current one is never drawn again.
            var next = _game.Random.Next(0, sets - 1);
            next = next >= Set ? next + 1 : next;
            if (_type == TypeLuckyPrize.Peasant)
            {
                profile.IdSpinNormal = next;
            }
            else
            {
                profile.IdSpinVip = next;
            }
        }
        _game.SaveDataToLocal();
        return paid;
    }

    /// <summary>The Peasant coins the buy popup grants with their price, one per count bought.</summary>
    public static TurnGrant BoughtCoins { get; } = new(TypeResources.Resources, (int)TypeResourcesValue.CoinNormal, BuyCoinSource);

    private bool Owns(ItemValueGrowup prize) => IsOwned(_game, prize);

    private string? Refusal(int slots, int cost)
    {
        if (Profile is null)
        {
            return "there is no profile";
        }
        if (slots <= 0 || Rows.Count < slots)
        {
            return $"{Rows.Count} rows cannot fill {slots} slots";
        }
        var held = _game.Wallet.GetResource(Coin);
        return held < cost ? $"{held} {Coin} are fewer than {cost}" : null;
    }

    private WalletResult Pay(int cost, List<int> rows, int luckAfter)
    {
        var prizes = new List<Item>(rows.Count);
        foreach (var row in rows)
        {
            prizes.Add(PrizeOf(row));
        }
        var paid = _game.Wallet.Exchange([WalletSpend.Currency(Coin, cost)], prizes, Source, "", isSave: false);
        if (!paid.Success)
        {
            return Refuse(paid.Error);
        }
        LuckyPoint = luckAfter;
        if (_game.dataAccount is { } account)
        {
            if (_type == TypeLuckyPrize.Peasant)
            {
                account.dataEventWheel.IncreaseEventWheelRoll(rows.Count);
            }
            else
            {
                account.dataEventSuperWheel.IncreaseEventWheelRoll(rows.Count);
            }
        }
        _game.SaveDataToLocal();
        return paid;
    }

    private WalletResult Refuse(string why)
    {
        Log.Warning("lucky_wheel", $"The {_type} wheel refused: {why}.");
        return WalletResult.Fail(why);
    }
}
