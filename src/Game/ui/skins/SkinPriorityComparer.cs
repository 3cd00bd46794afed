/*
 * Sorts skins through SkinData.CompareTo and settles only a null first argument itself: null
 * equals null and precedes any skin.
 */
using Game.Data;

namespace Game.Ui.Skins;

/// <summary>Design order of skins: ascending priority.</summary>
public sealed class SkinPriorityComparer : IComparer<SkinData>
{
    public static readonly SkinPriorityComparer Instance = new();

    public int Compare(SkinData? x, SkinData? y) => x is null ? (y is null ? 0 : -1) : x.CompareTo(y);
}
