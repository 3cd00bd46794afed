using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Goto;

namespace Game.Ui.MainMenu;

/// <summary>The first-purchase button: shown exactly while that offer is open to the player, looked at again after a purchase or a spend.</summary>
public sealed class QKControlUIPanelRight : Behaviour
{
    public const string PopupName = "QKPopupFirstPurchase";

    public Button m_EventFirstPurchase = null!;

    private GameManager _game = null!;

    public void Bind(Button button, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        m_EventFirstPurchase = button ?? throw new ArgumentNullException(nameof(button));
        m_EventFirstPurchase.Visible = false;
    }

    protected override void Start()
    {
        Refresh();
        m_EventFirstPurchase.Clicked += OnFirstPurchaseClick;
        this.RegisterListener(EventID.BuyFirstPurchasePackageSuccess, (_, _) => Refresh());
        this.RegisterListener(EventID.SpendMoney, (_, _) => Refresh());
    }

    public void Refresh()
    {
        var game = _game;
        // Without the offer's design row there is no offer to show.
        var offer = ObjectDataManager.Instance?.firstpurchaseData?.firstPurchaseData;
        m_EventFirstPurchase.Visible = offer is not null && game.dataAccount is { } account && account.firstpurchaseData.IsShow(game.dataPlayerCreated, offer.stageShow);
    }

    public static void OnFirstPurchaseClick()
    {
        QKNoti.SetChecked(QKNoti.Type.FirstPurchase);
        FeaturePanels.Open(PopupName, isKeepParent: true, closeAll: false);
    }
}
