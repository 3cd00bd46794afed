using Engine.Scenes;

namespace Game.Battle.Modes.Survival;

/// <summary>Marks a survival scene started straight, without the lobby: its hero fights by itself.</summary>
public sealed class SurvivalStraightStart : Behaviour
{
}
