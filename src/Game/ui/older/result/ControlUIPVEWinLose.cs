/*
 * Shows a campaign result in the older view and can run a visible countdown on it. UpdateUI
 * spreads one record over the times, stars, title, next-or-back text, stage name and the two
 * tinted images. StartCountAutoNext works apart from it and only changes the countdown label. The
 * upgrade and skill buttons leave the battle through QKControlUIPVEWinLose when a source was
 * given.
 */
using Engine.Reactive;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Foundation.Scenes;
using Game.Ui.Result;

namespace Game.Ui.Older.Result;

/// <summary>What the older campaign result view was built with.</summary>
public sealed record PveWinLoseView(Label Title, Button? Gift, UiNode? Grid, TimeWinLose Time, StarWinLose Star, Label LevelStage,
    Label NextBack, Label CountAutoNext, Image Background, Image IconInfoStage, Button Upgrade, Button Skill);

/// <summary>The older campaign result: times, stars, the stage, next or back, greyed after a loss; a visible countdown.</summary>
public sealed class ControlUIPVEWinLose : ControlUIWinLose<DataWinLosePVE>
{
    public const string NEXT = "next";
    public const string BACK = "back";
    public const int CountFrom = 5;

    private static readonly Color _grey = new(0.45f, 0.45f, 0.45f);
    /// <summary>
    /// The images' colours as they were at construction. Both tints start from these and not from
    /// the current colour, so repeated losses do not darken the images further and a win brings the
    /// colours back.
    /// </summary>
    private readonly Color _background;
    private readonly Color _icon;
    private IDisposable? _count;

    /// <summary>
    /// The base constructor runs before the null check, so the view is read with "?." there; a null
    /// view then ends in the ArgumentNullException below.
    /// </summary>
    public ControlUIPVEWinLose(PveWinLoseView view, IBattleResultSource? source = null) : base(view?.Title!, view?.Gift, view?.Grid)
    {
        ArgumentNullException.ThrowIfNull(view);
        View = view;
        Source = source;
        (_background, _icon) = (view.Background.Color, view.IconInfoStage.Color);
        view.CountAutoNext.Visible = false;
        view.Upgrade.Clicked += OnClickUpgrade;
        view.Skill.Clicked += OnClickSkill;
    }

    public PveWinLoseView View { get; }

    /// <summary>The battle the upgrade and skill buttons leave; none outside a battle.</summary>
    public IBattleResultSource? Source { get; }

    public int countAutoNext { get; private set; }

    public string localize { get; private set; } = "";

    public override void UpdateUI(DataWinLosePVE data)
    {
        ArgumentNullException.ThrowIfNull(data);
        View.Time.UpdateUI(data.playTime, data.bestTime);
        View.Star.UpdateUI(data.numberStar);
        SetTitle(data.isWin);
        SetNextBack(data.isWin);
        SetInfoStage(data.mapId, data.stageId);
        SetImgBgr(data.isWin);
        SetIconInfoStage(data.isWin);
    }

    public void SetNextBack(bool isWin) => View.NextBack.Text = Localize.GetLocalizedString(isWin ? NEXT : BACK);

    public void SetInfoStage(int mapId, int stageId) =>
        View.LevelStage.Text = StageTitles.Of(mapId, stageId);

    // A loss greys both images over their own colours.
    public void SetImgBgr(bool isWin) => View.Background.Color = isWin ? _background : _background * _grey;

    public void SetIconInfoStage(bool isWin) => View.IconInfoStage.Color = isWin ? _icon : _icon * _grey;

    /// <summary>Counts 4, 3, 2, 1, 0 a real second apart under the key's text; nothing follows its end.</summary>
    public void StartCountAutoNext(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        countAutoNext = CountFrom;
        View.CountAutoNext.Visible = true;
        // Set before the first Tick, which reads both the key and the count.
        localize = key;
        // Ends a countdown still running, or two streams would lower the same count.
        _count?.Dispose();
        Tick();
        _count = FrameStreams.Interval(1f, realtime: true).Subscribe(_ => Tick());
    }

    private void Tick()
    {
        // The first Tick runs at once and turns 5 into 4, and four more reach 0. The one after
        // that finds 0, stops the stream and leaves the label showing 0.
        if (countAutoNext < 1)
        {
            _count?.Dispose();
            return;
        }
        countAutoNext--;
        View.CountAutoNext.Text = Localize.GetFormatedLocalizedString(localize, countAutoNext);
    }

    public void OnClickUpgrade() => Leave(TypeEventScene.OpenUpdateChar);

    public void OnClickSkill() => Leave(TypeEventScene.OpenUpgradeSkill);

    private void Leave(TypeEventScene scene)
    {
        // Without a source the two buttons do nothing.
        if (Source is { } source)
        {
            QKControlUIPVEWinLose.Leave(scene, source);
        }
    }
}
