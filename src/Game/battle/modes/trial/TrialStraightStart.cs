namespace Game.Battle.Modes.Trial;

/// <summary>Marks a trial opened straight into its scene: its hero fights by itself.</summary>
public sealed class TrialStraightStart : Behaviour
{
}
