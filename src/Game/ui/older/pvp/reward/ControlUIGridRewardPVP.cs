using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Pvp;

/// <summary>
/// A row of season reward cells: the first item takes the template cell, every further one a copy of it; each cell
/// its picture and its amount in short form.
/// </summary>
public sealed class ControlUIGridRewardPVP
{
    public const float CellWidth = 96f;
    public const float IconWidth = 45f;
    public const float IconHeight = 50f;

    private static readonly Color _cell = new(0.1f, 0.1f, 0.16f);
    private readonly List<(Image Icon, Label Glyph, Label Value)> _cells = [];

    public ControlUIGridRewardPVP(UiNode grid)
    {
        this.grid = grid ?? throw new ArgumentNullException(nameof(grid));
        reward = AddCell(0);
    }

    public UiNode grid { get; }

    /// <summary>The template cell, itself the first cell.</summary>
    public Image reward { get; }

    /// <summary>The cells in use, each with its sprite name and its shown amount.</summary>
    public List<(string Sprite, string Value)> shown { get; } = [];

    public void SetInfo(IReadOnlyList<Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        shown.Clear();
        for (var i = 0; i < _cells.Count; i++)
        {
            // With no items the template stays as laid out.
            _cells[i].Icon.Parent!.Visible = i == 0 || i < items.Count;
        }
        for (var i = 0; i < items.Count; i++)
        {
            if (i >= _cells.Count)
            {
                AddCell(i);
            }
            var item = items[i];
            var (icon, glyph, value) = _cells[i];
            var sprite = GetIcon(item.type, item.id);
            ItemIconLooks.Show(icon, glyph, UtilityGame.GetIconFromType(ShownAs(item)));
            value.Text = UtilityGame.ConvertKMT(GetValue(item.type, item.value));
            shown.Add((sprite, value.Text));
        }
    }

    /// <summary>The sprite name of a reward kind: inventory items by their design record, the four currencies by theirs, the rest gold.</summary>
    public static string GetIcon(TypeResources kind, int id) => kind switch
    {
        _ when HasItemPicture(kind) => AccessoriesHelper.GetItemData(kind, id)?.spriteName ?? "",
        TypeResources.Resources => id switch
        {
            0 => "small_gold",
            1 => "gem_3",
            2 => "skip",
            3 => "stamina_1",
            _ => "",
        },
        _ => "small_gold",
    };

    /// <summary>The reward whose picture a cell draws: kinds without a picture of their own show gold's.</summary>
    public static Item ShownAs(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.type is TypeResources.Resources || HasItemPicture(item.type) ? item : new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1);
    }

    private static bool HasItemPicture(TypeResources kind) => kind is TypeResources.Materials or TypeResources.Recipes or TypeResources.Cards
        or TypeResources.Crystals or TypeResources.KeyItem or TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory;

    /// <summary>The amount a cell shows: counted kinds their value, every other kind 0.</summary>
    public static float GetValue(TypeResources kind, long value) =>
        kind is TypeResources.Resources or TypeResources.Cards or TypeResources.Crystals or TypeResources.KeyItem ? value : 0f;

    private Image AddCell(int index)
    {
        var back = grid.AddImage("Reward" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Left, new Vector2(CellWidth - 8f, 60f),
            new Vector2(index * CellWidth, 0f), _cell);
        back.Shape = SpriteShape.RoundedRect;
        var icon = back.AddImage("Icon", Anchor.Left, new Vector2(IconWidth, IconHeight), new Vector2(2f, 0f));
        var glyph = icon.AddLabel("Glyph", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        var value = back.AddLabel("Value", "", 18f, Anchor.Right, new Vector2(CellWidth - 8f - IconWidth - 2f, 40f), new Vector2(-2f, 0f), Alignment.Center);
        value.BestFit = true;
        _cells.Add((icon, glyph, value));
        return back;
    }
}
