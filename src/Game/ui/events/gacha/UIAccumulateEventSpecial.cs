/*
 * Draws the special roll's bar for a draw count and settles the marks along it. The first
 * SetProgress loads the reward rows into the marks through FirstLoad; every call then sizes the
 * bar, has SpecialRules pay what is due, posts a reward window for each payment and refreshes the
 * marks from the record. Bind must come first, since it supplies the game, the bar and the marks.
 */
using Game.App;
using Engine.Ui;
using Game.Events.Gacha;
using Game.Save;
using Game.Services;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.Gacha;

/// <summary>The special roll's bar: it grows with the cycle's draws and pays each mark the count passes.</summary>
public sealed class UIAccumulateEventSpecial : Behaviour
{
    private GameManager _game = null!;

    public const float StepWidth = 83f;
    public const float FullWidth = 500f;
    public const int FullCount = 6;

    public UiNode progressBar { get; private set; } = null!;
    public UIAccumulateEventSpecialItem[] accumulateItem { get; private set; } = [];
    public List<UIAccumulateEventSpecialItem> listAccumulateItem { get; } = [];
    public bool isFristTime { get; private set; }

    public void Bind(UiNode bar, UIAccumulateEventSpecialItem[] marks, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        progressBar = bar;
        accumulateItem = marks;
    }

    /// <summary>The bar for a cycle of <paramref name="count"/> draws; marks passed and not paid are paid now.</summary>
    public void SetProgress(int count, UserDataEventSpecial record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (!isFristTime)
        {
            FirstLoad();
        }
        progressBar.Visible = count >= 1;
        // Four draws give 332. Six steps would make 498, so from FullCount on the width is set to
        // 500 outright.
        progressBar.SizeDelta = progressBar.SizeDelta with { X = count >= FullCount ? FullWidth : count * StepWidth };
        // The list holds just the marks FirstLoad has initialised, so data is not null here.
        var marks = listAccumulateItem.ConvertAll(static m => (m.id, m.data!));
        foreach (var paid in SpecialRules.PayMarks(_game, marks, record))
        {
            this.PostEvent(EventID.ReceiveItemData, new ItemDataPost
            {
                data = [.. paid.bundleRoll],
                isShowSkinOfAllHero = true,
                title = Localize.GetLocalizedString("event_special_bundle_title"),
                descriptions = Localize.GetLocalizedString("event_special_bundle_des"),
                isKeepParent = false,
            });
        }
        // Refreshed after PayMarks, so that the ticks show the record as the payment left it.
        foreach (var mark in listAccumulateItem)
        {
            mark.Refresh(record);
        }
    }

    private void FirstLoad()
    {
        // True means the marks are loaded; later calls skip the load, even if it found no rows.
        isFristTime = true;
        listAccumulateItem.Clear();
        foreach (var (id, reward) in SpecialRules.Marks(_game, DynamicDataLoader.EventData, accumulateItem.Length))
        {
            accumulateItem[id].Init(reward);
            listAccumulateItem.Add(accumulateItem[id]);
        }
    }
}
