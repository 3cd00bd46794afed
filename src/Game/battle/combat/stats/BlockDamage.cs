namespace Game.Battle.Combat.Stats;

/// <summary>By chance, takes a share of the hero's defence off an incoming plain hit.</summary>
public sealed class BlockDamage : IndependantAttribute
{
    private readonly PlayerController _pController;

    public BlockDamage(PlayerController hero)
    {
        _pController = hero;
    }

    /// <summary>The chance; setting it does not enable the effect.</summary>
    public float Rate { get; set; }

    /// <summary>The shield shown on a successful block, once set up.</summary>
    public ArvilasProtection? arvilas { get; private set; }

    /// <summary>Puts the shield under the hero's animation anchor, hidden at scale zero until a block.</summary>
    public void Run()
    {
        if (arvilas is not null && !Engine.Scenes.EngineObject.IsEmpty(arvilas))
        {
            return;
        }
        if (Accessories.Create(ArvilasProtection.TemplateName) is not { } shield)
        {
            return;
        }
        var anchor = _pController.transformPosAnim ?? _pController.Transform;
        Accessories.Place(shield, anchor);
        shield.Transform.LocalScale = System.Numerics.Vector3.Zero;
        arvilas = shield.GetComponent<ArvilasProtection>() ?? shield.AddComponent<ArvilasProtection>();
        arvilas.pController = _pController;
    }

    public override float GetFinal(float value)
    {
        if (!ChanceRoll.Succeeds(Rate))
        {
            return value;
        }
        arvilas?.PlayEffect();
        var defence = _pController.stat?.physicalDefense?.FinalValue ?? 0f;
        return Math.Max(value - defence * _finalValue, 0f);
    }
}
