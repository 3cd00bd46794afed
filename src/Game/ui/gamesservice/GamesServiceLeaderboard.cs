using Engine.Ui;
using Game.Services.GamesService;

namespace Game.Ui.GamesService;

/// <summary>
/// The stand-in games service's own leaderboard screen, over everything the game shows: each leaderboard with the
/// local account's best score, or that nobody is signed in. The close button or the back key takes it away, back to
/// the screen it was opened from.
/// </summary>
public sealed class GamesServiceLeaderboard : Behaviour, IEscapeHandler
{
    public const int CanvasSortOrder = 305;

    public GamesServiceLeaderboardView View { get; private set; } = null!;

    public static GamesServiceLeaderboard Open(LocalGamesService service, GamesServiceSettings settings)
    {
        ArgumentNullException.ThrowIfNull(service);
        ArgumentNullException.ThrowIfNull(settings);
        if (ObjectLifetime.FindObjectOfType<GamesServiceLeaderboard>() is { } open)
        {
            ObjectLifetime.Destroy(open.GameObject);
        }
        var screen = new GameObject(GamesServiceLeaderboardBuilder.RootName).AddComponent<GamesServiceLeaderboard>();
        screen.Bind(service, settings);
        return screen;
    }

    public void ClickClose() => ObjectLifetime.Destroy(GameObject);

    // The back key is this screen's before any menu under it hears it.
    public bool OnEscape()
    {
        ClickClose();
        return true;
    }

    private void Bind(LocalGamesService service, GamesServiceSettings settings)
    {
        var canvas = GameObject.AddComponent<UiCanvas>();
        canvas.SortOrder = CanvasSortOrder;
        var boards = new (string Key, string Id)[]
        {
            (GamesServiceLeaderboardBuilder.ScoreKey, settings.scoreRank),
            (GamesServiceLeaderboardBuilder.PumpkinKey, settings.pumkinRank),
            (GamesServiceLeaderboardBuilder.SurvivalKey, settings.survivalRank),
        };
        var rows = boards.Select(b => (Localize.GetLocalizedString(b.Key), RowText(service, b.Id))).ToArray();
        View = GamesServiceLeaderboardBuilder.Build(canvas.Root, Localize.GetLocalizedString(GamesServiceLeaderboardBuilder.TitleKey),
            service.IsAuthenticated ? service.UserName : Localize.GetLocalizedString(GamesServiceLeaderboardBuilder.SignedOutKey), rows);
        View.Close.Clicked += ClickClose;
        View.Root.EscapeHandler = this;
    }

    private static string RowText(LocalGamesService service, string id) =>
        service.IsAuthenticated && service.BestScore(id) is { } best
            ? UtilityGame.FormatNumber(best)
            : Localize.GetLocalizedString(GamesServiceLeaderboardBuilder.NoScoresKey);
}
