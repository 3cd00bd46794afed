using Game.Data;

namespace Game.Services.Platform.Social;

/// <summary>
/// What each social action pays, from the design record: the like and join rewards, the share reward by today's
/// count, and the invite reward by the friends invited, capped. Without a readable record every reward is empty.
/// </summary>
public static class SocialRewards
{
    private static bool _reported;

    /// <summary>The design record, or null (reported once) when it cannot be read.</summary>
    public static FacebookData? Data
    {
        get
        {
            var data = ObjectDataManager.Instance?.facebooksData?.facebookData;
            if (data is null && !_reported)
            {
                _reported = true;
                Log.Error("social", "The social rewards' design record cannot be read: no social reward is offered.");
            }
            return data;
        }
    }

    public static FacebookReward Like(FacebookData? data) => data?.likeReward ?? new FacebookReward();

    public static FacebookReward JoinGroup(FacebookData? data) => data?.joinGroupReward ?? new FacebookReward();

    /// <summary>The reward for today's next share: entry n for the (n+1)-th share, the last one from then on.</summary>
    public static FacebookReward Share(FacebookData? data, int sharedToday) =>
        data is { shareRewards.Count: > 0 } ? data.shareRewards[Math.Clamp(sharedToday, 0, data.shareRewards.Count - 1)] : new FacebookReward();

    /// <summary>A copy of the invite reward worth the friends invited times its value, within the cap of one invite.</summary>
    public static FacebookReward Invite(FacebookData? data, int friends)
    {
        if (data is null)
        {
            return new FacebookReward();
        }
        var copy = new FacebookReward(data.inviteReward);
        copy.reward.value = Math.Clamp((long)friends * data.inviteReward.reward.value, 0, Math.Max(0, data.maxRewardInOneInvite));
        return copy;
    }

    /// <summary>The reward the design gives a pending action: only a like or a join is ever pending.</summary>
    public static FacebookReward ForPending(FacebookData? data, TypeFacebookAction action) => action switch
    {
        TypeFacebookAction.Like => Like(data),
        TypeFacebookAction.JoinGroup => JoinGroup(data),
        _ => new FacebookReward(),
    };

    /// <summary>The group of <paramref name="countryCode"/>: the first row with the same letters in any case, else <paramref name="fallback"/>.</summary>
    public static string GroupOf(IReadOnlyList<FacebookGroupId>? groups, string? countryCode, string fallback)
    {
        if (groups is null || string.IsNullOrEmpty(countryCode))
        {
            return fallback;
        }
        foreach (var group in groups)
        {
            if (string.Equals(group.countryCode, countryCode, StringComparison.OrdinalIgnoreCase))
            {
                return group.fbGroupId;
            }
        }
        return fallback;
    }
}
