using Engine.Animation;

namespace Game.Ui.Older.Accessories.Combine;

/// <summary>
/// The combine machine: idles by what is chosen, plays the combine with two or three items, then its success
/// (and the claim) or its failure. Its events hide and show the icons and end the combine; any other event
/// plays the sounds listed for it.
/// </summary>
public sealed class CombineAccessorySkeletonController : MachineSkeleton
{
    public const string IdleWithout = "idle_without_items";
    public const string IdleAfter = "idle_after_combine";
    public const string ClaimName = "claim";
    public const string HideTopEvent = "hide_item_tren";
    public const string HideCenterEvent = "hide_item_duoi";
    public const string HideClaimEvent = "hide_item_vua_combine";
    public const string ShowClaimEvent = "showup_item";
    public const string EndFailEvent = "end_combine_fail";
    public const string EndSuccessEvent = "end_combine_success";
    public const string EndClaimEvent = "end_claim";

    /// <summary>Sounds played on the events that have no callback of their own.</summary>
    public List<(string keyEvent, TypeSoundSE clip)> keyAudio { get; } = [("fail_sound", TypeSoundSE.Deined)];

    public TypeSoundSE clipClaim { get; set; } = TypeSoundSE.Unlock;

    /// <summary>The last choice showed all three items.</summary>
    public bool fullItem { get; private set; }

    public Action? hideIconCenter { get; set; }

    public Action? hideIconTop { get; set; }

    public Action? hideIconClaim { get; set; }

    public Action? showIconClaim { get; set; }

    public Action? endCombineFail { get; set; }

    public Action? endCombineSuccess { get; set; }

    public Action? endClaim { get; set; }

    public void Bind(SkeletonAnimator machine) => BindMachine(machine);

    protected override void Start() => Subscribe();

    public void Refresh() => State?.SetAnimation(0, IdleWithout, true);

    public void SelectItem1() => Idle("idle_before_combine_1", false);

    public void SelectItem12() => Idle("idle_before_combine_2", false);

    public void SelectItem123() => Idle("idle_before_combine_3", true);

    public void SelectItem13() => Idle("idle_before_combine_5", false);

    public void SelectItem3() => Idle("idle_before_combine_4", false);

    private void Idle(string name, bool full)
    {
        fullItem = full;
        State?.SetAnimation(0, name, true);
    }

    /// <summary>The combine, then its success and the claim, or its failure; each starts when the one before ends.</summary>
    public void Combine(bool success)
    {
        if (State is not { } state)
        {
            return;
        }
        var suffix = fullItem ? "3" : "2";
        state.SetAnimation(0, "combine_" + suffix, false);
        if (success)
        {
            state.AddAnimation(0, "combine_success_" + suffix, false, 0f);
            state.AddAnimation(0, ClaimName, false, 0f);
        }
        else
        {
            state.AddAnimation(0, "combine_fail_" + suffix, false, 0f);
        }
        state.AddAnimation(0, IdleAfter, true, 0f);
    }

    public void Claim()
    {
        SoundManager.Instance?.PlayAudioSE(clipClaim);
        if (State is not { } state)
        {
            return;
        }
        state.SetAnimation(0, ClaimName, false);
        state.AddAnimation(0, IdleWithout, true, 0f);
    }

    public override void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var callback = e.Name switch
        {
            HideTopEvent => hideIconTop,
            HideCenterEvent => hideIconCenter,
            HideClaimEvent => hideIconClaim,
            ShowClaimEvent => showIconClaim,
            EndFailEvent => endCombineFail,
            EndSuccessEvent => endCombineSuccess,
            EndClaimEvent => endClaim,
            _ => null,
        };
        if (callback is not null)
        {
            callback();
            return;
        }
        foreach (var (keyEvent, clip) in keyAudio)
        {
            if (keyEvent == e.Name)
            {
                SoundManager.Instance?.PlayAudioSE(clip);
            }
        }
    }
}
