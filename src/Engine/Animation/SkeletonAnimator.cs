using System.Numerics;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>
/// Owns a <see cref="Skeleton"/> and its <see cref="AnimationState"/> and advances them each Update, in game
/// time unless <see cref="UseRealTime"/>. Callbacks of the state run inside that Update.
/// </summary>
public sealed class SkeletonAnimator : Behaviour
{
    private string? _initialAnimation;

    /// <summary>Content path of the skeleton file, such as "skeletons/humanoid"; read when the component starts.</summary>
    public string? SkeletonPath { get; set; }

    /// <summary>Skin shown from the start; null shows the default skin.</summary>
    public string? InitialSkin { get; set; }

    /// <summary>Whether <see cref="AnimationName"/> loops when set.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Speed of this skeleton, on top of the state's and each entry's time scale.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Advance by real (unscaled) time, so the animation runs while the game is paused.</summary>
    public bool UseRealTime { get; set; }

    public Skeleton? Skeleton { get; private set; }

    public AnimationState? State { get; private set; }

    public bool IsValid => Skeleton is not null;

    /// <summary>The animation on track 0 ("" when empty). Setting it plays that animation there, with <see cref="Loop"/>.</summary>
    public string AnimationName
    {
        get => State is null ? _initialAnimation ?? "" : State.GetCurrent(0)?.Animation.Name ?? "";
        set
        {
            if (State is null)
            {
                _initialAnimation = value;
            }
            else if (string.IsNullOrEmpty(value))
            {
                State.ClearTrack(0);
            }
            else if (State.GetCurrent(0)?.Animation.Name != value)
            {
                State.SetAnimation(0, value, Loop);
            }
        }
    }

    /// <summary>Builds the skeleton from <see cref="SkeletonPath"/>; does nothing when built already, unless <paramref name="overwrite"/>.</summary>
    public void Initialize(bool overwrite)
    {
        if (IsValid && !overwrite)
        {
            return;
        }
        if (string.IsNullOrEmpty(SkeletonPath))
        {
            throw new InvalidOperationException($"{nameof(SkeletonAnimator)} on {Transform.Path} has no {nameof(SkeletonPath)}.");
        }
        if (SkeletonLibrary.Current.Load(SkeletonPath) is { } data)
        {
            Initialize(data);
        }
    }

    /// <summary>Builds a fresh skeleton and state from the data, in the initial skin and animation.</summary>
    public void Initialize(SkeletonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var initial = _initialAnimation ?? (State?.GetCurrent(0)?.Animation.Name);
        var skeleton = new Skeleton(data);
        if (InitialSkin is not null && !skeleton.SetSkin(InitialSkin))
        {
            throw new InvalidOperationException($"Skeleton '{data.Name}' has no skin '{InitialSkin}'.");
        }
        var state = new AnimationState(new AnimationStateData(data));
        if (!string.IsNullOrEmpty(initial))
        {
            state.SetAnimation(0, initial, Loop);
        }
        Skeleton = skeleton;
        State = state;
        _initialAnimation = null;
        Advance(0f);
    }

    /// <summary>Empties every track; the skeleton keeps its pose until the next update.</summary>
    public void ClearState() => State?.ClearTracks();

    /// <summary>A bone's origin in world space, through this object's transform (flips included).</summary>
    public Vector2 GetBonePosition(Bone bone)
    {
        ArgumentNullException.ThrowIfNull(bone);
        return Transform.TransformPoint(bone.WorldPosition);
    }

    /// <summary>The named bone's origin in world space; false when there is no skeleton or no such bone.</summary>
    public bool TryGetBonePosition(string boneName, out Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(boneName);
        if (Skeleton?.FindBone(boneName) is { } bone)
        {
            position = GetBonePosition(bone);
            return true;
        }
        position = default;
        return false;
    }

    /// <summary>Moves the animation on by <paramref name="delta"/> seconds and poses the skeleton.</summary>
    public void Advance(float delta)
    {
        if (State is null || Skeleton is null)
        {
            return;
        }
        State.Update(delta * TimeScale);
        // Nothing drawn this frame (a headless run): the pose waits until it is read, and a bone's follower works out
        // only the bones it hangs from.
        if (GameHost.Current is { Renders: false })
        {
            Skeleton.PoseLater(State);
        }
        else
        {
            Skeleton.Pose(State);
        }
    }

    protected override void Awake()
    {
        if (!string.IsNullOrEmpty(SkeletonPath))
        {
            Initialize(false);
        }
    }

    protected override void Start()
    {
        // Added in code, the path is usually set after Awake has run.
        if (!IsValid && !string.IsNullOrEmpty(SkeletonPath))
        {
            Initialize(false);
        }
    }

    protected override void Update() => Advance(UseRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
}
