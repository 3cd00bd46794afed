using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Spin;

namespace Game.Events.Halloween;

/// <summary>
/// The trick-or-treat spin's rules: a spin costs a fixed number of pumpkins, the slot is drawn by the rows'
/// weights before the ring moves, and a row names its prize by kind: a costume as hero and skin, anything else a
/// resource whose amount grows with the hero's level.
/// </summary>
public static class HalloweenSpin
{
    public const int Price = 50;
    public const string Costume = "Costume";
    public const string SpendSource = "spin_halloween";
    public const string RewardSource = "halloween_spin";

    /// <summary>The row's prize for a hero of that level; null (and the row logged) when its kind is none the game knows.</summary>
    public static Item? Prize(ItemSpinHalloweenData row, int heroLevel)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.type == Costume)
        {
            return new Item(TypeResources.Skin, row.GetHeroId(), row.GetSkinId());
        }
        if (Enum.TryParse<TypeResourcesValue>(row.type, ignoreCase: false, out var kind) && Enum.IsDefined(kind))
        {
            return new Item(TypeResources.Resources, (int)kind, row.ValueAt(heroLevel));
        }
        Log.Warning("event", $"A trick-or-treat row names '{row.type}', which is no prize; its slot stays empty.");
        return null;
    }

    /// <summary>The row whose share of the total weight holds <paramref name="roll"/>, a number in [0, total); the last row past the end.</summary>
    public static int Draw(IReadOnlyList<ItemSpinHalloweenData> rows, float roll)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var running = 0f;
        for (var i = 0; i < rows.Count; i++)
        {
            running += rows[i].rate;
            if (roll < running)
            {
                return i;
            }
        }
        return Math.Max(rows.Count - 1, 0);
    }

    public static int Draw(IReadOnlyList<ItemSpinHalloweenData> rows, Random random)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(random);
        return Draw(rows, random.NextSingle() * rows.Sum(static r => r.rate));
    }

    /// <summary>
    /// One spin, decided whole: the slot drawn, then <see cref="CoinSpin.Pay"/>. Refused, nothing spent and the
    /// reason logged, when pumpkins or rows are short.
    /// </summary>
    public static WalletResult Play(GameManager game, IReadOnlyList<ItemSpinHalloweenData> rows, int slots, out HalloweenSpinResult spun)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(rows);
        spun = default;
        if (rows.Count == 0 || slots <= 0)
        {
            return Refuse("there are no slots to draw");
        }
        if (game.Wallet.GetResourceEventCoin() < Price)
        {
            return Refuse($"{game.Wallet.GetResourceEventCoin()} pumpkins are fewer than {Price}");
        }
        var index = Math.Min(Draw(rows, game.Random), slots - 1);
        var prize = index < rows.Count ? Prize(rows[index], game.HeroLv?.level ?? 0) : null;
        var won = new ItemGroup(prize is null ? [] : [prize]);
        var paid = CoinSpin.Pay(game, Price, won, SpendSource, "", RewardSource, out var refund);
        if (paid.Success)
        {
            spun = new HalloweenSpinResult(index, won, refund);
        }
        return paid;
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning("event", $"Trick-or-treat spin refused: {why}.");
        return WalletResult.Fail(why);
    }
}
