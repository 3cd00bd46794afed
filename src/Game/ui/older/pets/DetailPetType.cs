namespace Game.Ui.Older.Pets;

/// <summary>What the pet detail offers: buying, wearing, or only looking.</summary>
public enum DetailPetType
{
    ShowBuy = 0,
    ShowEquip = 1,
    Nothing = 2,
}
