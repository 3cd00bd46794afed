using Engine.Hosting;

namespace Game.Services.GamesService;

/// <summary>The games-service ids of the score, pumpkin and survival leaderboards, from the games service's settings.</summary>
public class LeaderboardIdMagager
{
    private GamesServiceSettings? _settings;

    public static LeaderboardIdMagager Instance => App.GameManager.Current.Part<LeaderboardIdService>();

    private GamesServiceSettings Settings => _settings ??= GamesServiceSettings.Load(GameHost.Require().Resources);

    public virtual string ScoreRank
    {
        get => Settings.scoreRank;
        set => Settings.scoreRank = value;
    }

    public virtual string PumkinRank
    {
        get => Settings.pumkinRank;
        set => Settings.pumkinRank = value;
    }

    public virtual string SurvivalRank
    {
        get => Settings.survivalRank;
        set => Settings.survivalRank = value;
    }
}

/// <summary>The holder the game runs.</summary>
public sealed class LeaderboardIdService : LeaderboardIdMagager;
