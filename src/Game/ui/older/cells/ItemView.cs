using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Cells;

/// <summary>A reward cell that also shows, for a recipe, the accessory it makes over the picture.</summary>
public class ItemView : ItemGiftCode
{
    private Image? _accessory;
    private Label? _accessoryGlyph;

    protected override bool IsItemView => true;

    /// <summary>The overlay's sprite name; empty when none shows.</summary>
    public string accessorySprite { get; private set; } = "";

    public void SetItemAccessory(string sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        if (_accessory is null)
        {
            _accessory = View.Picture.AddImage("Accessory", Anchor.BottomRight, new System.Numerics.Vector2(48f), new System.Numerics.Vector2(6f, 6f));
            _accessory.BlocksPointer = false;
            _accessoryGlyph = _accessory.AddLabel("Glyph", "", 16f, Anchor.Stretch, alignment: Engine.Ui.Alignment.Center);
        }
        accessorySprite = sprite;
        _accessory.Visible = true;
        ItemIconLooks.Show(_accessory, _accessoryGlyph!, UtilityGame.GetItemSprite(sprite));
    }

    public override void Clear()
    {
        base.Clear();
        accessorySprite = "";
        _accessory?.Visible = false;
    }
}
