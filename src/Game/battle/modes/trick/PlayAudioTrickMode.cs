/*
 * Turns the door's and the lever's animation events into sounds: Start subscribes to the tracks of
 * the props that are set, and OnDestroy takes the same handlers off. Both fields must be set
 * before Start runs, since a prop assigned later is never subscribed.
 */
namespace Game.Battle.Modes.Trick;

/// <summary>The props' sounds, by their animations' events: the door opening and closing, the lever's switch.</summary>
public sealed class PlayAudioTrickMode : Behaviour
{
    public DorTrickModeController? dor;
    public SetupSpinTrickMode? canGat;

    protected override void Start()
    {
        if (dor is not null)
        {
            dor.anim.Event += HandleEventDor;
        }
        if (canGat is not null)
        {
            canGat.anim.Event += HandleEventCangat;
        }
    }

    protected override void OnDestroy()
    {
        if (dor is not null)
        {
            dor.anim.Event -= HandleEventDor;
        }
        if (canGat is not null)
        {
            canGat.anim.Event -= HandleEventCangat;
        }
    }

    public static void HandleEventDor(string key)
    {
        if (key == "sfx_open")
        {
            SoundManager.Instance?.PlayAudioFile(TrickSounds.OpenDoor);
        }
        else if (key == "sfx_close")
        {
            SoundManager.Instance?.PlayAudioFile(TrickSounds.CloseDoor);
        }
    }

    /// <summary>
    /// The lever's struck clip and its rising clip both raise this key, so the blow and the
    /// re-arming sound alike.
    /// </summary>
    public static void HandleEventCangat(string key)
    {
        if (key == "sfx_switch")
        {
            SoundManager.Instance?.PlayAudioFile(TrickSounds.Switch);
        }
    }
}
