namespace Game.Battle.Combat;

/// <summary>The sword hero's controller: the default hero animations.</summary>
public class SlashSpineController(PlayerController hero, PlayerSpineView view) : PlayerSpineController(hero, view);
