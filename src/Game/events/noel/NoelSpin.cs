using Game.Economy;
using Game.Save;

namespace Game.Events.Noel;

/// <summary>
/// The winter spin's rules: the price grows 50 coins a spin and falls back when the server's day of the month
/// changes; the slot is drawn on the rows' running totals before the ring moves; an owned costume or pet pays coins.
/// </summary>
public static class NoelSpin
{
    public const string KeyNumberSpin = "NumberSkinNoel";
    public const string KeyCheckDay = "CheckSpinDayNoel";
    public const int BasePrice = 50;
    public const int PriceStep = 50;
    public const int ReturnEventCoinWhenBoughtSkin = 10000;
    public const int ReturnEventCoinWhenBoughtPetSupport = 10000;
    public const string SpendSource = "spin_noel";
    public const string RewardSource = "noel_spin";

    /// <summary>Spins made today; a missing count is stored as 0.</summary>
    public static int NumberSpin
    {
        get
        {
            if (!GamePrefs.Store.HasKey(KeyNumberSpin))
            {
                GamePrefs.Store.SetInt(KeyNumberSpin, 0);
            }
            return GamePrefs.Store.GetInt(KeyNumberSpin);
        }
        set => GamePrefs.Store.SetInt(KeyNumberSpin, value);
    }

    public static int Price(int spinsMade) => (PriceStep * spinsMade) + BasePrice;

    /// <summary>
    /// A server day of the month other than the one stored starts the count again; the same day of a later month
    /// keeps it. Answers whether the count was reset.
    /// </summary>
    public static bool CheckDay(int dayOfMonth)
    {
        if (GamePrefs.Store.HasKey(KeyCheckDay) && GamePrefs.Store.GetInt(KeyCheckDay) == dayOfMonth)
        {
            return false;
        }
        GamePrefs.Store.SetInt(KeyCheckDay, dayOfMonth);
        NumberSpin = 0;
        return true;
    }

    /// <summary>The first row whose running total reaches <paramref name="roll"/>; 0 when none does.</summary>
    public static int Draw(IReadOnlyList<ItemRangeAndRate> rows, float roll)
    {
        ArgumentNullException.ThrowIfNull(rows);
        for (var i = 0; i < rows.Count; i++)
        {
            if (roll <= rows[i].rate)
            {
                return i;
            }
        }
        return 0;
    }

    public static int Draw(IReadOnlyList<ItemRangeAndRate> rows, Random random)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(random);
        return rows.Count == 0 ? 0 : Draw(rows, random.NextSingle() * rows[^1].rate);
    }

    /// <summary>
    /// What a row grants: costumes, heroes and pets are whole things and never grow, so the shown, granted and
    /// owned ids agree; anything else grows by the hero's level.
    /// </summary>
    public static Item Prize(ItemRangeAndRate row, int heroLevel)
    {
        ArgumentNullException.ThrowIfNull(row);
        var range = row.itemRange;
        var grows = range.type is not (TypeResources.Skin or TypeResources.Hero or TypeResources.PetSupport);
        var value = range.valueRange.firstValue + (grows ? heroLevel * range.valueRange.secondValue : 0);
        return new Item(range.type, range.id, value);
    }

    /// <summary>The coins paid instead of a costume or pet the profile already owns; 0 when the prize is new.</summary>
    public static int Refund(Item prize, DataCreatePlayer profile)
    {
        ArgumentNullException.ThrowIfNull(prize);
        ArgumentNullException.ThrowIfNull(profile);
        return prize.type switch
        {
            TypeResources.Skin when profile.dataSkinHeroes.GetDataSkinHero(prize.id).ownedSkinsId.Contains((int)prize.value) => ReturnEventCoinWhenBoughtSkin,
            TypeResources.PetSupport when profile.ownedPetSupport.Contains(prize.id) => ReturnEventCoinWhenBoughtPetSupport,
            _ => 0,
        };
    }

    /// <summary>Ring steps to the target: whole laps and the way ahead; the slot the light rests on costs a full lap more.</summary>
    public static int Steps(int slots, int laps, int current, int target)
    {
        var ahead = target > current ? target - current : target - current + slots;
        return (slots * laps) + ahead;
    }

}
