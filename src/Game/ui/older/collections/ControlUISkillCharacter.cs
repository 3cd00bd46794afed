using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Heroes;
using Game.Ui.Select;

namespace Game.Ui.Older.Collections;

/// <summary>
/// A hero page's skill wheel: tapping an icon turns the ring until that icon is at the bottom, then the skill's
/// name and description show; icon 0 only changes the texts. Another hero puts the wheel back on icon 0.
/// </summary>
public sealed class ControlUISkillCharacter : Behaviour
{
    private readonly WaitForEndOfFrame _endOfFrame = new();
    private SkillWheelView _view = null!;
    private SkillWheel _wheel = null!;
    private RoutineHandle? _rotate;

    /// <summary>The share of the remaining angle turned each frame.</summary>
    public float timeRotate { get; set; } = 0.1f;

    public int heroId { get; private set; }

    public int currentIndex { get; private set; }

    public SkillWheel Wheel => _wheel;

    public string SkillName => _view.SkillName.Text;

    public string SkillDescription => _view.SkillDescription.Text;

    public void Bind(SkillWheelView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        _wheel = new SkillWheel(view.Icons.Count, CollectionsBuilder.WheelRadius) { timeRotate = timeRotate };
        for (var i = 0; i < view.Icons.Count; i++)
        {
            var index = i;
            view.Icons[i].Clicked += () => SelectSkill(index);
        }
        PlaceIcons();
    }

    /// <summary>Loads the hero's skills into the icons and rests the wheel on icon 0.</summary>
    public void Init(int hero)
    {
        heroId = hero;
        LoadSkills();
        ResetSkillTree();
        SelectSkill(0);
    }

    public void ResetSkillTree()
    {
        StopRotate();
        _wheel.Angle = 0f;
        PlaceIcons();
    }

    public void SelectSkill(int index)
    {
        if (index < 0 || index >= _view.Icons.Count)
        {
            return;
        }
        currentIndex = index;
        MarkSelected();
        ChangeSkill();
    }

    /// <summary>Runs the turn for the current icon again; icon 0 only shows its text.</summary>
    public void ChangeSkill()
    {
        if (currentIndex == 0)
        {
            UpdateInfo();
            return;
        }
        StopRotate();
        _wheel.timeRotate = timeRotate;
        _rotate = StartRoutine(Rotate(currentIndex));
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

    /// <summary>The current icon's skill name and description; a skill the hero lacks leaves the texts as they were.</summary>
    public void UpdateInfo()
    {
        if (Skill(heroId, currentIndex) is not { } skill)
        {
            return;
        }
        _view.SkillName.Text = skill.Name;
        _view.SkillDescription.Text = ShownText.Of(ControlSkillCreateCharacter.Describe(skill, heroId));
    }

    public static SkillActive? Skill(int hero, int icon)
    {
        var indexes = ControlSkillCreateCharacter.SkillIndexes;
        var design = ObjectDataManager.Instance;
        if (design is null || icon < 0 || icon >= indexes.Length)
        {
            return null;
        }
        var tree = design.GetSkillsConnection(hero).listSkills?.Count ?? 0;
        return indexes[icon] < tree ? design.GetSkill<SkillActive>(hero, indexes[icon]) : null;
    }

    private void LoadSkills()
    {
        for (var i = 0; i < _view.Icons.Count; i++)
        {
            if (Skill(heroId, i) is { } skill && _view.Icons[i].Find("Icon") is Icon icon)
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
