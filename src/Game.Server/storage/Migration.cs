namespace Game.Server.Storage;

/// <summary>One step of the schema: its number, what it adds, and the statements that add it (each one SQL text for both stores).</summary>
public sealed record Migration(int Number, string Name, IReadOnlyList<string> Statements);
