using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Cells;

/// <summary>A slot of the trick-mode wheel: an amount and a picture, the picture hidden when none is given.</summary>
public sealed class ItemUISpinHalloween : Behaviour
{
    private Label _glyph = null!;

    public Label txtValue { get; private set; } = null!;

    public Image icon { get; private set; } = null!;

    public string spriteName { get; private set; } = "";

    public void Bind(Label value, Image picture, Label glyph)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(picture);
        ArgumentNullException.ThrowIfNull(glyph);
        txtValue = value;
        icon = picture;
        _glyph = glyph;
    }

    public void SetValue(string text) => txtValue.Text = text ?? "";

    /// <summary>No atlas or no sprite name hides the picture.</summary>
    public void SetIcon(string? atlas, string? sprite)
    {
        if (string.IsNullOrEmpty(atlas) || string.IsNullOrEmpty(sprite))
        {
            icon.Visible = false;
            return;
        }
        icon.Visible = true;
        spriteName = sprite;
        ItemIconLooks.Show(icon, _glyph, UtilityGame.GetItemSprite(sprite));
    }
}
