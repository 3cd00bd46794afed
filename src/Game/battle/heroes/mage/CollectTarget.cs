using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Mage;

/// <summary>A trigger area that keeps the foes standing in it, each once, in order of entry; its own hero is never listed.</summary>
public class CollectTarget : Behaviour, ITriggerHandler2D
{
    public List<BaseCharacterController> enemyOnTrigger = [];
    public PlayerController? mageController;

    /// <summary>Remembers the hero the area serves; any hero's summon may carry one.</summary>
    public virtual void Init(PlayerController owner) => mageController = owner ?? throw new ArgumentNullException(nameof(owner));

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!Counts(other) || Combatants.Of(other) is not { isDead: false } combatant || Combatants.IsSpecialBoss(combatant))
        {
            return;
        }
        if (!enemyOnTrigger.Contains(combatant))
        {
            enemyOnTrigger.Add(combatant);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (mageController is not null && Counts(other) && Combatants.Of(other) is { } combatant)
        {
            enemyOnTrigger.Remove(combatant);
        }
    }

    protected override void OnDisable() => enemyOnTrigger.Clear();

    private bool Counts(Collider2D other)
    {
        var tag = other.GameObject.Tag;
        return tag == "Enemy" || (tag == "Player" && other.GameObject != mageController?.GameObject && Combatants.Of(other) != mageController);
    }
}
