namespace Game.Battle.Modes.Raid;

/// <summary>Marks a raid opened straight into its scene: its hero fights by itself.</summary>
public sealed class RaidStraightStart : Behaviour
{
}
