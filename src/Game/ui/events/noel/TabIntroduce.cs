using Engine.Ui;

namespace Game.Ui.Events.Noel;

/// <summary>The introduction page: fixed cells showing the season's prizes, each pointing to where it is won.</summary>
public sealed class TabIntroduce : NoelPage
{
    public List<UiItemIntroduce> listAllItem { get; } = [];

    public override bool IsNotification => false;

    public void Bind(UiNode root, IEnumerable<UiItemIntroduce> cells)
    {
        Root = root;
        foreach (var cell in cells)
        {
            cell.Wire();
            listAllItem.Add(cell);
        }
    }

    public override void Init()
    {
        foreach (var cell in listAllItem)
        {
            cell.window = window;
            cell.Init();
        }
    }

    public override void Refresh()
    {
    }
}
