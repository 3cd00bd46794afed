using System.Collections;
using Engine.Routines;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Heroes;

namespace Game.Ui.Select;

/// <summary>
/// Drives one skill wheel for a hero: choosing an icon marks it and turns the ring until that icon is at the
/// bottom, then the skill's name and description show; icon 0 only changes the texts. The owner's routines
/// run the turn, and the owner decides what a tap on an icon chooses.
/// </summary>
public sealed class SkillWheelTurner
{
    /// <summary>The hero's skill-tree positions the icons stand for, in ring order: the basic attack, the four actives after it and the hero's god skill.</summary>
    public static readonly int[] SkillIndexes = [0, 1, 2, 3, 4, 6];

    private readonly WaitForEndOfFrame _endOfFrame = new();
    private readonly SkillWheelView _view;
    private readonly Behaviour _owner;
    private RoutineHandle? _rotate;

    /// <summary>A wheel of the view's icons; <paramref name="timeRotate"/> is the share of the remaining angle turned each frame.</summary>
    public SkillWheelTurner(SkillWheelView view, float radius, float timeRotate, Behaviour owner)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(owner);
        _view = view;
        _owner = owner;
        Wheel = new SkillWheel(view.Icons.Count, radius) { timeRotate = timeRotate };
        PlaceIcons();
    }

    public SkillWheel Wheel { get; }

    public int HeroId { get; private set; }

    public int CurrentIndex { get; private set; }

    public string SkillName => _view.SkillName.Text;

    public string SkillDescription => _view.SkillDescription.Text;

    /// <summary>The hero's icons on a wheel at rest, icon 0 chosen and its texts shown.</summary>
    public void Show(int hero)
    {
        HeroId = hero;
        StopRotate();
        Wheel.Angle = 0f;
        PlaceIcons();
        LoadSkills();
        CurrentIndex = 0;
        MarkSelected();
        UpdateInfo();
    }

    /// <summary>Marks the icon and turns it to the bottom; icon 0 only shows its texts. An index off the wheel is ignored.</summary>
    public void Choose(int index)
    {
        if (index < 0 || index >= _view.Icons.Count)
        {
            return;
        }
        CurrentIndex = index;
        MarkSelected();
        if (index == 0)
        {
            UpdateInfo();
            return;
        }
        StopRotate();
        _rotate = _owner.StartRoutine(Rotate(index));
    }

    private IEnumerator Rotate(int index)
    {
        Wheel.Begin(index);
        while (Wheel.Step())
        {
            PlaceIcons();
            yield return _endOfFrame;
        }
        PlaceIcons();
        UpdateInfo();
    }

    /// <summary>The current icon's skill name and description; a skill the hero lacks leaves the texts as they were.</summary>
    public void UpdateInfo()
    {
        if (Skill(HeroId, CurrentIndex) is not { } skill)
        {
            return;
        }
        _view.SkillName.Text = skill.Name;
        _view.SkillDescription.Text = ShownText.Of(SkillTree.SkillDescription.Text(skill, HeroId));
    }

    /// <summary>The hero's active skill icon <paramref name="icon"/> stands for, or null when the hero has none there.</summary>
    public static SkillActive? Skill(int hero, int icon)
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
        for (var i = 0; i < _view.Icons.Count; i++)
        {
            if (Skill(HeroId, i) is { } skill && _view.Icons[i].Find("Icon") is Icon icon)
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
                mark.Visible = i == CurrentIndex;
            }
        }
    }

    private void StopRotate()
    {
        _rotate?.Stop();
        _rotate = null;
        Wheel.Stop();
    }

    // The icons move round the centre and never turn, so they stay upright.
    private void PlaceIcons()
    {
        for (var i = 0; i < _view.Icons.Count; i++)
        {
            var at = Wheel.PositionOf(i);
            _view.Icons[i].AnchoredPosition = new Vector2(at.X, -at.Y);
        }
    }
}
