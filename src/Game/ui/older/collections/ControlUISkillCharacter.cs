using Game.Ui.Heroes;
using Game.Ui.Select;

namespace Game.Ui.Older.Collections;

/// <summary>
/// A hero page's skill wheel: tapping an icon turns the ring until that icon is at the bottom, then the skill's
/// name and description show; icon 0 only changes the texts. Another hero puts the wheel back on icon 0.
/// </summary>
public sealed class ControlUISkillCharacter : Behaviour
{
    /// <summary>The share of the remaining angle turned each frame.</summary>
    public const float TimeRotate = 0.1f;

    private SkillWheelTurner _turner = null!;

    public int heroId => _turner.HeroId;

    public int currentIndex => _turner.CurrentIndex;

    public SkillWheel Wheel => _turner.Wheel;

    public string SkillName => _turner.SkillName;

    public string SkillDescription => _turner.SkillDescription;

    public void Bind(SkillWheelView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _turner = new SkillWheelTurner(view, CollectionsBuilder.WheelRadius, TimeRotate, this);
        for (var i = 0; i < view.Icons.Count; i++)
        {
            var index = i;
            view.Icons[i].Clicked += () => SelectSkill(index);
        }
    }

    /// <summary>Loads the hero's skills into the icons and rests the wheel on icon 0.</summary>
    public void Init(int hero) => _turner.Show(hero);

    public void SelectSkill(int index) => _turner.Choose(index);

    /// <summary>The current icon's skill name and description; a skill the hero lacks leaves the texts as they were.</summary>
    public void UpdateInfo() => _turner.UpdateInfo();
}
