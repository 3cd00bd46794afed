namespace Game.Data;

/// <summary>
/// The hero level each feature needs. A feature whose unlock row is missing keeps the level it always
/// had, so a trimmed table never opens a feature at level 0.
/// </summary>
public static class FeatureUnlockLevels
{
    public const int Accessories = 2;
    public const int Survival = 4;
    public const int TrickMode = 5;
    public const int Pvp = 6;
    public const int Ladder = 7;
    public const int Raid = 8;
    public const int DuelMode = 9;

    private static readonly Dictionary<int, int> _fallbacks = new()
    {
        [Accessories] = 8,
        [Survival] = 10,
        [TrickMode] = 22,
        [Pvp] = 30,
        [Ladder] = 15,
        [Raid] = 16,
        [DuelMode] = 15,
    };

    /// <summary>The row's level, else the feature's fallback; an id with neither is refused.</summary>
    public static int LevelRequired(DataUnLock? unlocks, int featureId)
    {
        if (unlocks is not null && unlocks.dictionaryDataUnlock.TryGetValue(featureId, out var row))
        {
            return row.levelRequired;
        }
        return _fallbacks.TryGetValue(featureId, out var level)
            ? level
            : throw new ArgumentOutOfRangeException(nameof(featureId), featureId, "No unlock row and no fallback level for this feature.");
    }
}
