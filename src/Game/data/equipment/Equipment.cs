namespace Game.Data;

/// <summary>An equipment piece's looks, in the order the level rows' look ids count them.</summary>
public sealed class Equipment
{
    public List<EquipmentLink> listEquipmentLink = [];

    /// <summary>The look at <paramref name="index"/>; an index past the last look keeps the last one, so a piece without looks gives null.</summary>
    public EquipmentLink? GetLink(int index) =>
        listEquipmentLink.Count == 0 ? null : listEquipmentLink[Math.Clamp(index, 0, listEquipmentLink.Count - 1)];

    /// <summary>The skeleton skin of the look at <paramref name="index"/>; empty without looks.</summary>
    public string GetSkinName(int index) => GetLink(index)?.skin ?? "";
}
