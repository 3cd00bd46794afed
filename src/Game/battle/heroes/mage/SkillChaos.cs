using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Mage;

/// <summary>
/// The chaos beams: they come out one after another, turn faster as the skill goes on, and flicker their hit
/// boxes so a foe standing in a beam is hit each time its box comes back on.
/// </summary>
public sealed class SkillChaos : Behaviour
{
    /// <summary>The frame rate <see cref="speed"/> is given at.</summary>
    public const float SpinFrameRate = 60f;

    /// <summary>How much faster the beams turn at the end of the skill than at its start (the curve's last value).</summary>
    public float speedCurveEnd = 1.5f;
    public float speed = 2f;
    public int damagePerFrame = 15;
    public Vector3 positionSpawn = new(0f, 1.2f, 0f);
    public float timeDespawn = 2.6f;
    public float beamInterval = 0.5f;
    public List<ShooterDamageController> shooterDamageController = [];
    public List<GameObject> beams = [];
    public float progress;
    public BaseCharacterController? characterController;
    public RoutineHandle? damageRoutine;

    /// <summary>The beams' hit boxes share one fifth of the skill's damage per hit.</summary>
    public static float BeamDamage(float skillDamage) => skillDamage / 5f;

    /// <summary>The wait between flickers: whole seconds of frames at 30 a second, so under 30 frames is the next frame.</summary>
    public static float ToggleWait(int damagePerFrame) => damagePerFrame / 30;

    public void Init(BaseCharacterController owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        HideAllBeam();
        progress = 0f;
        characterController = owner;
        Transform.LocalPosition = positionSpawn;
        var damage = (owner as PlayerController)?.SkillController is MageSkillController runner ? runner.damageSkillChaos.magicDamage : 0f;
        foreach (var box in shooterDamageController)
        {
            Combatants.ArmMagic(box, owner, BeamDamage(damage));
        }
        StopAllRoutines();
        StartRoutine(ShowBeams());
        damageRoutine = StartRoutine(Toggle(damagePerFrame));
        StartRoutine(Despawn());
    }

    public void HideAllBeam()
    {
        foreach (var beam in beams)
        {
            beam.SetActive(false);
        }
    }

    /// <summary>Flips the hit boxes of the shown beams on or off.</summary>
    public void SetActiveHitbox()
    {
        foreach (var box in shooterDamageController)
        {
            if (box.Transform.Parent?.GameObject is { ActiveSelf: true } || box.GameObject.ActiveSelf && box.Transform.Parent is null)
            {
                box.Enabled = !box.Enabled;
                if (box.GetComponent<Collider2D>() is { } collider)
                {
                    collider.Enabled = box.Enabled;
                }
            }
        }
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        progress = Math.Min(progress + dt, 1f);
        // The turn is authored per frame at 60 a second; scaled by the frame time it keeps its speed at any rate.
        var turn = speed * ((speedCurveEnd * progress) + 1f) * dt * SpinFrameRate;
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = angles with { Z = angles.Z + turn };
    }

    private IEnumerator ShowBeams()
    {
        for (var i = 0; i < beams.Count; i++)
        {
            if (i > 0)
            {
                yield return new WaitForSeconds(beamInterval);
            }
            beams[i].SetActive(true);
        }
    }

    private IEnumerator Toggle(int frames)
    {
        while (true)
        {
            SetActiveHitbox();
            var wait = ToggleWait(frames);
            yield return wait > 0f ? new WaitForSeconds(wait) : null;
        }
    }

    private IEnumerator Despawn()
    {
        yield return new WaitForSeconds(timeDespawn);
        HideAllBeam();
        damageRoutine?.Stop();
        damageRoutine = null;
        SmartPool.Instance.Despawn(GameObject);
    }
}
