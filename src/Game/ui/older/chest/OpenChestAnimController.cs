/*
 * Plays a chest's opening clip on one skeleton and tells its owner, through a callback, when to
 * reveal the results. Bind must come first, since Init, Open and Idle read the animator. Open
 * calls Init, dresses the skeleton and starts a clip that does not loop; from there the
 * animation's own events steer, a spawn event running the callback and the end event calling Idle.
 * With no animation state, Open takes the same two steps directly, so openComplete still ends
 * true.
 */
using Engine.Animation;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Chest;

/// <summary>
/// Plays the older chest: dressed for its chest, it opens once (or for ten), then idles open; its events reveal the
/// results, play the sound and, at the end of the opening, let the window close.
/// </summary>
public sealed class OpenChestAnimController : Engine.Scenes.Behaviour
{
    public const string OpenName = "open";
    public const string IdleName = "idle";
    public const string Open10Name = "open10";
    public const string Idle10Name = "idle10";
    public const string OpenEndEvent = "openEnd";
    public const string ItemSpawnEvent = "itemSpawn";
    public const string ItemSpawn10Event = "itemSpawn10";
    public const string PlaySoundEvent = "playSound";

    /// <summary>Skins by chest id.</summary>
    public static readonly string[] skinName = ["Wooden", "Royal"];

    /// <summary>
    /// Made once in the constructor, so Init adds and OnDestroy removes the same delegate.
    /// </summary>
    private readonly Action<TrackEntry, AnimationEvent> _handleEvent;
    private bool _subscribed;

    public OpenChestAnimController()
    {
        _handleEvent = HandleEvent;
    }

    public SkeletonAnimator animationSkeleton { get; private set; } = null!;

    public Label continueLabel { get; private set; } = null!;

    /// <summary>
    /// True before the first opening; Open lowers it and Idle raises it again.
    /// </summary>
    public bool openComplete { get; private set; } = true;

    /// <summary>
    /// The looping clip for Idle, chosen by Open in advance because the end event does not say
    /// whether one or ten were opened.
    /// </summary>
    public string idle_current { get; private set; } = IdleName;

    /// <summary>Run by the spawn events: the window reveals its results.</summary>
    public Action? onSpawnItem { get; set; }

    public void Bind(SkeletonAnimator animator, Label continueText)
    {
        ArgumentNullException.ThrowIfNull(animator);
        ArgumentNullException.ThrowIfNull(continueText);
        animationSkeleton = animator;
        continueLabel = continueText;
    }

    /// <summary>
    /// An id outside the list takes the nearest skin: -1 gives "Wooden" and 5 gives "Royal".
    /// </summary>
    public static string SkinOf(int chestId) => skinName[Math.Clamp(chestId, 0, skinName.Length - 1)];

    public void Init()
    {
        animationSkeleton.Initialize(false);
        // The flag is set only once a state exists, so a later Init can still subscribe, while
        // repeated calls never add the handler twice and run each event twice.
        if (!_subscribed && animationSkeleton.State is { } state)
        {
            state.Event += _handleEvent;
            _subscribed = true;
        }
    }

    public void Open(int id, bool isMulti)
    {
        Init();
        continueLabel.Visible = false;
        openComplete = false;
        if (animationSkeleton.Skeleton is { } skeleton)
        {
            skeleton.SetSkin(SkinOf(id));
            skeleton.SetToSetupPose();
        }
        idle_current = isMulti ? Idle10Name : IdleName;
        if (animationSkeleton.State is not { } state)
        {
            // A chest that cannot be drawn still gives its results.
            SpawnItem();
            Idle();
            return;
        }
        state.SetAnimation(0, isMulti ? Open10Name : OpenName, false);
    }

    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        switch (e.Name)
        {
            case OpenEndEvent:
                Idle();
                break;
            // The callback runs once per event, whichever of the two names it carries; names not
            // listed here are ignored.
            case ItemSpawnEvent or ItemSpawn10Event:
                SpawnItem();
                break;
            case PlaySoundEvent:
                PlaySound();
                break;
        }
    }

    public void Idle()
    {
        openComplete = true;
        animationSkeleton.State?.SetAnimation(0, idle_current, true);
        continueLabel.Visible = true;
    }

    public void SpawnItem() => onSpawnItem?.Invoke();

    public static void PlaySound() => SoundManager.Instance?.PlayAudioSE(TypeSoundSE.OpenChest);

    /// <summary>
    /// Empties track 0, the one both the opening and the idle clip play on; openComplete and the
    /// continue label keep their values.
    /// </summary>
    public void Reset() => animationSkeleton.State?.ClearTrack(0);

    protected override void OnDestroy()
    {
        // The flag is tested first: if Bind never ran it is false, and the null animator is not
        // touched.
        if (_subscribed && animationSkeleton.State is { } state)
        {
            state.Event -= _handleEvent;
        }
    }
}
