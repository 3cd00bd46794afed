/*
 * Reads the current trick-mode run at each call and stores nothing, so one shared instance serves
 * every run. With no run, gold and experience read 0, the hero id is -1, and BackMenu and Replay
 * do nothing.
 */
using Game.Battle.Modes.Trick;
using Game.Ui.Result;

namespace Game.Ui.Hud.Trick;

/// <summary>The pause panel's view of the running trick-mode run: its ledger and its ways out.</summary>
public sealed class TrickResultSource : IBattleResultSource
{
    public static readonly TrickResultSource Instance = new();

    private TrickResultSource()
    {
    }

    private static ManagerTrickMode? Run => ManagerTrickMode.Instance;

    public long goldEndGame => Run?.GoldEarned ?? 0;

    /// <summary>
    /// The cast drops the fraction, so 12.9 experience reads as 12.
    /// </summary>
    public long expEndGame => (long)(Run?.getEXP ?? 0f);

    public long bonusGold => Run?.bonusGold ?? 0;

    public long bonusEXP => Run?.bonusEXP ?? 0;

    public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory => [];

    public long GoldEarned => Run?.GoldEarned ?? 0;

    public int FullIdStage => 0;

    public int HeroId => Run?.mController?.id ?? -1;

    public void BackMenu() => Run?.BackMainMenu();

    public void Replay() => Run?.ReplayGame();

    public void NextStage()
    {
    }
}
