namespace Game.Battle.Combat.Stats;

/// <summary>The shield shown over the hero when a block succeeds; its template hides it again.</summary>
public sealed class ArvilasProtection : Behaviour
{
    public const string TemplateName = "Special/Arvilas Protection";

    public PlayerController? pController;

    public int Shown { get; private set; }

    public void PlayEffect()
    {
        Transform.LocalScale = System.Numerics.Vector3.One;
        Shown++;
    }
}
