using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Tutorial;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Chest;

/// <summary>The chest-opening popup's widgets.</summary>
public sealed record QKPopupOpenChestView(UiNode Root, SkeletonGraphic Chest, QKChestAnimController Anim, UiNode Vfx, UiNode RewardsPanel, UiNode GridItem,
    IReadOnlyList<QKItemView> Cells, Button Close);

/// <summary>
/// Shows an opening already paid and granted: the chest flies from its cell to the middle, opens, and the rewards
/// pop up in their cells. It cannot be closed until they start to appear.
/// </summary>
public sealed class QKPopupOpenChest : QKBasePanel
{
    public const float FlySeconds = 2f;
    public const float OpenedDelay = 1f;
    public const float GridSeconds = 0.5f;

    /// <summary>Where the chest lands: above the reward cells, as an offset from the popup's middle.</summary>
    public static readonly Vector2 ChestSpot = new(0f, -170f);

    private QKPopupOpenChestView _view = null!;
    private TweenHandle _fly;
    private TweenHandle _wait;
    private TweenHandle _grid;

    public bool isTutorial { get; private set; }

    public QKPopupOpenChestView View => _view;

    public IReadOnlyList<Item> Rewards { get; private set; } = [];

    /// <summary>True once the rewards are showing.</summary>
    public bool IsOpened { get; private set; }

    public void Bind(QKPopupOpenChestView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Close.Clicked += Close;
    }

    /// <summary><paramref name="position"/> is where the chest starts, in screen space (the cell's chest picture).</summary>
    public void InitAndOpen(int chestId, Vector2 position, IReadOnlyList<Item> rewards, bool tutorial)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        Rewards = rewards;
        isTutorial = tutorial;
        IsOpened = false;
        if (!tutorial)
        {
            // The drawn rewards are in the bag now: worth a backup (or the reminder to sign in for one).
            Services.Backup.SaveCloudManager.Instance.AutoBackupData(null);
        }
        _view.Anim.InitSkeleton(chestId);
        _view.Anim.PlayAnim(QKChestAnimController.Idle, false);
        Open(true);
        CanClose = false;
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.OpenChest);
        _view.Vfx.Visible = false;
        _view.RewardsPanel.Visible = false;
        for (var i = 0; i < _view.Cells.Count; i++)
        {
            var shown = i < rewards.Count;
            _view.Cells[i].View.Root.Visible = shown;
            if (shown)
            {
                _view.Cells[i].SetItem(rewards[i], static _ => { });
            }
        }
        _view.GridItem.Scale = Vector2.Zero;
        var chest = _view.Chest;
        chest.AnchoredPosition = ToLocal(position);
        chest.Scale = Vector2.One;
        _fly.Kill();
        _wait.Kill();
        _grid.Kill();
        _fly = Tweening.To(p => chest.AnchoredPosition = p, chest.AnchoredPosition, ChestSpot, FlySeconds).SetEase(Ease.OutBack).SetTarget(chest)
            .OnComplete(Opening).Handle;
    }

    private void Opening()
    {
        _view.Vfx.Visible = true;
        _view.Anim.PlayAnim(QKChestAnimController.Open, false);
        _wait = Tweening.To(static _ => { }, 0f, 1f, OpenedDelay).SetTarget(_view.Chest).OnComplete(ShowRewards).Handle;
    }

    private void ShowRewards()
    {
        _view.RewardsPanel.Visible = true;
        var grid = _view.GridItem;
        _grid = Tweening.To(s => grid.Scale = s, Vector2.Zero, Vector2.One, GridSeconds).SetEase(Ease.OutBack).SetTarget(grid).Handle;
        CanClose = true;
        IsOpened = true;
    }

    protected override void OnClose()
    {
        if (isTutorial)
        {
            isTutorial = false;
            QKPTutorial.NextTutorial();
        }
    }

    // The chest is centred on the popup; a screen point becomes an offset from the popup's middle in its own units.
    private Vector2 ToLocal(Vector2 screen)
    {
        var world = Root.WorldRect;
        if (world.Width <= 0f || world.Height <= 0f || Root.LayoutRect.Width <= 0f)
        {
            return Vector2.Zero;
        }
        var scale = Root.LayoutRect.Width / world.Width;
        return (screen - world.Center) * scale;
    }
}
