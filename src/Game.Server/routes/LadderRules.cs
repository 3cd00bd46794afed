using Game.Data;
using Game.Server.Hosting;
using Game.Server.Rules;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Routes;

/// <summary>What the ladder routes judge by, made once as they are mapped: the calendar, the ranks and the settings.</summary>
public sealed class LadderRules(LadderSeason season, LadderRanks ranks, LadderSettings settings)
{
    public const string RanksAsset = "RankLadderData";

    public LadderSeason Season { get; } = season;

    public LadderRanks Ranks { get; } = ranks;

    public LadderSettings Settings { get; } = settings;

    /// <summary>From the server's settings and the rank table shipped beside the program; either unreadable stops the start.</summary>
    public static LadderRules Of(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        var settings = routes.ServiceProvider.GetRequiredService<ServerSettings>().ladder;
        if (settings.seats < 2 || settings.freeTurns < 0 || settings.lossesPerDay < 0 || settings.boardSize < 1 || settings.pointBand < 0)
        {
            throw new InvalidOperationException("The ladder's settings make no ladder: two seats or more, a board row or more, no negative turns, losses or band.");
        }
        var table = PvpDesign.Read<DataRankLadder>(PvpDesign.DefaultContentRoot, RanksAsset);
        var rewards = table.listRankLadder.Select(static rank => rank.rankReward).ToList();
        return new LadderRules(LadderSeason.FromSettings(settings), LadderRanks.Of(rewards, settings), settings);
    }

    /// <summary>The day a moment falls in, counted in whole UTC days since 1970.</summary>
    public static long DayOf(DateTimeOffset now) => now.ToUnixTimeSeconds() / 86_400;
}
