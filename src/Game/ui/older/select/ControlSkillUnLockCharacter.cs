using Game.Ui.Heroes;
using Game.Ui.Select;

namespace Game.Ui.Older.Select;

/// <summary>
/// The unlock offer's skill wheel, tied to the offer's skill choice: a tap on an icon chooses that skill and the
/// wheel turns it to the bottom; icon 0 only changes the texts. Each new hero rests the wheel on its first skill.
/// </summary>
public sealed class ControlSkillUnLockCharacter : Behaviour
{
    /// <summary>The share of the remaining angle turned each frame.</summary>
    public const float TimeRotate = 0.2f;

    private ControlUIUnlockHero _offer = null!;
    private SkillWheelTurner _turner = null!;

    public SkillWheel Wheel => _turner.Wheel;

    public int heroId => _turner.HeroId;

    public int currentIndex => _offer.skillDataIndex.Index;

    public string SkillName => _turner.SkillName;

    public string SkillDescription => _turner.SkillDescription;

    public void Bind(SkillWheelView view, ControlUIUnlockHero offer)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(offer);
        _offer = offer;
        _turner = new SkillWheelTurner(view, ControlUIUnlockHeroBuilder.WheelRadius, TimeRotate, this);
        offer.skillDataIndex.changeIndex += ChangeSkill;
        for (var i = 0; i < view.Icons.Count; i++)
        {
            var index = i;
            view.Icons[i].Clicked += () => offer.skillDataIndex.Index = index;
        }
    }

    protected override void OnDestroy() => _offer.skillDataIndex.changeIndex -= ChangeSkill;

    public void ChangeSkill() => _turner.Choose(currentIndex);

    /// <summary>The hero's icons on a wheel at rest, its first skill chosen and shown.</summary>
    public void ResetSkill(int hero)
    {
        _turner.Show(hero);
        _offer.skillDataIndex.Index = 0;
    }
}
