/*
 * Keeps one card's chosen state in step with the panel's list of chosen heroes. A tap on a chosen
 * card gives its place back at once, while a tap on a free one asks the panel, which may refuse.
 * Init has to run before taps have an effect, and runs again when the card is reused for another
 * hero.
 */
namespace Game.Ui.Offers.Squad;

/// <summary>One hero card of the squad's choice: tapped to choose it or to free its place.</summary>
public sealed class HeroSelectElement
{
    private QKPMightySquadSelect? _parent;

    public HeroSelectElement(HeroSelectView view)
    {
        View = view ?? throw new ArgumentNullException(nameof(view));
        view.Tap.Clicked += OnClickSelect;
    }

    public HeroSelectView View { get; }

    public int id { get; private set; }

    public bool isSelected { get; private set; }

    public void Init(int heroId, QKPMightySquadSelect parent)
    {
        _parent = parent ?? throw new ArgumentNullException(nameof(parent));
        id = heroId;
        isSelected = false;
        View.Nickname.Text = Localize.GetLocalizedString("title_hero_" + QKPMightySquad.Number(heroId));
        View.Name.Text = Skins.ItemNameFilter.HeroNameOf(heroId);
        Draw(false);
        SquadFigure.Dress(View.Figure, heroId, Battle.Heroes.Skins.SkinNames.Weapon(6), heroId == 5 ? "idle_1" : "idle_2");
    }

    public void OnClickSelect()
    {
        // Before Init there is no panel to ask.
        if (_parent is null)
        {
            return;
        }
        if (isSelected)
        {
            Draw(false);
            isSelected = false;
            _parent.Unselect(id);
        }
        else
        {
            OnTrySelect();
        }
    }

    /// <summary>
    /// Marks the card only after SetSelect accepts the hero, so a full choice leaves it unmarked.
    /// </summary>
    public void OnTrySelect()
    {
        if (_parent?.SetSelect(id) == true)
        {
            Draw(true);
            isSelected = true;
        }
    }

    /// <summary>
    /// Changes the look only; callers set isSelected beside it.
    /// </summary>
    private void Draw(bool chosen)
    {
        View.SelectMark.Visible = chosen;
        View.Shade.Visible = chosen;
    }
}
