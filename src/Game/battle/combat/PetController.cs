using System.Collections;
using Engine.Routines;
using Game.Battle.Combat.Stats;
using Game.Battle.Pets;

namespace Game.Battle.Combat;

/// <summary>
/// A pet of a hero's side: it plays its show, fights on its own through its brain for a lifetime its owner's
/// skill gives, grows stronger near the end of it and then dies back into the pool. Its stats follow its
/// owner's damage; it takes no health from hits.
/// </summary>
public class PetController : BaseCharacterController
{
    public const string AnimShow = "show";
    public const string AnimDie = "die";

    public PlayerController? playerController;

    /// <summary>The point the pet's animations carry its body to; its set-position event puts the pet there.</summary>
    public Engine.Scenes.Transform? transformPosAnim;
    public float rate = 1f;

    /// <summary>Copied into the brain: the attack range it starts with and beyond which it runs to a target.</summary>
    public float initRangeAttack = 1.5f;
    public float initRangeSee = 4f;

    public bool isFinishShowTime;
    public Action? eventAttackFinish;
    public bool isLoopAnim;

    /// <summary>Factor handed to the next damage record only; every other record carries 1.</summary>
    public float reduceDamge = 1f;

    public float timeLife = 10f;
    public float timeChangeRate = 3f;
    public float percentRate;

    /// <summary>The pet's attacks; they are authored on its view.</summary>
    public List<PetAttack> listAttack
    {
        get => View.list_a_attack;
        set => View.list_a_attack = value;
    }
    public CharacterDamageInfo damageInfo = new(CharacterAttackType.Skill, 0);

    private AutoPetController? _autoController;
    private PetSpineController? _spineController;
    private PetSpineView? _view;

    public PetController()
    {
        typePlayer = TypeCharacter.Pet;
    }

    public AutoPetController autoController
    {
        get => _autoController ??= AutoPetController.GetInstance(this);
        set => _autoController = value;
    }

    /// <summary>The pet's view, added with default names when its template gave none.</summary>
    public PetSpineView View => _view ??= GetComponent<PetSpineView>() ?? GameObject.AddComponent<PetSpineView>();

    /// <summary>Made on first use and kept for the pet's whole life in the pool.</summary>
    public PetSpineController spineController => _spineController ??= (PetSpineController)SpineController.GetInstance(this)!;

    protected override void InitLevel() => Level = new CharacterLevel(dataLevel);

    public override void SetCritDamage(DamageAttack hit) => SetIsCrit(hit);

    protected override void OnEnable()
    {
        isFinishShowTime = false;
        isDead = false;
        isAttack = false;
        rate = 1f;
        rootCollider?.SetActive(false);
        ClearColorObject();
        if (Skeleton?.State is not null)
        {
            var spine = spineController;
            spine.ClearTracks();
            spine.SetAnimation(0, a_idle, true, 1f);
            spine.SetAnimShow();
        }
        soundController?.PlayShow();
    }

    protected override void OnDisable() => StopCallFunctions();

    public override void UpdateInfo()
    {
        var pet = new StatPetController(this, playerController);
        stat = pet;
        if (dataLevel.Count > 0)
        {
            pet.InitStats(dataLevel[Math.Clamp(Level.Lv, 0, dataLevel.Count - 1)], rate);
        }
        AddGodDamage(pet);
    }

    /// <summary>The rebirth design the god-damage passive is read from.</summary>
    public App.IHeroStatDesign rebirthDesign = new App.DesignHeroStats();

    // A reborn owner's god passive makes its pet hit harder.
    private void AddGodDamage(StatPetController pet)
    {
        if (playerController is not { levelRebirth: >= 1 } owner || pet.physicalDamage is not { } damage)
        {
            return;
        }
        const int godDamage = (int)Data.GodPassiveId.GodDamage;
        var level = rebirthDesign.GetGodPassiveLevel(owner.levelRebirth, godDamage);
        if (level >= 1)
        {
            damage.AddBonus(new Bonus(0f, rebirthDesign.GetGodPassiveValue(godDamage, level)));
        }
    }

    /// <summary>Starts a pet the spawner handed out: its lifetime from the owner's ultimate, stats, growth and life.</summary>
    public void InitUpdateInfo()
    {
        GetInfoSkill();
        UpdateInfo();
        isPlaying = true;
        StartRoutine(ChangeRate());
        StartRoutine(LifeTime());
    }

    /// <summary>With an ultimate in the owner's fourth slot, its level row gives the lifetime, the growth moment and amount.</summary>
    public virtual void GetInfoSkill()
    {
        if (playerController?.SkillController is not { ListSkillActive.Count: 4 } runner || runner.GetSkill(3) is not { } ultimate)
        {
            return;
        }
        Level.Lv = Math.Max(0, ultimate.Level);
        if (ultimate.DataLevel is { } row)
        {
            timeLife = row.duration;
            timeChangeRate = row.rateChange;
            percentRate = row.enumPassivePer;
        }
    }

    public override void UpdateCharacter(float deltaTime)
    {
        autoController.Update(deltaTime);
        if (isFinishShowTime && !isDead && !isAttack)
        {
            Flip();
            Move(deltaTime);
        }
    }

    /// <summary>The next damage record carries the attack's factor once; later ones carry 1.</summary>
    public override DamageAttack GetDamage(float bonusDamage)
    {
        var hit = base.GetDamage(bonusAttack);
        reduceDamge = MathF.Max(reduceDamge, 1f);
        hit.reduceDamage = reduceDamge;
        reduceDamge = 0f;
        hit.characterController = this;
        return hit;
    }

    public void FlipCharLeft()
    {
        flipChar = false;
        Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 180f, 0f);
    }

    public void FlipCharRight()
    {
        flipChar = true;
        Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
    }

    /// <summary>Movement facing follows the move order's sign; 0 keeps the facing.</summary>
    public void Flip()
    {
        if (MoveDir.X > 0f)
        {
            Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
            flipChar = false;
        }
        else if (MoveDir.X < 0f)
        {
            Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 180f, 0f);
            flipChar = true;
        }
    }

    /// <summary>Plays one step of an attack with its hit area shown; nothing while dead or already attacking.</summary>
    public virtual void AttackTarget(int indexAttack, int indexStep, bool loop)
    {
        if (isDead || isAttack || indexAttack < 0 || indexAttack >= listAttack.Count)
        {
            return;
        }
        var attack = listAttack[indexAttack];
        attack.indexStep = indexStep;
        if (attack.isReduceDamge)
        {
            reduceDamge = attack.reduceDamge;
        }
        isLoopAnim = loop;
        rootCollider?.SetActive(true);
        isAttack = true;
        SetSpeed(SpeedType.AttackSpeed, bonusSpeedAtk);
        if (Skeleton?.State is { } state)
        {
            state.ClearTrack(0);
            state.SetAnimation(1, attack.GetStep(), isLoopAnim);
        }
        soundController?.PlayAudioFileSpecial(attack.GetStepSound(), false);
    }

    /// <summary>Stops both the walk and whatever push the body still carries.</summary>
    public void StopMove()
    {
        MoveHorizontal(0f);
        if (GetComponent<Engine.Physics.Rigidbody2D>() is { } body)
        {
            body.Velocity = System.Numerics.Vector2.Zero;
        }
    }

    /// <summary>The shot its animation calls for; a pet without a gun fires nothing.</summary>
    public virtual void ShootNormal()
    {
    }

    /// <summary>
    /// An impulse along x of <paramref name="x"/> when <paramref name="isLeft"/> matches <see cref="BaseCharacterController.flipChar"/>,
    /// else of -<paramref name="x"/>, and <paramref name="y"/> up.
    /// </summary>
    public virtual void MoveBack(bool isLeft, float x, float y)
    {
        if (GetComponent<Engine.Physics.Rigidbody2D>() is { } body)
        {
            body.AddForce(new System.Numerics.Vector2(isLeft == flipChar ? x : -x, y), Engine.Physics.ForceMode2D.Impulse);
        }
    }

    /// <summary>Used when an attack ends on a pet already marked dead: the death runs now.</summary>
    public void PetDie() => StartRoutine(LifeTime());

    public void SetDeactive()
    {
        isDead = true;
        StopCallFunctions();
        StopAllRoutines();
        SmartPool.Instance.Despawn(GameObject);
    }

    private IEnumerator ChangeRate()
    {
        yield return new WaitForSeconds(MathF.Max(0f, timeLife - timeChangeRate));
        rate += percentRate;
        UpdateInfo();
    }

    private IEnumerator LifeTime()
    {
        if (!isDead)
        {
            yield return new WaitForSeconds(timeLife);
        }
        isDead = true;
        if (isAttack)
        {
            yield break;
        }
        soundController?.FinishAllSound();
        rootCollider?.SetActive(false);
        soundController?.PlayDie();
        if (Skeleton?.State is not null)
        {
            spineController.ClearAnimSkill();
            spineController.SetAnimation(PetSpineController.TrackDie, AnimDie, false, 1f);
        }
        this.PostEvent(EventID.KillPet, this);
        yield return null;
    }
}
