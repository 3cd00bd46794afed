using Game.App;
using Game.Economy;
using Game.Ui.Heroes;

namespace Game.Ui.Upgrade;

/// <summary>What a dimmed upgrade says: the piece at its top level, at the hero's level, or a run not covered.</summary>
public static class UpgradeRefusalText
{
    public const string TopLevelKey = "upgrade_top_level";
    public const string HeroLevelKey = "string_need_level_to_upgrade";
    public const string ChooseLevelsKey = "upgrade_choose_levels";
    public const string ShortKey = "warning_not_enough_resource";

    /// <summary>Why a piece at <paramref name="pieceLevel"/> cannot go up one level now, or null when it can.</summary>
    public static string? ForStep(int pieceLevel) => ForStep(pieceLevel, EquipmentLevels.HeroLevel());

    /// <summary>The same for a hero at <paramref name="heroLevel"/> (counted from 0).</summary>
    public static string? ForStep(int pieceLevel, int heroLevel)
    {
        if (pieceLevel >= UtilityGame.MAX_EQUIPMENT_LEVEL)
        {
            return Localize.GetLocalizedString(TopLevelKey);
        }
        // A piece stays below the hero: the next level wants the hero one level above it (shown counting from 1).
        return pieceLevel < heroLevel ? null : Localize.GetFormatedLocalizedString(HeroLevelKey, pieceLevel + 2);
    }

    /// <summary>Why a run of levels from <paramref name="from"/> to <paramref name="to"/> cannot be bought, or null when it can.</summary>
    public static string? ForRun(int from, int to, long soul, long gold)
    {
        if (to <= from || (soul <= 0 && gold <= 0))
        {
            return ForStep(from) ?? Localize.GetLocalizedString(ChooseLevelsKey);
        }
        var wallet = GameManager.Current.Wallet;
        if (wallet.GetResourceSoul() < soul)
        {
            return Short(TypeResourcesValue.Soul);
        }
        return wallet.GetResourceGold() < gold ? Short(TypeResourcesValue.Gold) : null;
    }

    private static string Short(TypeResourcesValue currency) =>
        ShownText.Of(Localize.GetFormatedLocalizedString(ShortKey, "<sprite=" + ((int)currency).ToString(System.Globalization.CultureInfo.InvariantCulture) + ">"));
}
