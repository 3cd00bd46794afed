using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Net;
using Game.Pvp;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Arena;

/// <summary>
/// The popup in which a hero slot picks its arena name, which also becomes the hero's name. The profile's first
/// arena name tops the arena tickets up to their starting amount. Nothing is sent for a name the game refuses.
/// </summary>
public sealed class QKPPvpSignName : QKBasePanel
{
    private GameManager _game = null!;

    public const string RootName = nameof(QKPPvpSignName);
    public const int MinLength = 4;
    public const int MaxLength = 16;

    public InputField nameInput { get; private set; } = null!;

    public Label warnText { get; private set; } = null!;

    public Button Confirm { get; private set; } = null!;

    /// <summary>Requests sent by this popup, so a refused name can be seen to send nothing.</summary>
    public int SentCount { get; private set; }

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, (layer, parent, game) =>
    {
        var (root, window, _, close) = ArenaWindowBuilder.Build(layer, RootName, "arena_sign_name_title", new Vector2(620f, 360f));
        var panel = new GameObject(RootName, parent).AddComponent<QKPPvpSignName>();
        panel.BindRoot(root);
        panel._game = game;
        var hint = ArenaWindowBuilder.Line(window, "Hint", 70f, 560f, 22f);
        hint.Text = Localize.GetLocalizedString("arena_sign_name_hint");
        hint.BestFit = true;
        hint.MinFontSize = 12f;
        panel.nameInput = window.AddInputField("Name", Localize.GetLocalizedString("arena_sign_name_placeholder"), Anchor.Top, new Vector2(460f, 56f), new Vector2(0f, 120f));
        panel.nameInput.MaxLength = 24;
        panel.warnText = ArenaWindowBuilder.Line(window, "Warn", 190f, 560f, 20f);
        panel.warnText.Color = new Engine.Mathematics.Color(1f, 0.4f, 0.35f);
        panel.Confirm = window.AddButton("Confirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, size: new Vector2(220f, 64f), position: new Vector2(0f, -24f));
        panel.Confirm.Clicked += panel.OnSubmitName;
        panel.nameInput.Confirms = panel.Confirm;
        close.Clicked += panel.Close;
        return panel;
    });

    public void InitAndOpen()
    {
        warnText.Visible = false;
        Open(true);
    }

    public void OnSubmitName()
    {
        var name = nameInput.Text.Trim();
        nameInput.Text = "";
        if (name.Length < MinLength || name.Length > MaxLength)
        {
            Warn("pvp_sign_name_warn_long");
            return;
        }
        if (!UtilityGame.IsNameValid(name))
        {
            Warn("name_invalid");
            return;
        }
        var game = _game;
        if (game.dataPlayerCreated is not { } profile || ServerManager.Instance is not { } server)
        {
            return;
        }
        SentCount++;
        server.CheckRequiredChangeName(DataPlayer.GetPVPId(profile, game.selectedSlotId, false), name, code => OnNameAnswer(code, name));
    }

    private void OnNameAnswer(int code, string name)
    {
        if (code == ErrorCode.Change_Name)
        {
            Warn("name_existed");
            return;
        }
        if (code == ErrorCode.Success)
        {
            TakeName(name);
        }
        ServerManager.Instance?.GetErrorCode(code);
    }

    private void TakeName(string name)
    {
        var game = _game;
        var hero = game.currentDataPlayer ?? throw new InvalidOperationException("No hero is selected.");
        var start = ObjectDataManager.Instance?.createplayerData?.dataCreatePlayer.arenaTicket ?? 0;
        if (!PvpHeroRecord.TakeArenaName(game, hero, name, start).Success)
        {
            Warn("error_anything");
            return;
        }
        // The server's copy of the hero carries its name: it follows now, not at the next periodic check.
        game.controlUpdatePlayerData.CheckAndUpdatePlayerData();
        Game.Tutorial.QKPTutorial.isTurnOffTut = true;
        ExecuteClose();
        QKPanel.Get<QKPArenaLobby>().Open(false);
    }

    /// <summary>
    /// Sends the arena record without the server client's popups. Accepted: the hero is saved and the lobby opens over
    /// this popup's parent; refused: a notice says why and the popup closes.
    /// </summary>
    public void UpdateDataEndBattleToServer() => ArenaRecordSend.UpdateDataEndBattleToServer(_game, false, code =>
    {
        if (code == ErrorCode.Success)
        {
            PvpHeroRecord.RecordSent(_game.Saver);
            ExecuteClose();
            QKPanel.Get<QKPArenaLobby>().Open(true);
            return;
        }
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString(code == ErrorCode.Maintain ? "server_maintain" : "disconnect_server"), isYesNo: false);
        ExecuteClose();
    });

    private void Warn(string key)
    {
        warnText.Visible = true;
        warnText.Text = Localize.GetLocalizedString(key);
    }
}
