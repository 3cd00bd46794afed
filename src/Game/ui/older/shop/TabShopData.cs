using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>One tab of the older shop: its button and, once made, its content.</summary>
public sealed class TabShopData(TypeTabShop typeTab, Button btnObj)
{
    // The button's own face, tinted by the look's alpha.
    private readonly Color _face = btnObj?.Color ?? Color.White;

    public TypeTabShop typeTab { get; } = typeTab;

    public Button btnObj { get; } = btnObj ?? throw new ArgumentNullException(nameof(btnObj));

    public ContentTabShop? objTab { get; set; }

    public Label? btnName => btnObj.Label;

    public bool IsSelected { get; private set; }

    public void Show(float scale, Color color) => Look(true, scale, color);

    public void Close(float scale, Color color) => Look(false, scale, color);

    private void Look(bool selected, float scale, Color color)
    {
        IsSelected = selected;
        // The chosen tab takes no taps but keeps its face in full.
        btnObj.DisabledTint = Color.White;
        btnObj.Enabled = !selected;
        btnObj.Scale = new System.Numerics.Vector2(scale);
        btnObj.Color = _face with { A = color.A };
        if (btnName is not null)
        {
            btnName.Color = color;
        }
        objTab?.Show(selected);
    }
}
