/*
 * Narrows the costume panel to one hero, or to all of them, when its button is clicked.
 * SetHeroFilter sets the id and label, and the chips share the panel's currentSelectFilter to know
 * which one is bright.
 */
using Engine.Ui.Widgets;

namespace Game.Ui.Skins;

/// <summary>A hero filter chip of the costume panel: "All" for -1, else the hero's name; bright when chosen.</summary>
public sealed class ItemNameFilter
{
    public const float DimmedAlpha = 0.5f;

    public ItemNameFilter(Button button, Label heroName, QKPanelSkin panel)
    {
        this.button = button ?? throw new ArgumentNullException(nameof(button));
        this.heroName = heroName ?? throw new ArgumentNullException(nameof(heroName));
        panelSkin = panel ?? throw new ArgumentNullException(nameof(panel));
        button.Clicked += Click;
    }

    public Button button { get; }

    public Label heroName { get; }

    public QKPanelSkin panelSkin { get; }

    public int heroId { get; private set; } = -1;

    public float Alpha => button.Alpha;

    public void SetHeroFilter(int id)
    {
        heroId = id;
        heroName.Text = id < 0 ? Localize.GetLocalizedString("all") : HeroNameOf(id);
    }

    /// <summary>
    /// Gives an empty name while the design data or its hero collection is not loaded.
    /// </summary>
    public static string HeroNameOf(int id) => Data.ObjectDataManager.Instance is { heroCollection: not null } design ? design.GetHero(id).Name : "";

    public void OnSelected() => button.Alpha = 1f;

    public void OnDeselected() => button.Alpha = DimmedAlpha;

    private void Click()
    {
        // The previous chip is dimmed before this one is lit, so clicking the chip already chosen
        // leaves it bright.
        panelSkin.currentSelectFilter?.OnDeselected();
        OnSelected();
        panelSkin.currentSelectFilter = this;
        panelSkin.FilterHero(heroId);
    }
}
