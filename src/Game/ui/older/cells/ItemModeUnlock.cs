/*
 * Runs one row of a pick-one list in which the rows share a single description label. Bind stores
 * the widgets and hooks the button, and has to come before Init, which writes the unlock's name,
 * requirement and picture into them. A click runs OnSelect, which marks this row, fills the shared
 * label and walks itemModes to release whichever other row was picked. That list is set from
 * outside; while it is empty, picking a row releases no other.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Cells;

/// <summary>An entry of the mode-unlock list: picking one shows what it needs and unpicks the others.</summary>
public sealed class ItemModeUnlock : Behaviour
{
    public const string UnlockKey = "pass_stage_unlock_feature";

    private readonly Action _select;

    public ItemModeUnlock()
    {
        _select = OnSelect;
    }

    public IReadOnlyList<ItemModeUnlock> itemModes { get; set; } = [];

    public bool isSelect { get; private set; }

    public Button button { get; private set; } = null!;

    public Image icon { get; private set; } = null!;

    public Label modeName { get; private set; } = null!;

    public Label levelUnlock { get; private set; } = null!;

    public Label description { get; private set; } = null!;

    public DataUnlock? data { get; private set; }

    private Label? _glyph;

    public void Bind(Button pressed, Image picture, Label? glyph, Label name, Label unlock, Label shared)
    {
        _glyph = glyph;
        ArgumentNullException.ThrowIfNull(pressed);
        button = pressed;
        icon = picture;
        modeName = name;
        levelUnlock = unlock;
        description = shared;
        pressed.Clicked += _select;
    }

    public void Init(DataUnlock unlock)
    {
        ArgumentNullException.ThrowIfNull(unlock);
        data = unlock;
        modeName.Text = unlock.name;
        // Both numbers are shown one higher than they are stored: mapId 2 with stageRequired 4 is
        // passed to the text as 3 and 5.
        levelUnlock.Text = UtilityGame.Format(Localize.GetLocalizedString(UnlockKey), unlock.mapId + 1, unlock.stageRequired + 1);
        if (_glyph is not null)
        {
            // Show runs first because the check after it reads the glyph's visibility: the text is
            // replaced only when the glyph is showing and a non-empty drawing exists for this
            // sprite name.
            ItemIconLooks.Show(icon, _glyph, UtilityGame.GetItemSprite(unlock.spriteName));
            // The feature icons are drawn as the menu's next-unlock hint draws them.
            if (_glyph.Visible && MainMenu.FeatureGlyphs.Of(unlock.spriteName) is { Length: > 0 } drawn)
            {
                _glyph.Text = drawn;
            }
        }
        icon.SizeDelta = new System.Numerics.Vector2((int)unlock.spriteSizeWidth, (int)unlock.spriteSizeHeight);
    }

    public void OnSelect()
    {
        isSelect = true;
        // The picked row's button stays off until UnSelect turns it on again, so the picked row
        // cannot be clicked a second time.
        button.Enabled = false;
        if (data is not null)
        {
            description.Text = UtilityGame.Format(data.Description, data.levelRequired);
        }
        foreach (var other in itemModes)
        {
            // Skipping itself keeps the pick just made. A row whose component is disabled is
            // passed over too and keeps its isSelect as it was.
            if (!ReferenceEquals(other, this) && other.Enabled && other.isSelect)
            {
                other.UnSelect();
            }
        }
    }

    public void UnSelect()
    {
        isSelect = false;
        button.Enabled = true;
    }

    protected override void OnDestroy()
    {
        // The button is null until Bind has run, whatever its declared type says, so a row
        // destroyed unbound has nothing to unhook.
        if (button is not null)
        {
            button.Clicked -= _select;
        }
    }
}
