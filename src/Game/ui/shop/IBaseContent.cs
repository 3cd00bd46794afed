namespace Game.Ui.Shop;

/// <summary>A shop tab's content: fetch its rows and fill its cells each time the tab shows.</summary>
public interface IBaseContent
{
    /// <summary>Called when its tab is shown: fetch the data, then fill the view.</summary>
    void LoadItem();

    void GetDataItem();

    void SetDataView();
}
