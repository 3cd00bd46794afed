using Game.Battle.Combat;

namespace Game.Battle.Arena;

/// <summary>A training dummy: an enemy that stands still, takes hits and topples over when it dies.</summary>
public sealed class TrainingDummy : EnemyController
{
    public override void OnDead()
    {
        base.OnDead();
        Transform.LocalEulerAngles = new Vector3(0f, flipChar ? 180f : 0f, 90f);
        if (Renderer is not null)
        {
            // The hurt tint of the killing hit ends later and restores the default colour.
            defaultColor = new Color(0.55f, 0.55f, 0.6f, 0.8f);
            Renderer.Color = defaultColor;
        }
    }
}
