namespace Game.Battle.Modes;

/// <summary>Marks a one-field battle scene started straight, without its lobby: its hero fights by itself and nothing was spent.</summary>
public sealed class ArenaStraightStart : Behaviour
{
}
