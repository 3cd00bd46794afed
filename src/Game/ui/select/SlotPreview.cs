using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Heroes.Skins;
using Game.Save;
using Game.Ui.Heroes.Art;
using Game.Ui.Icons;
using Game.Ui.Older.Select;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Select;

/// <summary>
/// The chosen slot's preview: the hero in its gear or its worn costume, with its rebirth aura, its name and three stats,
/// its four pieces and its accessories. It follows the shared selection and refreshes after a deletion. A slot never
/// started has no hero record: it shows its name and level only, with no stats, title or aura.
/// </summary>
public sealed class SlotPreview : Behaviour
{
    private GameManager _game = null!;

    private SlotPreviewView _view = null!;
    private DataIndex _selection = null!;
    private SelectCharacterManager _manager = null!;
    private const float FigureUnit = 150f;

    private SkinPlayer[] _figures = [];
    private SkeletonGraphic[] _graphics = [];

    /// <summary>The aura's effect name, "vfx_rebirth_lv" and the level; empty while none is shown.</summary>
    public string auraName { get; private set; } = "";

    /// <summary>The sprite names the four pieces show, weapon, armour, ring, amulet.</summary>
    public string[] pieceIcons { get; } = ["", "", "", ""];

    public SlotPreviewView View => _view;

    /// <summary>The chosen slot's hero as it stands in its gear or its worn costume; null before a slot is shown.</summary>
    public SkinPlayer? Figure { get; private set; }

    public void Bind(SlotPreviewView view, DataIndex selection, SelectCharacterManager manager, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        _selection = selection;
        _manager = manager;
        // One figure per hero on the stage, in place of the bust: only the chosen slot's is drawn.
        if (view.Portrait.Parent is { } stage)
        {
            (_figures, _graphics) = HeroStageFigures.Add(stage, Transform);
            foreach (var graphic in _graphics)
            {
                // As tall as the bust it replaces, standing on the podium.
                graphic.UnitSize = FigureUnit;
                graphic.Origin = new Vector2(0.5f, 0.87f);
            }
        }
        selection.changeIndex += UpdateInfo;
        manager.changeData += UpdateInfo;
    }

    protected override void OnDestroy()
    {
        _selection.changeIndex -= UpdateInfo;
        _manager.changeData -= UpdateInfo;
    }

    protected override void Start() => UpdateInfo();

    public void UpdateInfo()
    {
        var slots = _game.dataPlayerCreated?.listPlayerCreated;
        var index = _selection.Index;
        if (slots is null || index < 0 || index >= slots.Count)
        {
            return;
        }
        var slot = slots[index];
        UpdateCharacter(slot);
        UpdateStats(slot, index);
        UpdatePieces(slot);
        UpdateAccessories(slot);
    }

    private void UpdateCharacter(DataCreatePlayerInfo slot)
    {
        _view.Portrait.Texture = HeroArt.Avatar(slot.idPlayer);
        Dress(slot);
        var rebirth = slot.dataPlayer?.rebirthLevel ?? 0;
        _view.Aura.Visible = rebirth > 0;
        auraName = rebirth > 0 ? "vfx_rebirth_lv" + rebirth.ToString(CultureInfo.InvariantCulture) : "";
        if (rebirth > 0)
        {
            _view.Aura.Color = RebirthAuras.Of(rebirth);
        }
    }

    // The slot's hero in what it wears: its costume when one is on, else its gear's looks.
    private void Dress(DataCreatePlayerInfo slot)
    {
        Figure = null;
        for (var id = 0; id < _graphics.Length; id++)
        {
            _graphics[id].Visible = id == slot.idPlayer;
        }
        var shown = slot.idPlayer >= 0 && slot.idPlayer < _figures.Length;
        _view.Portrait.Visible = !shown;
        if (!shown)
        {
            return;
        }
        Figure = _figures[slot.idPlayer];
        Figure.UpdateInfoSkinNew2(slot._lvWeapon, slot._lvArmor, slot.isActiveSkin && slot.activeSkinId >= 0, slot.activeSkinId, slot._lvWeaponMix, slot._lvArmorMix);
    }

    private void UpdateStats(DataCreatePlayerInfo slot, int index)
    {
        _view.NamePlayer.Text = HeroNames.Shown(slot.namePlayer);
        var sheet = HeroSheet.Of(_game, index);
        _view.Damage.Text = Stat(sheet?.Attack);
        _view.Defense.Text = Stat(sheet?.Defense);
        _view.Health.Text = Stat(sheet?.Health);
    }

    // A slot never started has no hero record: a dash for each stat.
    private static string Stat(int? value) => value?.ToString(CultureInfo.InvariantCulture) ?? "-";

    private void UpdatePieces(DataCreatePlayerInfo slot)
    {
        int[] levels = [slot.LvWeapon, slot.LvArmor, slot.LvRing, slot.LvVong];
        for (var i = 0; i < levels.Length && i < _view.Pieces.Count; i++)
        {
            var piece = _view.Pieces[i];
            pieceIcons[i] = PieceIcons.Show(piece.Image, slot, i);
            piece.Level.Text = LevelTexts.Tag(levels[i] + 1);
        }
    }

    // An id no longer in the inventory keeps the icon it showed.
    private void UpdateAccessories(DataCreatePlayerInfo slot)
    {
        var ids = slot.IdAccessory;
        var wallet = _game.Wallet;
        for (var k = 0; k < _view.Accessories.Count; k++)
        {
            var icon = _view.Accessories[k];
            var id = k < ids.Count ? ids[k] : -1;
            icon.Visible = id >= 0;
            if (id >= 0 && wallet.GetItemByIdOnInventory(TypeResources.Accessory, id) is { } item)
            {
                icon.Show(IconKinds.Accessory, item.idItem);
            }
        }
    }
}
