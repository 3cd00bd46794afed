using Engine.Scenes;

namespace Game.Battle.Modes.Trick;

/// <summary>Marks a trick-mode scene started straight, without the lobby: its hero fights by itself and nothing was spent.</summary>
public sealed class TrickStraightStart : Behaviour
{
}
