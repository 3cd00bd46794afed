using Game.Ui.Heroes;

namespace Game.Ui.Select;

/// <summary>
/// The create window's skill wheel, tied to the window's skill and hero choices: a tap on an icon chooses that
/// skill and the wheel turns it to the bottom; another hero puts the wheel back on its first skill.
/// </summary>
public sealed class ControlSkillCreateCharacter : Behaviour
{
    /// <summary>The share of the remaining angle turned each frame.</summary>
    public const float TimeRotate = 0.2f;

    private ControlUICreateCharacter _create = null!;
    private SkillWheelTurner _turner = null!;

    public SkillWheel Wheel => _turner.Wheel;

    public int currentIndex => _create.skillDataIndex.Index;

    public string SkillName => _turner.SkillName;

    public string SkillDescription => _turner.SkillDescription;

    public void Bind(SkillWheelView view, ControlUICreateCharacter create)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(create);
        _create = create;
        _turner = new SkillWheelTurner(view, SelectCharacterBuilder.WheelRadius, TimeRotate, this);
        create.skillDataIndex.changeIndex += ChangeSkill;
        create.playerDataIndex.changeIndex += ResetSkill;
        for (var i = 0; i < view.Icons.Count; i++)
        {
            var index = i;
            view.Icons[i].Clicked += () => create.skillDataIndex.Index = index;
        }
    }

    protected override void Start() => ResetSkill();

    protected override void OnDestroy()
    {
        _create.skillDataIndex.changeIndex -= ChangeSkill;
        _create.playerDataIndex.changeIndex -= ResetSkill;
    }

    public void ChangeSkill() => _turner.Choose(currentIndex);

    /// <summary>The wheel at rest on its first skill, with the hero's icons.</summary>
    public void ResetSkill()
    {
        _turner.Show(_create.heroId);
        _create.skillDataIndex.Index = 0;
    }
}
