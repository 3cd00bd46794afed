using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>Whose opening cuts a hero of a fighting battle takes: the other side's hero.</summary>
internal static class OpeningCut
{
    public static StatPlayerController? Opponent(PlayerController hero)
    {
        var mode = ManagerModeBase.Instance;
        if (mode is null)
        {
            return null;
        }
        var opponent = hero.isEnemy ? mode.mController : mode.GetEnemy();
        return opponent?.stat as StatPlayerController;
    }

    public static StatPlayerController? PlayerOfMode() => ManagerModeBase.Instance?.mController?.stat as StatPlayerController;
}
