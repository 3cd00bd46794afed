using Game.Battle.Modes;
using Game.Battle.Modes.Raid;

namespace Game.Ui.Result;

/// <summary>
/// The result panel's view of a raid: the campaign's ledger, the raid's own form, and ways out that lead back to
/// the raid lobby; its doubling button opens the battle's double-reward offer.
/// </summary>
public sealed class RaidResultSource : IBattleResultSource
{
    public static readonly RaidResultSource Instance = new();

    private static readonly CampaignResultSource _ledger = CampaignResultSource.Instance;

    private RaidResultSource()
    {
    }

    private static ManagerRaidMode? Raid => ManagerModeBase.Instance as ManagerRaidMode;

    public long goldEndGame => _ledger.goldEndGame;

    public long expEndGame => _ledger.expEndGame;

    public long bonusGold => _ledger.bonusGold;

    public long bonusEXP => _ledger.bonusEXP;

    public long bonusSoul => Raid?.bonusSoul ?? 0;

    public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory => _ledger.resourceAccessory;

    public long GoldEarned => _ledger.GoldEarned;

    public int FullIdStage => _ledger.FullIdStage;

    public int HeroId => _ledger.HeroId;

    public void BackMenu() => Raid?.BackMenu();

    public void Replay() => Raid?.ReplayGame();

    public void NextStage() => Raid?.ReplayGame();

    public void OpenResult(QKControlUIPVEWinLose panel, DataWinLosePVE result)
    {
        ArgumentNullException.ThrowIfNull(panel);
        panel.InitAndOpenRaidMode(result);
    }

    public void OnClickGift() => Raid?.OnClickGift();
}
