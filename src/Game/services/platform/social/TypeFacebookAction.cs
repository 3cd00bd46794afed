namespace Game.Services.Platform.Social;

/// <summary>The social actions that pay a reward; the names are also the reward's source ids.</summary>
public enum TypeFacebookAction
{
    Like = 0,
    Share = 1,
    Invite = 2,
    JoinGroup = 3,
}
