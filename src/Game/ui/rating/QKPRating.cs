/*
 * Runs the star rating panel: Bind wires the widgets once, InitAndOpen fills the texts and opens
 * it, and each tap reaches ChooseStar through a RatingStar. SendStar then reads the chosen index
 * and decides between the store and an apology. Only the five-star path clears the level-up's
 * isShowRate, which RatingPrompt checks before opening the panel.
 */
using Game.App;
using Game.Services.Analytics;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Rating;

/// <summary>Asks for one to five stars: five send the player to the store page and stop the prompts, fewer are met with an apology.</summary>
public sealed class QKPRating : QKBasePanel
{
    private GameManager _game = null!;

    public const string TitleKey = "rating_title";
    public const string MessageKey = "rating_des";
    public const string SendKey = "send";
    public const string SorryKey = "rating_sorry";
    /// <summary>
    /// The index of the fifth star, counted from 0, not a number of stars.
    /// </summary>
    public const int FiveStars = 4;

    private readonly List<RatingStar> _ratings = [];
    private QKPRatingView _view = null!;

    /// <summary>The chosen star, 0 for one star; kept while the panel lives.</summary>
    public int index { get; private set; }

    public IReadOnlyList<RatingStar> ratings => _ratings;

    public QKPRatingView View => _view;

    /// <summary>
    /// Call once, before InitAndOpen: a second call would subscribe the handlers again and append
    /// the stars twice.
    /// </summary>
    public void Bind(QKPRatingView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindRoot(view.Root);
        for (var i = 0; i < view.Stars.Count; i++)
        {
            var star = new RatingStar(i, view.Stars[i], this);
            view.Stars[i].Clicked += star.ChooseStar;
            _ratings.Add(star);
        }
        view.Send.Clicked += SendStar;
        view.Close.Clicked += Close;
        view.Background.Clicked += Close;
    }

    /// <summary>
    /// Only the texts are set anew here; the stars and index keep the last choice from an earlier
    /// opening.
    /// </summary>
    public void InitAndOpen()
    {
        _view.Header.Text = Localize.GetLocalizedString(TitleKey);
        _view.Message.Text = Localize.GetLocalizedString(MessageKey);
        _view.Send.Label!.Text = Localize.GetLocalizedString(SendKey);
        Open(isKeepParent: true);
    }

    public void ChooseStar(int chosen)
    {
        // All stars go off first so that a lower choice shrinks the row: after 4, choosing 1
        // leaves only stars 0 and 1 lit.
        foreach (var star in _ratings)
        {
            star.OffStar();
        }
        for (var i = 0; i <= chosen && i < _ratings.Count; i++)
        {
            _ratings[i].OnStar();
        }
        index = chosen;
    }

    public void SendStar()
    {
        // Reports the 0-based index, so three stars are sent as 2, and sending without a tap
        // counts as 0, one star.
        BaseTracking.Instance?.firebase?.RatingGame(index);
        Close();
        // Returning here leaves isShowRate as it was, so the prompt can come again after a lower
        // rating.
        if (index < FiveStars)
        {
            QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString(TitleKey), Localize.GetLocalizedString(SorryKey));
            return;
        }
        UtilityGame.RatingGame();
        _game.LevelUp.isShowRate = false;
    }
}
