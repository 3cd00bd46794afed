using Engine.Ui.Widgets;

namespace Game.Ui.Older.Costume;

/// <summary>One look stage of a mix strip: its equipment icon, a button, and the highlight of the chosen stage.</summary>
public sealed class IconMix
{
    public const float DisabledAlpha = 0.35f;

    public IconMix(Button button, Icon image, Image effectOnClick)
    {
        ArgumentNullException.ThrowIfNull(button);
        (this.button, this.image, this.effectOnClick) = (button, image, effectOnClick);
        effectOnClick.Visible = false;
        button.Clicked += OnClick;
    }

    public Button button { get; }

    public Icon image { get; }

    public Image effectOnClick { get; }

    public MixWeapon? mixWeapon { get; private set; }

    public bool isChoose { get; private set; }

    public int id { get; private set; }

    /// <summary>A disabled stage only has its button off; with a skin worn nothing is highlighted; else the stored look is.</summary>
    public void SetSprite(int stage, string sprite, bool enabled, MixWeapon strip, int storedLook, bool wearsSkin)
    {
        ArgumentNullException.ThrowIfNull(strip);
        (id, mixWeapon) = (stage, strip);
        if (Icons.SpriteIcons.TryOf(sprite, out var kind, out var iconId))
        {
            image.Show(kind, iconId);
        }
        button.Enabled = enabled;
        // A stage out of reach reads dimmed, not only unclickable.
        button.Alpha = enabled ? 1f : DisabledAlpha;
        if (!enabled || wearsSkin)
        {
            return;
        }
        if (storedLook >= 0 && storedLook == stage)
        {
            Choose();
            strip.AutoClick(stage);
        }
        else
        {
            OffClick();
        }
    }

    public void OnClick()
    {
        if (isChoose)
        {
            return;
        }
        Choose();
        mixWeapon?.WhenClick(id);
    }

    public void OffClick()
    {
        isChoose = false;
        effectOnClick.Visible = false;
    }

    private void Choose()
    {
        isChoose = true;
        effectOnClick.Visible = true;
    }
}
