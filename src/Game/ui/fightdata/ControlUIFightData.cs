using Game.App;
using Game.Battle.Combat.Stats;
using Game.Economy;
using Game.Save;
using Game.Ui.Older.Registry;

namespace Game.Ui.FightData;

/// <summary>
/// A player's fight record in detail: the hero with its rebirth aura, three accessories with their levels, attack,
/// armour and health as the combat stats compute them, and the equipped skills; optionally a fight button whose action
/// the caller gives. In the older menu a popup window; in battle the HUD shows and hides its own copy in place.
/// </summary>
public sealed class ControlUIFightData : AnimatorPanel
{
    private ControlUIFightDataView _view = null!;
    private ViewFightData? _shown;

    public Action? fightAction { get; private set; }

    public DataPlayerInGamePlay? dataFight { get; private set; }

    /// <summary>The rebirth effect on show ("vfx_rebirth_lv" and the level), empty without one.</summary>
    public string rebirthEffect { get; private set; } = "";

    public ControlUIFightDataView View => _view;

    public bool IsOpen => _view.Root.Visible && IsOpened;

    /// <summary>The request on show, or none while closed.</summary>
    public ViewFightData? Shown => IsOpen ? _shown : null;

    public void Bind(ControlUIFightDataView view, UIAniamtionOnOff panel)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.FightData;
        BindRoot(view.Root);
        BindPanel(panel);
        view.ButtonFight.Clicked += FightOnClick;
        view.Close.Clicked += CloseAny;
        view.Layer.Clicked += CloseAny;
        CloseNotPlayAnimation();
    }

    /// <summary>The older menu's answer to a request to show a fight record.</summary>
    public static void OnShowFightData(Older.MainMenu.ControlUIMainMenu menu, object? payload)
    {
        ArgumentNullException.ThrowIfNull(menu);
        if (payload is not ViewFightData request)
        {
            Log.Warning("ui", $"The fight-data view got a {payload?.GetType().Name ?? "nothing"} where it takes a fight record.");
            return;
        }
        menu.Window<ControlUIFightData>(TypeWindowInMainMenu.FightData)?.Show(request, inGamePlay: false);
    }

    public void Show(ViewFightData view, bool inGamePlay)
    {
        ArgumentNullException.ThrowIfNull(view);
        _shown = view;
        if (inGamePlay)
        {
            _view.Root.Visible = true;
            OpenPanelOnly();
            _view.Root.SetAsLastSibling();
        }
        else if (controllerPanel is { } registry)
        {
            if (view.isKeepParent)
            {
                registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.FightData);
            }
            else
            {
                registry.OpenPopupAndCloseParent(TypeWindowInMainMenu.FightData);
            }
        }
        Show(view.data, view.callBack);
        _view.ButtonFight.Visible = view.isCanFight;
    }

    public void Show(DataPlayerInGamePlay data, Action? callBack)
    {
        ArgumentNullException.ThrowIfNull(data);
        dataFight = data;
        UpdateRebirthData(data);
        fightAction = callBack;
        UpdateHero(data);
        UpdateAccessories(data.al);
        UpdateInfo(data);
        UpdateInfoSkill(Math.Clamp(data.h, 0, UtilityGame.MAX_HERO_ID), data.sl);
    }

    public void UpdateRebirthData(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        rebirthEffect = FightRecordLook.Rebirth(_view.Aura, _view.NameRebirth, data.lr);
    }

    /// <summary>Only the view of the record's hero is shown, dressed in the record's gear or costume; an id outside the heroes shows the nearest one.</summary>
    public void UpdateHero(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var shown = Math.Clamp(data.h, 0, _view.PlayerView.Count - 1);
        for (var id = 0; id < _view.PlayerView.Count; id++)
        {
            _view.Figures[id].Visible = id == shown;
            if (id != shown)
            {
                _view.PlayerView[id].GameObject.SetActive(false);
            }
        }
        FightRecordLook.Dress(_view.PlayerView[shown], data);
    }

    public void UpdateInfo(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _view.TxtName.Text = HeroNames.Shown(data.n);
        var stats = game.GetStatsByDataPlayerInGame(data);
        _view.Atk.Text = Stat(stats, StatType.PhysicalDamage);
        _view.Armor.Text = Stat(stats, StatType.PhysicalDefense);
        _view.Health.Text = Stat(stats, StatType.Health);
    }

    /// <summary>Skill buttons by pair position; a code below -99 leaves its button hidden, later pairs keep their own places.</summary>
    public void UpdateInfoSkill(int heroId, IReadOnlyList<int> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var buttons = _view.SpriteSkills;
        foreach (var button in buttons)
        {
            button.skillButton.Visible = false;
        }
        for (var i = 0; 2 * i + 1 < list.Count && i < buttons.Count; i++)
        {
            var code = list[2 * i];
            if (code < -99)
            {
                continue;
            }
            buttons[i].skillButton.Visible = true;
            buttons[i].SetSekill(heroId, code / 100, list[2 * i + 1]);
        }
    }

    /// <summary>Pairs go to slots 1 and 2 in order, every later pair to slot 3; an id below 0 shows the empty slot.</summary>
    public void UpdateAccessories(IReadOnlyList<int> pairs)
    {
        ArgumentNullException.ThrowIfNull(pairs);
        var slots = _view.Accessories;
        foreach (var slot in slots)
        {
            slot.Item.View.Root.Visible = false;
            slot.LevelBadge.Visible = false;
            slot.SpriteNoItem.Visible = true;
        }
        for (var p = 0; 2 * p + 1 < pairs.Count; p++)
        {
            var slot = slots[Math.Min(p, slots.Count - 1)];
            var id = pairs[2 * p];
            var level = pairs[2 * p + 1];
            if (id < 0)
            {
                slot.Item.View.Root.Visible = false;
                slot.LevelBadge.Visible = false;
                slot.SpriteNoItem.Visible = true;
                continue;
            }
            slot.Item.View.Root.Visible = true;
            slot.SpriteNoItem.Visible = false;
            slot.Item.SetItem(new Item(TypeResources.Accessory, id, 1), itemLevel: level);
            slot.LevelBadge.Visible = level > 0;
            slot.LevelItem.Text = "+" + level.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Runs the caller's action; the view stays, the action normally leaves the menu.</summary>
    public void FightOnClick() => fightAction?.Invoke();

    public void CloseInGamePlay()
    {
        ClosePanelOnly();
        _view.Root.Visible = false;
        _shown = null;
    }

    private void CloseAny()
    {
        if (controllerPanel is not null && IsOpened)
        {
            Close();
            _shown = null;
            return;
        }
        CloseInGamePlay();
    }

    private static string Stat(Dictionary<int, int> stats, StatType type) => stats.GetValueOrDefault((int)type).ToString(CultureInfo.InvariantCulture);
}
