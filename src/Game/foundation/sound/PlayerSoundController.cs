/*
 * Picks a clip from the array matching each movement and plays it through the inherited one-shot
 * call, so it sounds over whatever the main source is already playing.
 */
using Engine.Audio;

namespace Game.Foundation;

/// <summary>A hero's movement clips; each hero class adds its own on a subclass.</summary>
public class PlayerSoundController : CharacterSoundController
{
    /// <summary>
    /// Entries may be null; PlayAudioOneShotFile skips a null clip, so an unset sound is silent.
    /// </summary>
    public AudioClip?[] s_dash = [];
    public AudioClip?[] s_run = [];
    public AudioClip?[] s_jump = [];
    public AudioClip?[] s_land = [];
    public AudioClip?[] s_gethurt_crit = [];

    public void PlayGetHurtCrit() => PlayAudioOneShotFile(UtilityGame.RandomAudio(s_gethurt_crit));

    public void PlayDash() => PlayAudioOneShotFile(UtilityGame.RandomAudio(s_dash));

    public void PlayJump() => PlayAudioOneShotFile(UtilityGame.RandomAudio(s_jump));

    public void PlayLand() => PlayAudioOneShotFile(UtilityGame.RandomAudio(s_land));

    public void PlayRun() => PlayAudioOneShotFile(UtilityGame.RandomAudio(s_run));
}
