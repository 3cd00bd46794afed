/*
 * Carries both levels of a notice, equal when SetLevel changed nothing.
 */
namespace Game.Battle.Combat;

public sealed class LevelChangeEventArgs(int newLevel, int oldLevel) : EventArgs
{
    public int NewLevel { get; } = newLevel;

    public int OldLevel { get; } = oldLevel;
}
