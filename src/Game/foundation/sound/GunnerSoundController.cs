using Engine.Audio;
using Engine.Routines;

namespace Game.Foundation;

public sealed class GunnerSoundController : PlayerSoundController
{
    public const string LaserAnimation = "dash_laser";
    /// <summary>A laser clip starts at most once in this many game seconds, however often its events come.</summary>
    public const float LaserInterval = 1f;

    public AudioClip? s_attack;
    public AudioClip? s_attack_crit;
    public AudioClip? s_bullet_shell;
    public AudioClip? s_change_gun;
    public AudioClip? s_skill_bullet_rain;
    public AudioClip? s_skill_bullet_rain_explode;
    public AudioClip? s_skill_combo_shot;
    public AudioClip? s_skill_laser;
    public AudioClip? s_skill_mega_bomb;
    public AudioClip? s_skill_mega_bomb_fly;
    public AudioClip? s_walk;
    public bool canPlayLaser = true;

    private RoutineHandle? _laserReset;

    /// <summary>Sounds a skeletal event of the gunner's animations; an event it does not know plays nothing.</summary>
    public void PlayEvent(string animationName, string eventName)
    {
        switch (eventName)
        {
            case "sound_attack_normal" when animationName == LaserAnimation:
            case "sound_skill_laser":
                PlaySkillLaser();
                break;
            case "sound_attack_normal":
                PlayAttack();
                break;
            case "sound_skill_combo_shot":
                PlaySkillComboShot();
                break;
            case "sound_skill_bullet_rain":
                PlaySkillBulletRain();
                break;
            case "sound_skill_mega_boom":
                PlaySkillMegaBomb();
                break;
            case "sound_change_gun":
                PlayChangeGun();
                break;
        }
    }

    public void PlayAttack() => PlayAudioOneShotFile(s_attack);

    public void PlayAttackCrit() => PlayAudioOneShotFile(s_attack_crit);

    public void PlayBulletShell() => PlayAudioOneShotFile(s_bullet_shell);

    public void PlayChangeGun() => PlayAudioOneShotFile(s_change_gun);

    public void PlaySkillBulletRain() => PlayAudioOneShotFile(s_skill_bullet_rain);

    public void PlaySkillBulletRainExplode() => PlayAudioOneShotFile(s_skill_bullet_rain_explode);

    public void PlaySkillComboShot() => PlayAudioOneShotFile(s_skill_combo_shot);

    public void PlaySkillMegaBomb() => PlayAudioOneShotFile(s_skill_mega_bomb);

    public void PlaySkillMegaBombFly() => PlayAudioOneShotFile(s_skill_mega_bomb_fly);

    public void PlayWalk() => PlayAudioOneShotFile(s_walk);

    public void PlaySkillLaser()
    {
        // Switched off, it plays nothing and can schedule nothing.
        if (!canPlayLaser || !IsActiveAndEnabled)
        {
            return;
        }
        canPlayLaser = false;
        PlayAudioOneShotFile(s_skill_laser);
        _laserReset = this.StartDelayMethod(LaserInterval, SetPlayLaser);
    }

    public void SetPlayLaser() => canPlayLaser = true;

    // A reset left pending while switched off would be lost; the next laser after coming back sounds at once.
    protected override void OnDisable()
    {
        StopRoutine(_laserReset);
        _laserReset = null;
        canPlayLaser = true;
    }
}
