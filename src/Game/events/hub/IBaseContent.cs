namespace Game.Events.Hub;

/// <summary>A content of the newer limited-event panel; the panel calls <see cref="LoadItem"/> each time it shows it.</summary>
public interface IBaseContent
{
    void LoadItem();

    void GetDataItem();

    void SetDataView();
}
