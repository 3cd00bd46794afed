using System.Collections;
using Engine.Animation;
using Engine.Effects;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// A thrown bomb: it changes its look on the way, and each touch of the floor lights a fuse that ends in an
/// explosion whose box arms a moment after the blast shows; the first explosion to finish takes it back.
/// </summary>
public sealed class Dynamite : Behaviour, ITriggerHandler2D, ICollisionHandler2D
{
    public const float FuseSeconds = 0.25f;
    public const float BlastSeconds = 1f;

    public float delayTimeTransform = 0.3f;
    public float delayTimeEnableBox = 0.1f;
    public ParticleEmitter? exploder;
    public string changeToDynamite = "lit";
    public SkeletonAnimator? skeletonAnimation;
    public EnemyController? enemy;

    public void SetController(EnemyController thrower) => enemy = thrower;

    // The bomb rests on the floor as a solid body, so a landing may come as either kind of contact.
    public void OnTriggerEnter2D(Collider2D other) => Touch(other);

    public void OnCollisionEnter2D(Collision2D collision) => Touch(collision.Collider);

    protected override void OnEnable()
    {
        skeletonAnimation ??= GetComponentInChildren<SkeletonAnimator>();
        StartRoutine(Change());
        exploder?.GameObject.SetActive(false);
    }

    private void Touch(Collider2D? other)
    {
        if (other is not null && other.GameObject.CompareTag("ground"))
        {
            StartRoutine(Explode());
        }
    }

    private IEnumerator Change()
    {
        yield return new WaitForSeconds(delayTimeTransform);
        skeletonAnimation?.State?.SetAnimation(0, changeToDynamite, false);
    }

    private IEnumerator Explode()
    {
        yield return new WaitForSeconds(FuseSeconds);
        if (exploder is null)
        {
            yield break;
        }
        exploder.GameObject.SetActive(true);
        var box = exploder.GetComponent<Collider2D>();
        if (box is not null)
        {
            box.Enabled = false;
        }
        exploder.Play();
        yield return new WaitForSeconds(delayTimeEnableBox);
        if (box is not null)
        {
            box.Enabled = true;
        }
        if (exploder.GetComponent<DamageController>() is { } hit)
        {
            hit.characterController = enemy;
        }
        yield return new WaitForSeconds(BlastSeconds);
        SmartPool.Instance.Despawn(GameObject);
    }
}
