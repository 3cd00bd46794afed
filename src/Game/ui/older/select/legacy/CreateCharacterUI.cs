/*
 * Runs the create window: Bind wraps each hero button in a CharSelectUI and wires the clicks, and
 * SelectItem is the path for choosing a hero. From there the chosen hero's stats fill the bars,
 * selectedHeroId is updated, and the skill cells are rebuilt from it with the first one selected.
 * The info and stats tabs are a separate state held in typetabselect, which OnShown resets. Bind
 * must run once before the other instance methods, since they read the view it stores.
 */
using Game.App;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Heroes;
using Game.Ui.Heroes.Art;
using Game.Ui.Icons;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Select.Legacy;

/// <summary>
/// The legacy create window: a locked hero cannot be chosen; choosing one shows its model, name, description,
/// seven bars and its first skill. Only the name check, the random name and the trial act here.
/// </summary>
public sealed class CreateCharacterUI : Behaviour
{
    public const string NoVideoPreview = "No Video PreView";

    /// <summary>The full value of each bar, in bar order; set in the window.</summary>
    public static readonly float[] BarMaxima = [80f, 35f, 1000f, 300f, 50f, 2f, 10f];

    private readonly List<CharSelectUI> _listIdChar = [];
    private LegacyCreateView _view = null!;
    private GameManager _game = null!;

    public ControlUISelectPlayer controlUI { get; private set; } = null!;

    public IReadOnlyList<CharSelectUI> listIdChar => _listIdChar;

    public int selectedHeroId { get; private set; }

    public TypeTabplayer typetabselect { get; private set; }

    /// <summary>The chosen skill cell, -1 for none.</summary>
    public int selectedSkill { get; private set; } = -1;

    public LegacyCreateView View => _view;

    public void Bind(LegacyCreateView view, ControlUISelectPlayer ui, GameManager game)
    {
        _view = view;
        controlUI = ui;
        _game = game;
        // The list keeps the button order, so an index passed to SelectCharCreate is a position in
        // it, not a hero id; GetHeroId maps one to the other.
        for (var i = 0; i < view.Heroes.Count; i++)
        {
            var entry = new CharSelectUI(view.Heroes[i], UtilityGame.GetHeroId(i));
            entry.View.Clicked += () => SelectItem(entry);
            _listIdChar.Add(entry);
        }
        for (var i = 0; i < view.Skills.Count; i++)
        {
            // A for loop has one shared variable, so the lambda needs its own copy; with i itself
            // each cell would report the final count, which ClickButtonSkillInfo ignores.
            var index = i;
            view.Skills[i].Clicked += () => ClickButtonSkillInfo(index);
        }
        view.TabInfo.Clicked += () => SelectTab(TypeTabplayer.Info);
        view.TabStats.Clicked += () => SelectTab(TypeTabplayer.Stats);
        view.BtnStart.Clicked += StartGame;
        view.BtnRandom.Clicked += RandomName;
        view.BtnTry.Clicked += TryHero;
        view.BtnBack.Clicked += ui.ChangeToSelectChar;
    }

    /// <summary>Each time the window shows: the info tab closed, then the stats tab selected.</summary>
    public void OnShown()
    {
        TabPage.Mark(_view.TabInfo, chosen: false);
        _view.InfoContent.Visible = false;
        // SelectTab closes the tab recorded here before opening its argument, so the record is put
        // back to Info, whatever tab was open when the window was last left.
        typetabselect = TypeTabplayer.Info;
        SelectTab(TypeTabplayer.Stats);
    }

    public void LoadDataListChar(int index)
    {
        // Loads the stats of all the heroes, locked ones included, before the one at index is
        // chosen.
        foreach (var entry in _listIdChar)
        {
            entry.LoadDataCharacter();
        }
        SelectCharCreate(index);
    }

    public void SelectCharCreate(int index)
    {
        // An index outside the list is ignored and the current choice stays.
        if (index >= 0 && index < _listIdChar.Count)
        {
            SelectItem(_listIdChar[index]);
        }
    }

    /// <summary>Nothing for a locked hero or the entry already chosen.</summary>
    public void SelectItem(CharSelectUI entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var profile = _game.dataPlayerCreated;
        // Without a loaded profile ownership cannot be checked, so nothing is chosen. Skipping the
        // entry already chosen also avoids replaying the click sound and resetting the skill cell.
        if (entry.isSelect || profile is null || !HeroStates.IsOwnedOrFree(profile, entry.heroId))
        {
            return;
        }
        // Must precede the values array below, because the stats are zero until they are loaded.
        entry.LoadDataCharacter();
        // Unmarks all entries before marking the new one, so exactly one has isSelect set
        // afterwards.
        ClearSelect();
        entry.Mark(true);
        LoadAnimChar(entry.heroId);
        // Set before ReloadSkill and ClickButtonSkillInfo, which look skills up by this id; later,
        // they would show the previous hero's skills.
        selectedHeroId = entry.heroId;
        var hero = ObjectDataManager.Instance!.GetHero(entry.heroId);
        _view.TxtNameChar.Text = hero.Name;
        // The hero's own description wins; when it is null or empty, the text is looked up from
        // _description instead.
        _view.TxtDes.Text = ShownText.Of(hero.Description is { Length: > 0 } own ? own : Localize.GetLocalizedString(hero._description));
        float[] values = [entry.fDamage, entry.fDefense, entry.fHealth, entry.fCritDame, entry.fCritRate, entry.fAttackSpeed, entry.fMoveSpeed];
        // Stops at the shorter of the two lists, so a view with fewer bars shows only the first
        // stats.
        for (var i = 0; i < values.Length && i < _view.Bars.Count; i++)
        {
            _view.Bars[i].Value = values[i] / BarMaxima[i];
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        // ReloadSkill ends by clearing the skill selection, so the first cell is selected after
        // it, not before.
        ReloadSkill();
        ClickButtonSkillInfo(0);
    }

    public void LoadAnimChar(int heroId) => _view.Model.Texture = HeroArt.Avatar(heroId);

    public void ClearSelect()
    {
        foreach (var entry in _listIdChar)
        {
            entry.Mark(false);
        }
    }

    /// <summary>Taps a skill cell: its name and description show and the others are unmarked; an index past the cells does nothing.</summary>
    public void ClickButtonSkillInfo(int index)
    {
        if (index < 0 || index >= _view.Skills.Count)
        {
            return;
        }
        // Clearing first leaves at most one highlight; it also sets selectedSkill to -1, so the
        // new index is stored afterwards.
        ClearSelectInfoSkill();
        selectedSkill = index;
        if (_view.Skills[index].Find("Highlight") is { } mark)
        {
            mark.Visible = true;
        }
        // The cell is highlighted and recorded even when no skill belongs to it; only the skill's
        // name is written, to TxtStatus.
        if (Skill(index) is { } skill)
        {
            _view.TxtStatus.Text = ShownText.Of(skill.Name);
        }
    }

    public void ClearSelectInfoSkill()
    {
        selectedSkill = -1;
        foreach (var cell in _view.Skills)
        {
            if (cell.Find("Highlight") is { } mark)
            {
                mark.Visible = false;
            }
        }
    }

    public void ReloadSkill()
    {
        for (var i = 0; i < _view.Skills.Count; i++)
        {
            if (Skill(i) is { } skill && _view.Skills[i].Find("Icon") is Engine.Ui.Widgets.Icon icon)
            {
                icon.Show(IconKinds.Skill, skill.Id);
            }
        }
        ClearSelectInfoSkill();
    }

    /// <summary>
    /// Finds the skill of the chosen hero for a cell, or null when the tables are not loaded or the
    /// hero has fewer skills than there are cells. With 3 skills, cells 0 to 2 return one and cells
    /// 3 and 4 return null. The count check comes before GetSkill, so it is not asked for a skill
    /// past the list.
    /// </summary>
    private Skill? Skill(int cell)
    {
        var design = ObjectDataManager.Instance;
        var tree = design?.GetSkillsConnection(selectedHeroId).listSkills?.Count ?? 0;
        return design is not null && cell < tree ? design.GetSkill<Skill>(selectedHeroId, cell) : null;
    }

    public void SelectTab(TypeTabplayer tab)
    {
        // Closes the recorded tab first, then sets both tabs explicitly, so the result is the same
        // when the tab asked for is already open.
        CloseTab(typetabselect);
        Content(tab).Visible = true;
        Content(Other(tab)).Visible = false;
        TabPage.Mark(Tab(tab), chosen: true);
        TabPage.Mark(Tab(Other(tab)), chosen: false);
        typetabselect = tab;
    }

    public void CloseTab(TypeTabplayer tab)
    {
        TabPage.Mark(Tab(tab), chosen: false);
        Content(tab).Visible = false;
        // Closing the info tab also records it as current, while closing the stats tab leaves the
        // record alone; SelectTab overwrites it at its end either way.
        if (tab == TypeTabplayer.Info)
        {
            typetabselect = TypeTabplayer.Info;
        }
    }

    private static TypeTabplayer Other(TypeTabplayer tab) => tab == TypeTabplayer.Info ? TypeTabplayer.Stats : TypeTabplayer.Info;

    private Engine.Ui.Widgets.Button Tab(TypeTabplayer tab) => tab == TypeTabplayer.Info ? _view.TabInfo : _view.TabStats;

    private Engine.Ui.UiNode Content(TypeTabplayer tab) => tab == TypeTabplayer.Info ? _view.InfoContent : _view.StatsContent;

    /// <summary>A blank name is refused with the input-name message; a valid one does nothing in this window.</summary>
    public void StartGame()
    {
        // Trimmed for the check only, so a name of spaces counts as blank and the field keeps its
        // text.
        if (_view.IpNamePlayer.Text.Trim().Length == 0)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.NotificationInputName);
        }
    }

    public void RandomName()
    {
        // Both name parts come from the design tables, so missing tables throw here and the typed
        // name is kept.
        var design = ObjectDataManager.Instance ?? throw new InvalidOperationException("The design tables are not loaded.");
        _view.IpNamePlayer.Text = design.GetRandomCharacterFirstName() + " " + design.GetRandomCharacterLastName();
    }

    public void TryHero()
    {
        // The trial is started for the hero chosen last, and the loading screen is then turned on
        // over the window.
        HeroTrial.Current.Start(SourceTryHero.CreateChar, selectedHeroId);
        controlUI.TurnOnLoading();
    }

    public void SetActiveButtonBack(bool shown) => _view.BtnBack.Visible = shown;
}
