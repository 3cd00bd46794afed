using Game.App;

namespace Game.Ui.Result;

/// <summary>
/// A menu's hold on the level-up popup: while it lives, the levels not yet announced are paid and shown through the
/// menu's own popup. Coming back from a battle that raised the hero, it checks as the menu opens, so those levels show
/// on the way back.
/// </summary>
public sealed class LevelUpAnnouncement : IDisposable
{
    private readonly LevelUpRewards _rewards;
    private readonly Action<int, int, int, int> _show;

    public LevelUpAnnouncement(LevelUpRewards rewards, Action<int, int, int, int> show)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        ArgumentNullException.ThrowIfNull(show);
        (_rewards, _show) = (rewards, show);
        rewards.ShowUp += show;
        if (rewards.wonInBattle)
        {
            rewards.CheckLevelUp(null);
        }
    }

    public void Dispose() => _rewards.ShowUp -= _show;
}
