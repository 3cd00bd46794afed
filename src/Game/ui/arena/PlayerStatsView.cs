using Engine.Ui.Widgets;

namespace Game.Ui.Arena;

/// <summary>The labels of one combatant's card on the versus screen.</summary>
public sealed record PlayerStatsView(Label namePlayer, Label level, Label elo, Label winrate, Label atk, Label def, Label hp);
