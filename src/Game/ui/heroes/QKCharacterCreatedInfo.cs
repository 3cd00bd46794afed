/*
 * Fills the summary of the hero being played: names, levels and icons of four equipment pieces,
 * then one cell per worn accessory. Bind hands over the widgets and must run before any other
 * member is used. ShowInfo then redraws everything from the save each time it is called and keeps
 * no copy of the hero's data. Levels come from the game's current hero data, icons and accessories
 * from its current slot, so the hero has to be loaded before ShowInfo runs.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Heroes;

/// <summary>The summary of a created hero: the four equipment pieces with their levels, and the equipped accessories.</summary>
public sealed class QKCharacterCreatedInfo : Behaviour
{
    private GameManager _game = null!;
    private UiNode _root = null!;
    private readonly List<Label> _listUpgradeLv = [];
    private readonly List<QKItemView> _listEquipped = [];
    private readonly List<Label> _names = [];
    private readonly List<Icon> _icons = [];
    private Label? _noneWorn;

    public const string NoneWornKey = "hero_no_accessory_worn";

    /// <summary>The pieces' names by key, in the order weapon, armor, ring, amulet.</summary>
    public static readonly string[] NameKeys = ["equipment_weapon", "equipment_armor", "equipment_ring", "equipment_amulet"];

    public IReadOnlyList<Label> listUpgradeLv => _listUpgradeLv;

    public IReadOnlyList<QKItemView> listEquipped => _listEquipped;

    public bool IsShown => _root.Visible;

    public UiNode Root => _root;

    /// <summary>The sprite names the four pieces show, weapon, armour, ring, amulet.</summary>
    public string[] pieceIcons { get; } = ["", "", "", ""];

    /// <summary>
    /// Call once: the widgets are appended to the lists, so a second call would add to the first
    /// set instead of replacing it.
    /// </summary>
    public void Bind(UiNode root, IReadOnlyList<Label> names, IReadOnlyList<Label> levels, IReadOnlyList<Icon> icons, IReadOnlyList<QKItemView> equipped, GameManager game,
        Label? noneWorn = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _noneWorn = noneWorn;
        ArgumentNullException.ThrowIfNull(root);
        _root = root;
        _names.AddRange(names);
        _listUpgradeLv.AddRange(levels);
        _icons.AddRange(icons);
        _listEquipped.AddRange(equipped);
    }

    public void Hide() => _root.Visible = false;

    public void ShowInfo()
    {
        _root.Visible = true;
        for (var i = 0; i < _names.Count && i < NameKeys.Length; i++)
        {
            _names[i].Text = Localize.GetLocalizedString(NameKeys[i]);
        }
        var manager = _game;
        // Without a loaded hero the level texts stay as they were.
        if (manager.currentDataPlayer is { } hero)
        {
            int[] levels = [hero.itemWeapon.level, hero.itemArmor.level, hero.itemRing.level, hero.itemVong.level];
            for (var i = 0; i < _listUpgradeLv.Count && i < levels.Length; i++)
            {
                // Saved levels count from 0 and shown ones from 1: a weapon saved at level 0 is
                // tagged as level 1.
                _listUpgradeLv[i].Text = LevelTexts.Tag(levels[i] + 1);
            }
        }
        var slot = manager.Slots.GetCurrDataPlayerCreated();
        for (var i = 0; slot is not null && i < _icons.Count && i < pieceIcons.Length; i++)
        {
            pieceIcons[i] = Icons.PieceIcons.Show(_icons[i], slot, i);
        }
        var ids = slot?.IdAccessory;
        for (var i = 0; i < _listEquipped.Count; i++)
        {
            // A place beyond the end of the saved ids counts as empty, the same as a negative id:
            // with two ids, the cell at index 2 gets -1.
            var id = ids is not null && i < ids.Count ? ids[i] : -1;
            var cell = _listEquipped[i];
            // An id the inventory no longer knows gives no item, and its cell is hidden like an
            // empty one.
            var item = id < 0 ? null : manager.Wallet.GetItemByIdOnInventory(TypeResources.Accessory, id);
            // An empty place shows nothing, not even its frame.
            cell.View.Root.Visible = item is not null;
            if (cell.View.Root.Parent is { } frame)
            {
                frame.Visible = item is not null;
            }
            if (item is not null)
            {
                cell.SetItemAccessories(item);
            }
        }
        if (_noneWorn is { } none)
        {
            none.Text = Localize.GetLocalizedString(NoneWornKey);
            // Reads the visibility set in the loop above, so it must come after it; one worn
            // accessory is enough to hide the text.
            none.Visible = _listEquipped.TrueForAll(static c => !c.View.Root.Visible);
        }
    }
}
