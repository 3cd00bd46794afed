using Engine.Animation;
using Game.Battle.Combat;
using Game.Battle.Heroes.Skins;
using Game.Battle.Modes;
using Game.Data;
using Game.Save;

namespace Game.Battle.Heroes.Warmaniac;

/// <summary>
/// The warmaniac: while its spear charge runs it drives forward until a distance, a wall or the edge of the play
/// area stops it; it carries the waves' anchor, the stomp, the berserk aura and the charge's animations.
/// </summary>
public sealed class WarmaniacController : PlayerController
{
    public const string SkinDefault = "set_0";

    public GameObject? effectPower;
    public GameObject? effectAttackE;
    public Transform? posSpawnWave;
    public Prefab? fxKnockingWave;
    public GameObject? colliderSkillFuryStomp;
    public GameObject? hitboxAngerSpear;
    public bool isAngerSpearLoop;
    public Vector3 positionStartAnger;

    /// <summary>The charge's animations when the skill's record names none.</summary>
    public string a_spearStart = "skill_3_start";
    public string a_spearLoop = "skill_3_loop";
    public string a_spearEnd = "skill_3_end";

    private AnimationState? _listened;
    private string? _jumpMiddle;

    public WarmaniacSkillController warmaniacSkillController => (WarmaniacSkillController)SkillController;

    protected override void Start()
    {
        base.Start();
        _listened = skeletonAnimation?.State;
        if (_listened is not null)
        {
            _listened.Complete += OnComplete;
            _listened.Start += OnStatAnim;
        }
        _jumpMiddle = GetComponent<SlashSpineView>()?.animJumpAttack?.a_middle;
    }

    protected override void OnDestroy()
    {
        if (_listened is not null)
        {
            _listened.Complete -= OnComplete;
            _listened.Start -= OnStatAnim;
        }
        base.OnDestroy();
    }

    /// <summary>The weapon effect follows the snapshot: its costume's look, else the look of its weapon's level.</summary>
    public override void LoadDataHero(DataPlayerInGamePlay data, bool enemy)
    {
        base.LoadDataHero(data, enemy);
        if (effectAttackE is not null && WeaponEffectSkin(data) is { Length: > 0 } skin)
        {
            SetSkin(effectAttackE, skin);
        }
    }

    /// <summary>The weapon effect's skin for a snapshot; empty when neither the costume nor the weapon names one.</summary>
    public string WeaponEffectSkin(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (GetComponent<SkinPlayer>() is not { } view)
        {
            return "";
        }
        // A costume the hero has no row for keeps the weapon's look rather than another hero's.
        if (view.SkinId >= 0 && ObjectDataManager.Instance?.GetSkinData(id, view.SkinId) is not null)
        {
            return view.GetSkinName(id, view.SkinId);
        }
        var equipment = view.Equipment;
        return equipment?.GetDataLevel(data.w) is { } level && equipment.GetWeapon(id) is { } weapon ? weapon.GetSkinName(level.iconId) : "";
    }

    /// <summary>Dresses an object's skeleton in a skin by name from its set-up pose; nothing without a skeleton.</summary>
    public static void SetSkin(GameObject figure, string skinName)
    {
        ArgumentNullException.ThrowIfNull(figure);
        ArgumentNullException.ThrowIfNull(skinName);
        if (figure.GetComponent<SkeletonAnimator>()?.Skeleton is not { } skeleton)
        {
            return;
        }
        skeleton.SetSkin(skinName);
        skeleton.SetBonesToSetupPose();
    }

    /// <summary>The jump attack's swing down on track 1 is heard.</summary>
    public void OnStatAnim(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.TrackIndex == 1 && !string.IsNullOrEmpty(_jumpMiddle) && entry.AnimationName == _jumpMiddle)
        {
            (soundController as WarmaniacSoundController)?.PlayJumpAttack();
        }
    }

    public override void ShowPlayer()
    {
        effectPower?.SetActive(false);
        isAngerSpearLoop = false;
        base.ShowPlayer();
    }

    public override void UpdateCharacter(float deltaTime)
    {
        if (!isAngerSpearLoop)
        {
            base.UpdateCharacter(deltaTime);
            return;
        }
        var step = WarmaniacSettings.Current.AngerSpear.speedDash * (stat?.moveSpeed?.FinalValue ?? 0f) * deltaTime;
        var at = Transform.Position;
        Transform.Position = at with { X = at.X + (flipChar ? -step : step) };
        if (CalculateDistance(positionStartAnger, Transform.Position) > WarmaniacSettings.Current.AngerSpear.distanceDash)
        {
            warmaniacSkillController.FinishAngerSpear();
        }
    }

    public override void CheckGate()
    {
        base.CheckGate();
        if (isAngerSpearLoop && ManagerStateCamera.Instance is { } camera && camera.IsOutOfGate(Transform.Position.X) != 0)
        {
            warmaniacSkillController.FinishAngerSpear();
        }
    }

    public static float CalculateDistance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    // The charge runs on track 4: its start leads into the loop, and its end frees the hero.
    private void OnComplete(TrackEntry entry)
    {
        if (entry.TrackIndex != 4)
        {
            return;
        }
        if (entry.AnimationName == a_spearStart && isSkill && !isAngerSpearLoop && !isControl)
        {
            isAngerSpearLoop = true;
            isSkillLoop = true;
            SpineController.SetAnimation(4, a_spearLoop, true, 1f);
            hitboxAngerSpear?.SetActive(true);
        }
        else if (entry.AnimationName == a_spearEnd)
        {
            SpineController.ClearTrack(4);
            SkillController.EndAnimation(entry);
        }
    }
}
