using System.Collections;
using Engine.Routines;
using Game.App;
using Game.Data;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Heroes;

/// <summary>
/// A hero's description and a wheel of seven of its skills. Choosing a skill turns the wheel until that
/// skill's icon is at the bottom, then shows the skill's name and description. A skill above the shown
/// hero level is dimmed, with a lock and the level it opens at.
/// </summary>
public sealed class QKCharacterInfo : Behaviour
{
    /// <summary>The skill-tree positions shown on the wheel, in wheel order.</summary>
    public static readonly int[] WheelPositions = [0, 1, 5, 11, 19, 10, 4];

    private static readonly Engine.Mathematics.Color _lockedTint = new(0.7f, 0.7f, 0.74f);

    private readonly List<Skill> _listSkill = [];
    private readonly WaitForEndOfFrame _endOfFrame = new();
    private QKCharacterInfoView _view = null!;
    private QKToggleGroup _groupSkillToggle = null!;
    private SkillWheel _wheel = null!;
    private RoutineHandle? _rotate;

    public int heroId { get; private set; }

    /// <summary>The hero level (from 1) the wheel's locks are shown for.</summary>
    public int HeroLevel { get; private set; } = 1;

    public IReadOnlyList<Skill> listSkill => _listSkill;

    public QKToggleGroup groupSkillToggle => _groupSkillToggle;

    public SkillWheel Wheel => _wheel;

    public string SkillText => _view.HeroSkillText.Text;

    public string HeroText => _view.HeroDesText.Text;

    public bool IsSkillTextShown => _view.HeroSkill.Visible;

    public QKCharacterInfoView View => _view;

    public void Bind(QKCharacterInfoView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        _wheel = new SkillWheel(view.SkillToggles.Count, QKCharacterInfoBuilder.WheelRadius);
        _groupSkillToggle = GameObject.AddComponent<QKToggleGroup>();
        _groupSkillToggle.canSwitchOff = true;
        _groupSkillToggle.Init(view.SkillToggles);
        _groupSkillToggle.onToggleChanged += OnSkillSelect;
        PlaceIcons();
    }

    /// <summary>Shows the hero's description and wheel; skills that open above <paramref name="heroLevel"/> (from 1, a new hero's by default) show their lock.</summary>
    public void ShowInfo(int hero, bool showName, int heroLevel = 1)
    {
        heroId = hero;
        HeroLevel = heroLevel;
        _view.Root.Visible = true;
        _view.HeroSkill.Visible = !showName;
        var design = ObjectDataManager.Instance ?? throw new InvalidOperationException("The design tables are not loaded.");
        var heroRow = design.GetHero(hero);
        // The design record's own text stays empty while design texts are not wired to the language.
        var description = heroRow.Description is { Length: > 0 } own ? own : Localize.GetLocalizedString(heroRow._description);
        _view.HeroDesText.Text = ShownText.Of(showName
            ? "<align=center><b><size=150%>" + heroRow.Name + "</size></b>\n</align>" + description
            : description);
        _listSkill.Clear();
        // A smaller tree than the wheel's positions shows only the skills it has, spread round the wheel.
        var treeSize = design.GetSkillsConnection(hero).listSkills?.Count ?? 0;
        foreach (var position in WheelPositions)
        {
            if (position < treeSize && _listSkill.Count < _view.SkillIcons.Count && design.GetSkill<Skill>(hero, position) is { } skill)
            {
                _listSkill.Add(skill);
            }
        }
        for (var i = 0; i < _view.SkillIcons.Count; i++)
        {
            var shown = i < _listSkill.Count;
            _view.SkillToggles[i].Visible = shown;
            if (shown)
            {
                ShowLock(i, _listSkill[i]);
            }
        }
        _groupSkillToggle.SelectToggle(-1);
        StopRotate();
        _wheel = new SkillWheel(Math.Max(1, _listSkill.Count), QKCharacterInfoBuilder.WheelRadius);
        PlaceIcons();
        _view.HeroSkillText.Text = "";
        _view.HeroDes.SetOffset(Vector2.Zero);
    }

    /// <summary>Turns the wheel to skill <paramref name="idx"/>; -1 (none chosen) does nothing.</summary>
    public void OnSkillSelect(int idx)
    {
        if (idx < 0 || idx >= _listSkill.Count)
        {
            return;
        }
        StopRotate();
        _rotate = StartRoutine(Rotate(idx));
    }

    public void DescribeSkill(int idx)
    {
        _view.HeroSkill.Visible = idx >= 0;
        if (idx < 0 || idx >= _listSkill.Count)
        {
            return;
        }
        var skill = _listSkill[idx];
        var description = skill.Description is { Length: > 0 } text ? "\n" + text : "";
        var opens = IsLocked(skill) ? "\n<color=#f0b840>" + SkillOpening.Text(SkillOpening.Level(skill)) + "</color>" : "";
        _view.HeroSkillText.Text = ShownText.Of("<align=center><b><size=150%>" + skill.Name + "</size></b>" + description + opens + "</align>");
    }

    public bool IsLocked(Skill skill) => SkillOpening.Level(skill) > HeroLevel;

    private void ShowLock(int i, Skill skill)
    {
        var icon = _view.SkillIcons[i];
        icon.Show(Icons.IconKinds.Skill, skill.Id);
        var locked = IsLocked(skill);
        icon.Tint = locked ? _lockedTint : Engine.Mathematics.Color.White;
        _view.SkillLocks[i].Visible = locked;
        _view.SkillOpens[i].Text = locked ? SkillOpening.ShortText(SkillOpening.Level(skill)) : "";
    }

    public IEnumerator Rotate(int idx)
    {
        _wheel.Begin(idx);
        while (_wheel.Step())
        {
            PlaceIcons();
            yield return _endOfFrame;
        }
        PlaceIcons();
        DescribeSkill(idx);
    }

    private void StopRotate()
    {
        _rotate?.Stop();
        _rotate = null;
        _wheel.Stop();
    }

    // The icons move round the centre and never turn, so they stay upright.
    private void PlaceIcons()
    {
        var toggles = _view.SkillToggles;
        for (var i = 0; i < toggles.Count; i++)
        {
            var at = _wheel.PositionOf(i);
            toggles[i].AnchoredPosition = new Vector2(at.X, -at.Y);
        }
    }
}
