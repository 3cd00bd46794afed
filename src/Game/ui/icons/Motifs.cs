using Engine.Ui;

namespace Game.Ui.Icons;

/// <summary>The parts of a motif in its two colours.</summary>
public static class Motifs
{
    public static IconPart[] Draw(Motif motif, Color main, Color accent) =>
        (WeaponMotifs.All.GetValueOrDefault(motif) ?? ElementMotifs.All.GetValueOrDefault(motif) ?? ItemMotifs.All.GetValueOrDefault(motif)
            ?? throw new ArgumentOutOfRangeException(nameof(motif), motif, "The motif has no shapes."))(main, accent);
}
