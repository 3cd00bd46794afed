using Game.Save;

namespace Game.Battle.Combat;

/// <summary>Where a hero's stat load takes its damage, defence and health (keys are stat kinds as ints).</summary>
public static class HeroStatDictionary
{
    /// <summary>The game manager's stat dictionary of the snapshot.</summary>
    public static Func<DataPlayerInGamePlay, Dictionary<int, int>>? Source { get; set; }

    public static Dictionary<int, int> Of(DataPlayerInGamePlay snapshot) =>
        (Source ?? throw new InvalidOperationException("No stat dictionary is set for the hero's stat load."))(snapshot);
}
