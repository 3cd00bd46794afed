using System.Text.Json.Serialization;
using Game.Data;

namespace Game.Services.Platform.Social;

/// <summary>The pending like or join-group reward: the popup's format text, the reward and the action, stored as JSON under "ReceivedData".</summary>
public sealed class FacebookCacheReward
{
    public string notification = "";
    public FacebookReward facebookReward = new();
    public int typeFacebookAction;

    public FacebookCacheReward()
    {
    }

    public FacebookCacheReward(string notification, FacebookReward facebookReward, TypeFacebookAction action)
    {
        this.notification = notification;
        this.facebookReward = facebookReward;
        typeFacebookAction = (int)action;
    }

    [JsonIgnore]
    public TypeFacebookAction Action => (TypeFacebookAction)typeFacebookAction;
}

[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(FacebookCacheReward))]
internal sealed partial class FacebookCacheRewardJson : JsonSerializerContext;
