namespace Game.Ui.Helpers;

/// <summary>One row of a recycled list: up to a row's worth of records, in the source list's order.</summary>
public sealed class CellData
{
    public List<object?> dictData = [];
}
