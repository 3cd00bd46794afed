/*
 * Shows one exchangeable reward and carries out the exchange. InitItem copies the reward, price,
 * count and limit into the cell, and InitButton decides from them and the score held whether the
 * button is open. A click passes the stored values to AmazingExchange; if that succeeds, the count
 * is read back from the account's record and the button is judged again.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Events.Sale;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Sale;

/// <summary>One reward of the amazing event: its price in score, the exchanges made of its limit, and the exchange button.</summary>
public sealed class ItemUIEventAmazing : Behaviour
{
    private GameManager _game = null!;

    public Engine.Ui.UiNode Root { get; private set; } = null!;

    public ItemGiftCode itemView { get; private set; } = null!;

    public Label textCount { get; private set; } = null!;

    public Label textScore { get; private set; } = null!;

    public Button btnChange { get; private set; } = null!;

    /// <summary>
    /// The reward's place in the pack's list, which also finds its exchange count in the record.
    /// </summary>
    public int index { get; private set; }

    public Item? item { get; private set; }

    public int score { get; private set; }

    public int count { get; private set; }

    public int maxCount { get; private set; }

    public void Bind(Engine.Ui.UiNode root, ItemGiftCode view, Label countText, Label scoreText, Button change, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        Root = root;
        itemView = view;
        textCount = countText;
        textScore = scoreText;
        btnChange = change;
        change.Clicked += OnClickChange;
    }

    public void InitItem(int position, Item? reward, int price, int made, int limit)
    {
        itemView.SetItem(reward);
        // A limit below 1 means no limit, so there is no "made/limit" text to show.
        textCount.Text = limit >= 1 ? made.ToString(CultureInfo.InvariantCulture) + "/" + limit.ToString(CultureInfo.InvariantCulture) : "";
        textScore.Text = Localize.GetFormatedLocalizedString("event_points_counted", price);
        index = position;
        item = reward;
        score = price;
        count = made;
        maxCount = limit;
        // Comes last because it reads the item, score, count and limit set above.
        InitButton();
    }

    public void InitButton()
    {
        var held = _game.dataAccount?.dataEventAmazing.score ?? 0;
        // With a price of 50 and a limit of 3, a score of 60 and 2 exchanges open the button; a
        // score of 40 or a third exchange closes it. Without an account the score held is 0.
        btnChange.Enabled = item is not null && held >= score && (maxCount < 1 || count < maxCount);
    }

    /// <summary>The exchange checks the score and the limit; a refused one changes nothing.</summary>
    public void OnClickChange()
    {
        var game = _game;
        if (item is not { } reward || !new AmazingExchange(game).Change(index, reward, score, maxCount))
        {
            return;
        }
        // Read back from the record rather than raised by one, so the cell agrees with what was
        // stored; the old count stays if there is no account.
        count = game.dataAccount?.dataEventAmazing.GetValueListChangeList(index) ?? count;
        InitButton();
    }
}
