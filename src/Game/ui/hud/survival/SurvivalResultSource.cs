using Game.Battle.Modes.Survival;
using Game.Economy;
using Game.Ui.Result;

namespace Game.Ui.Hud.Survival;

/// <summary>The result panel's and the pause panel's view of the running survival run: its ledger and its ways out.</summary>
public sealed class SurvivalResultSource : IBattleResultSource
{
    public static readonly SurvivalResultSource Instance = new();

    private SurvivalResultSource()
    {
    }

    private static ManagerSurvivalMode? Run => ManagerSurvivalMode.Instance;

    public long goldEndGame => Run?.GetValueResourcesCommon(TypeResourcesValue.Gold) ?? 0;

    public long expEndGame => (long)(Run?.getEXP ?? 0f);

    public long bonusGold => 0;

    public long bonusEXP => 0;

    /// <summary>Survival drops no items.</summary>
    public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory => [];

    public long GoldEarned => Run?.goldCollected ?? 0;

    public int FullIdStage => 0;

    public int HeroId => Run?.mController?.id ?? -1;

    /// <summary>During the run this is the pause panel's leave, which ends and pays it; after it, back to the menu.</summary>
    public void BackMenu() => Run?.Leave();

    /// <summary>Another run is chosen in the survival lobby.</summary>
    public void Replay() => Run?.ReplayGame();

    public void NextStage()
    {
    }
}
