using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Archer;

/// <summary>The zone in front of the sliding archer: the first foe it meets ends the slide in its closing shot.</summary>
public sealed class SlideCombo : Behaviour, ITriggerHandler2D
{
    public ArcherController? characterController;
    public bool canGetHurt;

    protected override void OnEnable() => canGetHurt = true;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        OnContact(other.GameObject);
    }

    public void OnContact(GameObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!canGetHurt || characterController is not { } archer || archer.IsDash)
        {
            return;
        }
        switch (other.Tag)
        {
            case "Enemy" when other.GetComponentInParent<EnemyController>() is { isDead: false, CanHurt: true }:
                canGetHurt = false;
                archer.CheckOutOfGate();
                PlaySkillSlideComboEnd();
                break;
            // A rival hero is told apart from the archer as an object, not by its name.
            case "Player" when other.GetComponentInParent<PlayerController>() is { } hero && !ReferenceEquals(hero, archer):
                canGetHurt = false;
                PlaySkillSlideComboEnd();
                break;
            default:
                break;
        }
    }

    public void PlaySkillSlideComboEnd() => characterController?.PlaySkillSlideComboEnd();
}
