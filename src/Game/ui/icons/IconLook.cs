namespace Game.Ui.Icons;

/// <summary>One row of an icon table: the silhouette and its main and accent colours.</summary>
public readonly record struct IconLook(Motif Motif, Color Main, Color Accent);
