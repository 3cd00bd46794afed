using Game.Battle.Heroes.Skins;
using Game.Data;

namespace Game.Ui.Older.Collections;

/// <summary>
/// One hero of the design table a page: its figure in level-20 gear without a costume, its name, page dots and
/// its skill wheel. Every hero is shown; nothing has to be unlocked.
/// </summary>
public sealed class ControlUICharacterCollection : Behaviour
{
    /// <summary>The weapon and armour level the figures wear.</summary>
    public const int ShownLevel = 20;

    private HeroPageView _view = null!;

    public int index { get; private set; }

    public ControlUISkillCharacter controlUISkillCharacter { get; private set; } = null!;

    public HeroPageView View => _view;

    public string nameCharacter => _view.Name.Text;

    public static int HeroCount => ObjectDataManager.Instance?.heroCollection?.ListHero.Length ?? 0;

    public void Bind(HeroPageView view, ControlUISkillCharacter wheel)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(wheel);
        (_view, controlUISkillCharacter) = (view, wheel);
        view.Back.Clicked += OnClickBack;
        view.Next.Clicked += OnClickNext;
    }

    /// <summary>On being shown: page 0 and one dot a hero.</summary>
    public void Show()
    {
        index = 0;
        _view.Points.Init(HeroCount, index);
        SelectCharacter();
    }

    public void OnClickBack() => MoveTo(index - 1);

    public void OnClickNext() => MoveTo(index + 1);

    /// <summary>Jumps to the hero's page, the last one for an id past the table; 0 or less leaves the page as it is.</summary>
    public void OnSelectHero(int heroId)
    {
        if (heroId > 0)
        {
            MoveTo(heroId);
        }
    }

    private void MoveTo(int page)
    {
        index = Math.Clamp(page, 0, Math.Max(0, HeroCount - 1));
        SelectCharacter();
    }

    public void SelectCharacter()
    {
        var heroId = index;
        controlUISkillCharacter.Init(heroId);
        var design = ObjectDataManager.Instance;
        _view.Name.Text = design?.heroCollection is { } heroes && heroId < heroes.ListHero.Length ? heroes.ListHero[heroId].Name : "";
        var look = SkinPlayer.LookOfLevel(ShownLevel);
        for (var id = 0; id < _view.Figures.Count; id++)
        {
            var shown = id == heroId;
            _view.Graphics[id].Visible = shown;
            if (shown)
            {
                _view.Figures[id].SetSkin(id, look, look, -1);
            }
            else
            {
                _view.Figures[id].GameObject.SetActive(false);
            }
        }
        _view.Points.Select(index);
        _view.Back.Visible = index > 0;
        _view.Next.Visible = index < HeroCount - 1;
    }
}
