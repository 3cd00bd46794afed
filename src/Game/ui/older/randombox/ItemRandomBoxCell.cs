using Game.Ui.Older.Cells;

namespace Game.Ui.Older.RandomBox;

/// <summary>A reward cell that, showing a random box, lists the box's contents when tapped.</summary>
public sealed class ItemRandomBoxCell : ItemGiftCode
{
    /// <summary>The request the box belongs to; none for a plain reward.</summary>
    public ItemRandomBoxDataPost? box { get; private set; }

    public void SetBox(ItemRandomBoxDataPost request)
    {
        box = request;
        SetItemRandom();
    }

    public override void Clear()
    {
        base.Clear();
        box = null;
    }

    public override void OnClick()
    {
        if (isRandomBox && box is { } request)
        {
            ShowItemRandomBox.Current?.OpenBoxRandom(request, null);
            return;
        }
        base.OnClick();
    }
}
