using Engine.Physics;

namespace Game.Battle.Heroes.Warmaniac;

/// <summary>On the spear's hit box: a wall ("Block") ends the charge.</summary>
public sealed class SkillAngerSpear : Behaviour, ITriggerHandler2D
{
    public WarmaniacController? warmaniacController;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.Tag == "Block" && warmaniacController is { isAngerSpearLoop: true } hero)
        {
            hero.warmaniacSkillController.FinishAngerSpear();
        }
    }
}
