namespace Game.Foundation;

/// <summary>
/// The game's shared toolbox: design constants and key names, the server clock, id arithmetic, text
/// formats, text compression, sound levels, saved records, settings and cell readers, one family per
/// file. Each member forwards to the class of its role; per-run state lives with the running game
/// (<see cref="App.GameManager"/>), so a new host starts afresh.
/// </summary>
public static partial class UtilityGame;
