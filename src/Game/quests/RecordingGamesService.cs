using Game.App;
using Game.Services;

namespace Game.Quests;

/// <summary>
/// The games service on a machine without one: it records every report and answers with <see cref="Accepts"/>,
/// and its screen is a log line. Sign-in goes through the local account of <see cref="SocialManager"/>.
/// </summary>
public sealed class RecordingGamesService(GameManager game) : IGamesService
{
    private readonly List<(string Id, double Progress)> _reports = [];

    public AchievementPlatform Platform { get; set; } = AchievementPlatform.None;

    /// <summary>Whether reports succeed; a failed one leaves its achievement marked for the next sync.</summary>
    public bool Accepts { get; set; } = true;

    public IReadOnlyList<(string Id, double Progress)> Reports => _reports;

    public int ScreensShown { get; private set; }

    public string LocalUserId => Social.IsLogin ? Social.AccountId : "";

    public void ReportProgress(string serviceId, double progress, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        _reports.Add((serviceId, progress));
        Log.Info("achievement", string.Create(CultureInfo.InvariantCulture, $"report {serviceId} {progress} {(Accepts ? "taken" : "refused")}"));
        done(Accepts);
    }

    public void ShowAchievementsUI()
    {
        ScreensShown++;
        Log.Info("achievement", "the platform's achievements screen");
    }

    public void SignIn(Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        done(Social.IsLogin);
    }

    private SocialManager Social => game.Part<Services.GamesService.SocialService>();
}
