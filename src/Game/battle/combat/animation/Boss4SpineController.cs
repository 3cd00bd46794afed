using Engine.Animation;
using Game.Battle.Bosses.Tentacle;

namespace Game.Battle.Combat;

/// <summary>
/// The tentacle boss's controller: it ends its moves as any enemy does, but its events only play the sounds
/// named in its table; it never shakes the camera.
/// </summary>
public sealed class Boss4SpineController : EnemySpineController
{
    public Boss4SpineController(Boss4Controller boss) : base(boss)
    {
        Boss = boss;
    }

    public Boss4Controller Boss { get; }

    protected override void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var names = Boss.e_sound;
        var clips = Boss.clips;
        for (var k = 0; k < names.Length; k++)
        {
            if (names[k] == e.Name && k < clips.Length)
            {
                Boss.soundController?.PlayAudioOneShotFile(clips[k]);
            }
        }
    }
}
