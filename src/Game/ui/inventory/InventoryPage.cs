using Engine.Ui;

namespace Game.Ui.Inventory;

/// <summary>One tab's page of the inventory: made the first time its tab is chosen, then only hidden and shown.</summary>
public abstract class InventoryPage : Behaviour
{
    public UiNode Root { get; private set; } = null!;

    public QKPanelInventory Owner { get; private set; } = null!;

    public void BindPage(UiNode root, QKPanelInventory owner)
    {
        Root = root;
        Owner = owner;
    }

    public void Show()
    {
        GameObject.SetActive(true);
        Root.Visible = true;
        OnShown();
    }

    public void Hide()
    {
        Root.Visible = false;
        GameObject.SetActive(false);
    }

    /// <summary>Each time the page comes into view.</summary>
    protected virtual void OnShown() { }
}
