using Game.App;
using Game.Economy;
using Game.Services;

namespace Game.Events.Free;

/// <summary>
/// The claims of the wheel, super wheel and almighty key: free turns by membership level and roll prizes. Each
/// writes its claim before the grant; a claim already recorded, a level not reached or a missing row grants nothing.
/// </summary>
public static class WheelClaims
{
    public const string TitleKey = "lucky_wheel";
    public const string FreeId = "free";

    /// <summary>The membership level the free turns follow: the highest the account reached.</summary>
    public static int Level(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.GetMaxPremiumUser();
    }

    /// <summary>The wheel's coins of the current level, once per event window.</summary>
    public static bool ClaimWheelCoins(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is not { } account || account.dataEventWheel.claimedFreeTurn)
        {
            return false;
        }
        var wheel = WheelEvent.Wheel;
        var level = Level(game);
        if (WheelEvent.GetFreeTurn(wheel.FreeTurns(DynamicDataLoader.EventData), level) is not { } turns)
        {
            FreeEventGrant.Missing(wheel.Kind.ToString(), "level " + level.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        account.dataEventWheel.claimedFreeTurn = true;
        if (!FreeEventGrant.Grant(game, new ItemGroup([wheel.Turns(turns)]), wheel.Source, FreeId, TitleKey))
        {
            account.dataEventWheel.claimedFreeTurn = false;
            return false;
        }
        return true;
    }

    /// <summary>Every level from 0 to the account's not yet taken, in one grant.</summary>
    public static bool ClaimAllFreeTurns(GameManager game, WheelEvent wheel)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(wheel);
        if (!wheel.PerLevel || game.dataAccount is not { } account)
        {
            return false;
        }
        var claimed = wheel.ClaimedLevels(account);
        var rows = wheel.FreeTurns(DynamicDataLoader.EventData);
        var group = new ItemGroup();
        var added = new List<int>();
        for (var level = 0; level <= Level(game); level++)
        {
            if (claimed.Contains(level))
            {
                continue;
            }
            if (WheelEvent.GetFreeTurn(rows, level) is not { } turns)
            {
                FreeEventGrant.Missing(wheel.Kind.ToString(), "level " + level.ToString(CultureInfo.InvariantCulture));
                continue;
            }
            group.allItem.Add(wheel.Turns(turns));
            added.Add(level);
        }
        return Take(game, wheel, claimed, added, group, FreeId);
    }

    /// <summary>One reached level's free turns.</summary>
    public static bool ClaimFreeTurn(GameManager game, WheelEvent wheel, int level)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(wheel);
        if (!wheel.PerLevel || game.dataAccount is not { } account)
        {
            return false;
        }
        var claimed = wheel.ClaimedLevels(account);
        if (claimed.Contains(level) || level < 0 || level > Level(game))
        {
            return false;
        }
        if (WheelEvent.GetFreeTurn(wheel.FreeTurns(DynamicDataLoader.EventData), level) is not { } turns)
        {
            FreeEventGrant.Missing(wheel.Kind.ToString(), "level " + level.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        return Take(game, wheel, claimed, [level], new ItemGroup([wheel.Turns(turns)]), FreeId);
    }

    /// <summary>A reached roll prize, by its place in the prize rows.</summary>
    public static bool ClaimRollPrize(GameManager game, WheelEvent wheel, int index)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(wheel);
        if (game.dataAccount is not { } account)
        {
            return false;
        }
        var prizes = wheel.Prizes(DynamicDataLoader.EventData);
        var claimed = wheel.ClaimedPrizes(account);
        if (index < 0 || index >= prizes.Count || claimed.Contains(index) || wheel.Roll(account) < prizes[index].Roll)
        {
            return false;
        }
        return Take(game, wheel, claimed, [index], new ItemGroup(prizes[index].Items), index.ToString(CultureInfo.InvariantCulture));
    }

    private static bool Take(GameManager game, WheelEvent wheel, List<int> claimed, List<int> added, ItemGroup group, string sourceId)
    {
        if (added.Count == 0)
        {
            return false;
        }
        claimed.AddRange(added);
        if (FreeEventGrant.Grant(game, group, wheel.Source, sourceId, TitleKey))
        {
            return true;
        }
        claimed.RemoveAll(added.Contains);
        return false;
    }

    /// <summary>
    /// Openings of the chest the almighty key's prize rows name count as its rolls, ten for a ten-chest opening; any
    /// other chest counts nothing. Counted whether the event runs or not; the period start clears it.
    /// </summary>
    public static void CountChestOpening(GameManager game, int chestId, int number)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is not { } account || DynamicDataLoader.EventData?.eventAlmightyKeyData?.listRollPrizeData is not [var first, ..]
            || first.type != chestId)
        {
            return;
        }
        account.dataEventAlmightyKey.IncreaseEventWheelRoll(number >= 10 ? 10 : 1);
        game.SaveDataAccount();
    }
}
