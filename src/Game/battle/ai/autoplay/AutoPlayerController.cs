using System.Runtime.CompilerServices;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Ai.Autoplay;

/// <summary>
/// A hero's classic autoplay: the auto-attack and auto-skill switches and the brain of the battle's mode,
/// run each frame while a switch is on. Its input frame is exposed; the hero steers by the utility bot.
/// </summary>
public abstract class AutoPlayerController : AutoController
{
    // One controller per hero, made the first time it is asked for and gone with the hero.
    private static readonly ConditionalWeakTable<PlayerController, AutoPlayerController> _byHero = [];

    public bool isAutoAttack;
    public bool isAutoSkill;

    public new PlayerAI? aiBase => base.aiBase as PlayerAI;

    public PlayerController player => (PlayerController)control;

    public bool IsAuto => isAutoAttack || isAutoSkill;

    public bool IsJump => aiBase?.isJump ?? false;

    public bool IsAttack => aiBase?.isAttack ?? false;

    public int SkillInput => aiBase?.skillInput ?? 0;

    /// <summary>The brain's move, reversed while the hero is stunned by an effect that swaps its controls.</summary>
    public float MoveInput => aiBase is { } brain ? (IsMoveReversed ? -brain.moveInput : brain.moveInput) : 0f;

    /// <summary>Set while an effect on the hero reverses its moves.</summary>
    public bool IsMoveReversed { get; set; }

    /// <summary>The hero's controller, made with its brain on first use.</summary>
    public static AutoPlayerController Of(PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return _byHero.GetValue(hero, GetInstance);
    }

    /// <summary>A ranged hero's form or a melee one's, with the brain of the current mode.</summary>
    public static AutoPlayerController GetInstance(PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        AutoPlayerController controller = hero.typeAttack == TypeAttack.Shoot ? new ShooterAutoController() : new AutoSlashController();
        controller.control = hero;
        controller.AddAI();
        return controller;
    }

    /// <summary>Which brain a mode gets: wave brains, duel brains, or none.</summary>
    public static AIBase? BrainFor(PlayerController hero, TypeMode mode, bool ranged) => mode switch
    {
        TypeMode.PVEMode or TypeMode.SurvivalMode or TypeMode.TrickMode => ranged ? new ShooterAttackEnemyAI(hero) : new SlashAttackEnemyAI(hero),
        TypeMode.PVPMode or TypeMode.Ladder or TypeMode.AutoDuelMode or TypeMode.AutoEventRaid or TypeMode.AutoFullTeamBattle =>
            ranged ? new ShooterAttackPlayerAI(hero) : new SlashAttackPlayerAI(hero),
        _ => null,
    };

    public override void Update(float deltaTime)
    {
        if (!IsAuto || aiBase is not { } brain)
        {
            return;
        }
        brain.Reset();
        brain.UpdateAI(deltaTime);
    }

    public void SetAutoPlayer(bool isActive) => isAutoAttack = isAutoSkill = isActive;

    /// <summary>The switches the player saved for the current mode (never on in the duel mode).</summary>
    public void CheckAutoPlayer()
    {
        var mode = (int)ModeManager.currentModePlay;
        isAutoAttack = GameManager.Current.AutoPlay.IsActivedAutoAttack(mode);
        isAutoSkill = GameManager.Current.AutoPlay.IsActivedAutoSkill(mode);
    }

    public void ActiveAutoAttack(bool isActive) => isAutoAttack = isActive;

    public void ActiveAutoSkill(bool isActive) => isAutoSkill = isActive;

    protected void AddBrain(bool ranged)
    {
        if (base.aiBase is not null)
        {
            return;
        }
        base.aiBase = BrainFor(player, ModeManager.currentModePlay, ranged);
        if (aiBase is { } brain)
        {
            brain.Owner = this;
        }
    }
}
