using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>An empty place of an older inventory grid: a free slot, a locked one, or the first locked one with the level that opens it.</summary>
public sealed class ItemSlotInventoryUI(Image root, Image slotIcon, UiNode lockIcon, Label txtUnlock)
{
    public Image Root { get; } = root;

    public Image slotIcon { get; } = slotIcon;

    public UiNode lockIcon { get; } = lockIcon;

    public Label txtUnlock { get; } = txtUnlock;

    public void Unlock() => Show(slot: true, locked: false, text: null);

    public void Lock() => Show(slot: false, locked: true, text: null);

    public void Lock(int levelUnlock) => Show(slot: false, locked: true, text: LevelTexts.SlotUnlock(levelUnlock));

    private void Show(bool slot, bool locked, string? text)
    {
        slotIcon.Visible = slot;
        lockIcon.Visible = locked;
        txtUnlock.Visible = text is not null;
        txtUnlock.Text = text ?? "";
    }
}
