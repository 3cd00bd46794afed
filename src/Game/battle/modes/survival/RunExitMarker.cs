using Game.App;
using Game.Economy;
using Game.Save;

namespace Game.Battle.Modes.Survival;

/// <summary>
/// A survival or trick run cut off by leaving the game: the gold and soul it banked are paid in one step, its
/// window shows it once, then the marker is cleared and kept cleared.
/// </summary>
public static class RunExitMarker
{
    public const string Source = "EndGame";
    public const string SourceId = "exit_surtrick";

    public static WalletResult Pay(DataPlayer hero, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(game);
        var banked = new[]
        {
            new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, hero.exitSurTrickGold),
            new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, hero.exitSurTrickSoul),
        }.Where(static i => i.value > 0).ToList();
        return banked.Count == 0 ? WalletResult.Ok : game.Wallet.Exchange([], banked, Source, SourceId);
    }

    /// <summary>Without the window that shows it, the whole bank is cleared here so it pays once.</summary>
    public static void ClearAll(DataPlayer hero, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(hero);
        hero.exitSurTrickGold = 0;
        hero.exitSurTrickSoul = 0;
        Clear(hero, game);
    }

    public static void Clear(DataPlayer hero, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(game);
        hero.exitSurTrickTimeOrRound = 0;
        game.SaveDataPlayer();
    }
}
