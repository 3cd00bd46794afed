namespace Game.Battle.Maps;

/// <summary>
/// The arena of the automatic battles: the PvP arena, whose map number (the hand-off's, as in every fight) sets
/// ground, traps and background, with a potion every 8 s that both heroes' bots go for. The scene's managers and
/// tests tell the automatic arena apart by this type.
/// </summary>
public sealed class ManagerMapTeamBattle : ManagerMapPVP
{
}
