namespace Game.Ui.Framework.Cells;

/// <summary>
/// The frame of one reward cell as sprite names: its border, its background (empty for none) and its
/// rarity tag (null leaves the tag as it was), with the rarity index of what is shown (null: unchanged).
/// </summary>
public readonly record struct ItemFrame(string Border, string Cover, string? Tier, int? TierId);
