using Game.Economy;

namespace Game.Ui.Older.Accessories;

/// <summary>A craft tab that can be told which recipe to craft.</summary>
public interface IRecipeCrafting
{
    void OnSelectRecipt(ItemAccessories recipe);
}
