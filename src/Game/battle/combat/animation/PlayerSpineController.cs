/*
 * Plays a hero's animations on separate tracks and turns their completion into changes of the
 * hero's state. Track 0 carries jump, fall and death, track 1 attacks and the landing, track 2 the
 * hurt reaction, and track 3 the entrance and the dash. GetPlayer picks the subclass, requests
 * then start or queue animations, and CompleteAnimation uses the track index to clear flags such
 * as isAttack and jumped. Idle and Run depend on those flags, so a completion that leaves one set
 * keeps them blocked.
 */
using Engine.Animation;
using Engine.Physics;
using Game.Battle.Modes;

namespace Game.Battle.Combat;

/// <summary>
/// A hero's animation controller: jump, landing, dash, hurt and death, idle and run requests, and the ends of
/// attacks, skills and dashes as the skeleton reports them.
/// </summary>
public abstract class PlayerSpineController : SpineController
{
    /// <summary>The attack animation the combo last set on track 1.</summary>
    public string AnimAttackCurrent = "";

    protected PlayerSpineController(PlayerController hero, PlayerSpineView view) : base(hero)
    {
        Hero = hero;
        View = view ?? throw new ArgumentNullException(nameof(view));
    }

    public PlayerController Hero { get; }

    public PlayerSpineView View { get; }

    public AnimAttacks[] GetAnimAttacks() => View.animAttacks;

    public AnimJumpAttack GetAnimJumpAttack() => View.animJumpAttack;

    public AnimJumpAttack AnimJumpAttack => View.animJumpAttack;

    /// <summary>The controller of the hero's class, its view being the hero's own.</summary>
    public static PlayerSpineController GetPlayer(PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        // A hero without a view gets a new one holding the default names, so the constructor's
        // null check passes.
        var view = hero.GetComponent<PlayerSpineView>() ?? hero.GameObject.AddComponent<PlayerSpineView>();
        // The arms are tried in order, and the first needs both a gunner and a GunnerSpineView; a
        // gunner with a plain view falls past it.
        return (hero, view) switch
        {
            (Heroes.Gunner.GunnerController gunner, Heroes.Gunner.GunnerSpineView gunnerView) => new Heroes.Gunner.GunnerSpineController(gunner, gunnerView),
            (Heroes.Mage.MageController, _) => new Heroes.Mage.MageSpineController(hero, view),
            (Heroes.Hammer.HammerController hammer, _) => new Heroes.Hammer.WarHammerSpineController(hammer, view),
            _ => new SlashSpineController(hero, view),
        };
    }

    /// <summary>An attack move on track 1, once, at time scale 1.</summary>
    public void PlayAttack(string name)
    {
        // EndAnimation compares the ending entry with this name to detect a missed attack;
        // QueueAttack leaves it unchanged.
        AnimAttackCurrent = name;
        SetAnimation(1, name, false, 1f);
    }

    public void QueueAttack(string name, bool loop) => AddAnimation(1, name, loop, 0f);

    public void SetAnimShow() => SetAnimation(3, View.a_start, false, 1f);

    /// <summary>
    /// The time scale of 0.6 slows the take-off: a 0.6-second clip lasts one second.
    /// </summary>
    public virtual void StartAnimJump() => SetAnimation(0, View.a_jump, false, 0.6f);

    public virtual void MiddleAnimJump() => AddAnimation(0, View.a_jump_fall, false, 0f);

    public virtual void EndAnimJump() => SetAnimation(1, View.a_jump_land, false, 1f);

    public virtual void GetHurt() => SetAnimation(2, View.a_getHurt, false, 1f);

    public virtual void Dash() => SetAnimation(3, View.a_dash, false, 1f);

    public virtual void PlayAnimDie() => AddAnimation(0, Hero.a_die, false, 0f);

    public override void Idle()
    {
        // A request made during a jump, attack or skill is dropped, not remembered, so the caller
        // must ask again afterwards.
        if (Hero.jumped || Hero.isAttack || Hero.isSkill)
        {
            return;
        }
        base.Idle();
    }

    public override void Run()
    {
        if (Hero.jumped || Hero.isAttack || Hero.isSkill)
        {
            return;
        }
        base.Run();
    }

    /// <summary>The end of a track-3 animation by name: only the dash's own ends the dash.</summary>
    public virtual void EndDash(string name) => CheckEndDash(name);

    public virtual void EndJumpLand(string name) => CheckEndJumpLand(name);

    public void CheckEndJumpLand(string name)
    {
        if (name == View.a_jump_land)
        {
            Hero.EndJumpLand();
        }
    }

    public void CheckEndDash(string name)
    {
        if (name == View.a_dash)
        {
            Hero.EndDash();
        }
        // Runs for any name, so the end of the entrance, which shares track 3, also triggers the
        // gate test.
        Hero.isOutOfGate = true;
        Hero.CheckOutOfGate();
    }

    protected override void CompleteAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        switch (entry.TrackIndex)
        {
            // Track 0 skips the clearing step, so a finished jump or death animation is not
            // removed here.
            case 0:
                return;
            case 3:
                EndDash(entry.AnimationName);
                // Playing without control is the state in which a finished track 3 hands the hero
                // over: the body becomes dynamic, the root collider goes off and the attack and
                // skill flags are reset.
                if (Hero.isPlaying && !Hero.isControl)
                {
                    // A fighting mode hands control over itself when the fight starts.
                    if (!ModeManager.IsFightingMode)
                    {
                        Hero.isControl = true;
                        Hero.playerAI?.Pause(false);
                    }
                    if (Hero.GetComponent<Rigidbody2D>() is { } body)
                    {
                        body.BodyType = RigidbodyType2D.Dynamic;
                    }
                    Hero.rootCollider?.SetActive(false);
                    Hero.isAttack = false;
                    Hero.isSkill = false;
                }
                ClearIfFinished(entry);
                return;
            case 1:
                // The landing shares track 1 with attacks, so it is told apart by name before the
                // common attack clean-up below.
                CheckEndJumpLand(entry.AnimationName);
                // A looping skill completes once per pass, so its flags, speed and jump state must
                // survive each completion.
                if (!Hero.isSkillLoop)
                {
                    Hero.isAttack = false;
                    Hero.CheckLastAttack();
                    // Read after CheckLastAttack. A jump attack that is landing still counts as an
                    // attack, so isAttack goes back up and jumped and the speed stay as they are.
                    if (Hero.isJumpAttackLand)
                    {
                        Hero.isAttack = true;
                    }
                    else
                    {
                        Hero.SetSpeed(SpeedType.DefaultSpeed, 0f);
                        Hero.UpdateAnimJumpAfterFixedUpdate();
                        Hero.jumped = false;
                    }
                }
                // During a skill the skill controller receives the finished entry, and this method
                // leaves the track uncleared.
                if (Hero.isSkill)
                {
                    Hero.SkillController.EndAnimation(entry);
                    return;
                }
                ClearIfFinished(entry);
                return;
            default:
                ClearIfFinished(entry);
                return;
        }
    }

    protected override void EndAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        // Counts as a miss only when the ending entry is the last attack set through PlayAttack
        // and no hit was recorded; a landing on the same track has another name and is ignored.
        if (entry.TrackIndex == 1 && entry.AnimationName == AnimAttackCurrent && !Hero.DoesNormalAttackHit)
        {
            Hero.DoesNormalAttackMiss = true;
        }
    }

    protected override void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        base.HandleEvent(entry, e);
        if (e.Name == View.e_hit)
        {
            Hero.RearmSkillHitBox();
        }
    }
}
