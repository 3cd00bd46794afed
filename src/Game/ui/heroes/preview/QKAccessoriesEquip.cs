using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Heroes.Preview;

/// <summary>
/// A card's accessory slots: a slot with an accessory shows it, an empty one its equip button, which leads to the
/// inventory; the support-pet gate opens the pet panel.
/// </summary>
public sealed class QKAccessoriesEquip
{
    public QKAccessoriesEquip(IReadOnlyList<QKItemView> items, IReadOnlyList<Button> equipButtons, Button? droneGate)
    {
        this.items = items ?? throw new ArgumentNullException(nameof(items));
        lsEquipBtn = equipButtons ?? throw new ArgumentNullException(nameof(equipButtons));
        this.droneGate = droneGate;
        foreach (var button in equipButtons)
        {
            button.Clicked += OnClickEquip;
        }
        if (droneGate is not null)
        {
            droneGate.Clicked += OnClickDrone;
        }
    }

    public IReadOnlyList<QKItemView> items { get; }

    public IReadOnlyList<Button> lsEquipBtn { get; }

    public UiNode? droneGate { get; }

    /// <summary>Slot i shows the pair at 2i (id, level); a slot past the list or with an id below 0 shows its equip button.</summary>
    public void OnInit(bool canOpenDrone, IReadOnlyList<int> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < items.Count; i++)
        {
            var empty = i >= list.Count / 2 || list[2 * i] < 0;
            items[i].View.Root.Visible = !empty;
            if (i < lsEquipBtn.Count)
            {
                lsEquipBtn[i].Visible = empty;
            }
            if (!empty)
            {
                items[i].SetItem(new Economy.Item(TypeResources.Accessory, list[2 * i], list[(2 * i) + 1]));
            }
        }
        if (droneGate is { } gate)
        {
            gate.Visible = canOpenDrone;
        }
    }

    /// <summary>The support-pet panel over the current one.</summary>
    public static void OnClickDrone() => FeaturePanels.Open(DroneFeature.Panel, isKeepParent: true);

    /// <summary>The inventory, which goes back to the panel on top now when it closes.</summary>
    public static void OnClickEquip()
    {
        var top = QKPanel.stackPanel.Count > 0 ? QKPanel.stackPanel[^1] : null;
        var current = top is null ? null : QKPanel.Control?.listPanelInScene.FirstOrDefault(p => p.GetType() == top);
        QKPanel.Get<QKPanelInventory>().SetPreviousPanel(current);
        QKGotoFeature.Goto(MainFeature.Inventory);
    }
}
