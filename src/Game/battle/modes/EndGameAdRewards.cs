using Game.App;
using Game.Economy;

namespace Game.Battle.Modes;

/// <summary>What a watched video pays at a battle's end: the gift drawn, the gold doubled, a raid's rewards again.</summary>
public static class EndGameAdRewards
{
    public const string Source = "ads_end_";

    /// <summary>The source of a battle's end-of-battle video by the mode it was played in.</summary>
    public static string SourceTag(TypeMode mode) => mode switch
    {
        TypeMode.PVEMode => "play_pve",
        TypeMode.SurvivalMode => "play_survival",
        TypeMode.TrickMode => "play_trickmode",
        TypeMode.PVPMode => "play_pvp",
        TypeMode.Ladder => "play_ladder",
        TypeMode.RaidMode => "play_raid",
        _ => "",
    };

    /// <summary>The gift drawn after the video, saved at once; an empty draw pays nothing.</summary>
    public static void PayGift(Item gift, TypeMode mode, int fullIdStage)
    {
        ArgumentNullException.ThrowIfNull(gift);
        if (gift.type == TypeResources.None || gift.value <= 0)
        {
            return;
        }
        GameManager.Current.Wallet.AddResource(gift, Source + SourceTag(mode), fullIdStage.ToString(CultureInfo.InvariantCulture), isSave: true);
    }

    /// <summary>The battle's gold once more; nothing without player records (a look-at scene).</summary>
    public static void PayGoldAgain(int amount, int fullIdStage)
    {
        var wallet = GameManager.Current.Wallet;
        if (wallet.IsInitedDataPlayer)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount, Source, fullIdStage.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Each reward of a won raid once more, saved at once.</summary>
    public static void PayRaidAgain(IEnumerable<Item> rewards, string source, string sourceId)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var wallet = GameManager.Current.Wallet;
        foreach (var reward in rewards)
        {
            wallet.AddResource(reward, source, sourceId, isSave: true);
        }
    }
}
