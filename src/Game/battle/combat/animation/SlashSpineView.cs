namespace Game.Battle.Combat;

/// <summary>The sword hero's view: the shared hero names.</summary>
public sealed class SlashSpineView : PlayerSpineView;
