using System.Globalization;
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.MainMenu;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Sale;

/// <summary>One reward of the amazing event: its price in score, the exchanges made of its limit, and the exchange button.</summary>
public sealed class ItemUIEventAmazing : Behaviour
{
    public const string Source = "event_amazing";

    public Engine.Ui.UiNode Root { get; private set; } = null!;

    public ItemGiftCode itemView { get; private set; } = null!;

    public Label textCount { get; private set; } = null!;

    public Label textScore { get; private set; } = null!;

    public Button btnChange { get; private set; } = null!;

    public int index { get; private set; }

    public Item? item { get; private set; }

    public int score { get; private set; }

    public int count { get; private set; }

    public int maxCount { get; private set; }

    public void Bind(Engine.Ui.UiNode root, ItemGiftCode view, Label countText, Label scoreText, Button change)
    {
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
        textCount.Text = limit >= 1 ? made.ToString(CultureInfo.InvariantCulture) + "/" + limit.ToString(CultureInfo.InvariantCulture) : "";
        textScore.Text = price.ToString(CultureInfo.InvariantCulture);
        index = position;
        item = reward;
        score = price;
        count = made;
        maxCount = limit;
        InitButton();
    }

    public void InitButton()
    {
        var held = GameManager.Current.dataAccount?.dataEventAmazing.score ?? 0;
        btnChange.Enabled = item is not null && held >= score && (maxCount < 1 || count < maxCount);
    }

    /// <summary>Paid out of the score and counted first, then granted; refused below the price or at the limit.</summary>
    public void OnClickChange()
    {
        var game = GameManager.Current;
        if (item is not { } reward || game.dataAccount is not { } account)
        {
            return;
        }
        var record = account.dataEventAmazing;
        if (record.score < score || (maxCount >= 1 && record.GetValueListChangeList(index) >= maxCount))
        {
            return;
        }
        record.OnChange(index, score);
        count = record.GetValueListChangeList(index);
        var group = new ItemGroup([reward]);
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = group.allItem,
            isShowSkinOfAllHero = true,
            title = UtilityGame.NotificationRecieved,
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = false,
        });
        game.Wallet.ReceiveItem(group, Source, reward.id.ToString(CultureInfo.InvariantCulture));
        game.SaveDataAccount();
        InitButton();
    }
}
