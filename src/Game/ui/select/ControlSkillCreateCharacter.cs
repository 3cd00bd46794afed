using System.Collections;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Foundation;
using Game.Ui.Heroes;

namespace Game.Ui.Select;

/// <summary>
/// The create window's skill wheel: tapping an icon turns the ring until that icon is at the bottom, then the
/// skill's name and description show; icon 0 only changes the texts. Another hero puts the wheel back.
/// </summary>
public sealed class ControlSkillCreateCharacter : Behaviour
{
    /// <summary>The hero's skill-tree positions the icons stand for, in ring order: the basic attack, the four actives after it and the hero's god skill.</summary>
    public static readonly int[] SkillIndexes = [0, 1, 2, 3, 4, 6];

    private readonly WaitForEndOfFrame _endOfFrame = new();
    private SkillWheelView _view = null!;
    private ControlUICreateCharacter _create = null!;
    private SkillWheel _wheel = null!;
    private RoutineHandle? _rotate;

    /// <summary>The share of the remaining angle turned each frame.</summary>
    public float timeRotate { get; set; } = 0.2f;

    public SkillWheel Wheel => _wheel;

    public int currentIndex => _create.skillDataIndex.Index;

    public string SkillName => _view.SkillName.Text;

    public string SkillDescription => _view.SkillDescription.Text;

    public void Bind(SkillWheelView view, ControlUICreateCharacter create)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(create);
        _view = view;
        _create = create;
        _wheel = new SkillWheel(view.Icons.Count, SelectCharacterBuilder.WheelRadius) { timeRotate = timeRotate };
        create.skillDataIndex.changeIndex += ChangeSkill;
        create.playerDataIndex.changeIndex += ResetSkill;
        for (var i = 0; i < view.Icons.Count; i++)
        {
            var index = i;
            view.Icons[i].Clicked += () => create.skillDataIndex.Index = index;
        }
        PlaceIcons();
    }

    protected override void Start() => ResetSkill();

    protected override void OnDestroy()
    {
        _create.skillDataIndex.changeIndex -= ChangeSkill;
        _create.playerDataIndex.changeIndex -= ResetSkill;
    }

    public void ChangeSkill()
    {
        MarkSelected();
        if (currentIndex == 0)
        {
            UpdateInfo();
            return;
        }
        StopRotate();
        _wheel.timeRotate = timeRotate;
        _rotate = StartRoutine(Rotate(currentIndex));
    }

    /// <summary>The wheel at rest on its first skill, with the hero's icons.</summary>
    public void ResetSkill()
    {
        StopRotate();
        _create.skillDataIndex.Index = 0;
        _wheel.Angle = 0f;
        PlaceIcons();
        LoadSkills();
        MarkSelected();
        UpdateInfo();
    }

    public IEnumerator Rotate(int index)
    {
        _wheel.Begin(index);
        while (_wheel.Step())
        {
            PlaceIcons();
            yield return _endOfFrame;
        }
        PlaceIcons();
        UpdateInfo();
    }

    /// <summary>The chosen skill's name and description; nothing changes for a skill the hero lacks.</summary>
    public void UpdateInfo()
    {
        var hero = _create.heroId;
        if (Skill(hero, currentIndex) is not { } skill)
        {
            return;
        }
        _view.SkillName.Text = skill.Name;
        _view.SkillDescription.Text = ShownText.Of(Describe(skill, hero));
    }

    /// <summary>A basic attack's text is the hero's; a missing one is warned of and the skill's own is used.</summary>
    public static string Describe(Skill skill, int hero)
    {
        ArgumentNullException.ThrowIfNull(skill);
        if (!skill.IsBasicAttack)
        {
            return skill.Description;
        }
        var key = "basic_attack_" + hero.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var text = Localize.GetLocalizedString(key);
        if (text.Length > 0)
        {
            return text;
        }
        Log.Warning("ui", key + " null");
        return skill.Description;
    }

    private static SkillActive? Skill(int hero, int icon)
    {
        var design = ObjectDataManager.Instance;
        if (design is null || icon < 0 || icon >= SkillIndexes.Length)
        {
            return null;
        }
        var tree = design.GetSkillsConnection(hero).listSkills?.Count ?? 0;
        return SkillIndexes[icon] < tree ? design.GetSkill<SkillActive>(hero, SkillIndexes[icon]) : null;
    }

    // An icon whose skill is missing keeps what it showed.
    private void LoadSkills()
    {
        var hero = _create.heroId;
        for (var i = 0; i < _view.Icons.Count; i++)
        {
            if (Skill(hero, i) is { } skill && _view.Icons[i].Find("Icon") is Icon icon)
            {
                icon.Show(Icons.IconKinds.Skill, skill.Id);
            }
        }
    }

    private void MarkSelected()
    {
        for (var i = 0; i < _view.Icons.Count; i++)
        {
            if (_view.Icons[i].Find("Selected") is { } mark)
            {
                mark.Visible = i == currentIndex;
            }
        }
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
        for (var i = 0; i < _view.Icons.Count; i++)
        {
            var at = _wheel.PositionOf(i);
            _view.Icons[i].AnchoredPosition = new Vector2(at.X, -at.Y);
        }
    }
}
