using Game.Economy;

namespace Game.Ui.Framework.Cells;

/// <summary>The panel a cell's default tap opens on its item.</summary>
public interface IItemInformation
{
    void InitAndOpen(Item shown);
}
