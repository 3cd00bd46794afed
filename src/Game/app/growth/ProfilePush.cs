using Engine.Reactive;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Services;

namespace Game.App;

/// <summary>
/// Keeps the server's copy of the selected hero current: every 30 s, and when a screen asks, the hero's
/// fight-relevant state is compared with what was last pushed for its slot, and a change is pushed.
/// </summary>
public sealed class ProfilePush(GameManager game, IPreferenceStore prefs) : IDisposable
{
    public const string KeyChangeData = "KeyChangeDataUser";
    public const float TimeLoop = 30f;

    private IDisposable? _routine;

    /// <summary>Sends the snapshot's text and calls back with the reply's code; the ladder service unless a test sets its own.</summary>
    public Action<string, Action<int>> Send { get; set; } = static (data, callback) => ServerManager.Instance?.ModuleLadder.UpdateDataPlayer(data, callback);

    /// <summary>The battle point compared and pushed; the game's own unless a test sets its own.</summary>
    public Func<DataPlayerInGamePlay, int>? BattlePoint { get; set; }

    public bool IsRunning => _routine is not null;

    private (int SlotId, string Key) _keySaveOldData = (-1, "");

    // Read every 30 s: the slot's key is made once, not at every check.
    private string KeySaveOldData
    {
        get
        {
            var slotId = game.selectedSlotId;
            if (_keySaveOldData.SlotId != slotId || _keySaveOldData.Key.Length == 0)
            {
                _keySaveOldData = (slotId, KeyChangeData + slotId.ToString(CultureInfo.InvariantCulture));
            }
            return _keySaveOldData.Key;
        }
    }

    /// <summary>Pushes now if needed, then checks every 30 s of game time until stopped.</summary>
    public void InvokeUpdateDataPlayer()
    {
        _routine?.Dispose();
        CheckAndUpdatePlayerData();
        _routine = FrameStreams.Interval(TimeLoop).Subscribe(_ => Tick());
    }

    public void Dispose()
    {
        _routine?.Dispose();
        _routine = null;
    }

    public void CheckAndUpdatePlayerData()
    {
        if (game.dataPlayerCreated is not { isLoggedGoogle: true } profile || IsOtherAccount(profile))
        {
            return;
        }
        var stored = prefs.GetString(KeySaveOldData, "");
        // Nothing stored, or a text that does not parse: push.
        if (string.IsNullOrEmpty(stored) || !RecordJson.TryDeserialize<DataChange>(stored, out var old, out _) || IsChange(old))
        {
            UpdatePlayerData();
        }
    }

    /// <summary>Forgets what was pushed for the selected slot, so the next check pushes.</summary>
    public void ClearOldData() => prefs.SetString(KeySaveOldData, "");

    public bool IsChange(DataChange dataOld)
    {
        ArgumentNullException.ThrowIfNull(dataOld);
        var hero = game.currentDataPlayer;
        var slot = game.Slots.GetDataCreatePlayerInfoPlayer(game.selectedSlotIndex);
        if (hero is null || slot is null)
        {
            return false;
        }
        var snapshot = game.GetDataPlayerInGamePlay();
        return dataOld.oldPower != PointOf(snapshot)
            || hero.namePVP != dataOld.namePVP
            || dataOld.lastSkin != slot.activeSkinId
            || dataOld.weaponSkin != slot._lvWeaponMix
            || dataOld.armorSkin != slot._lvArmorMix
            || dataOld.petSp != hero.activePetSupportId
            || !game.GetCurrentAccessoryIdAndLevelEquipped().SequenceEqual(dataOld.lastAccessories)
            || !snapshot.sl.SequenceEqual(dataOld.lastSkills);
    }

    /// <summary>
    /// Pushes the selected slot's snapshot; what was pushed is stored only once the server took it. <paramref name="done"/>
    /// hears the reply's code, or 999 at once when there is nothing to push.
    /// </summary>
    public void UpdatePlayerData(Action<int>? done = null)
    {
        if (game.currentDataPlayer is not { } hero || string.IsNullOrEmpty(hero.namePVP) || game.dataPlayerCreated is not { } profile)
        {
            done?.Invoke(Net.ErrorCode.Disconnect);
            return;
        }
        Push(profile, hero, done);
    }

    // Apart from the checks above: the reply's closure is made only for a push that goes out, not at every check.
    private void Push(DataCreatePlayer profile, DataPlayer hero, Action<int>? done)
    {
        var slotId = game.selectedSlotId;
        var snapshot = game.GetDataPlayerInGamePlay();
        snapshot.h = Math.Clamp(snapshot.h, 0, UtilityGame.MAX_HERO_ID);
        snapshot.id = DataPlayer.GetPVPId(profile, slotId, false);
        snapshot.n = hero.namePVP;
        snapshot.po = PointOf(game.GetDataPlayerInGamePlay());
        snapshot.el = hero.eloWeek;
        Send(RecordJson.Serialize(snapshot), code =>
        {
            if (code == 200 && game.selectedSlotId == slotId)
            {
                prefs.SetString(KeySaveOldData, RecordJson.Serialize(Current(profile, hero)));
            }
            done?.Invoke(code);
        });
    }

    private DataChange Current(DataCreatePlayer profile, DataPlayer hero)
    {
        var snapshot = game.GetDataPlayerInGamePlay();
        return new DataChange
        {
            pvpId = DataPlayer.GetPVPId(profile, game.selectedSlotId, false),
            oldPower = PointOf(snapshot),
            lastAccessories = game.GetCurrentAccessoryIdAndLevelEquipped(),
            lastSkills = snapshot.sl,
            lastSkin = game.Slots.GetDataCreatePlayerInfoPlayer(game.selectedSlotIndex)?.activeSkinId ?? -1,
            weaponSkin = hero.weaponId,
            armorSkin = hero.armorId,
            petSp = hero.activePetSupportId,
            namePVP = hero.namePVP,
        };
    }

    private void Tick()
    {
        // A sign-in without an address (the local one) leaves the profile as it is: saving it anyway wrote the
        // whole profile every tick.
        if (game.dataPlayerCreated is { } profile && string.IsNullOrEmpty(profile.emailGoogle) && SocialManager.Instance.IsLogin
            && SocialManager.Instance.GetEmail() is { Length: > 0 } email)
        {
            var deviceAccount = prefs.GetString(UtilityGame.KeyIdUser, "");
            if (!prefs.HasKey(UtilityGame.KeyIdUser) || deviceAccount == profile.idGoogle)
            {
                profile.emailGoogle = email;
                game.SaveDataPlayerCreated();
            }
        }
        var scene = Engine.Scenes.SceneLoader.ActiveScene.Name;
        if (scene != nameof(NameScene.loadingMenu) && scene != nameof(NameScene.SelectCharacter))
        {
            CheckAndUpdatePlayerData();
        }
    }

    private int PointOf(DataPlayerInGamePlay snapshot) => BattlePoint?.Invoke(snapshot) ?? game.GetBattlePoint(snapshot);

    // A device whose stored account is another one never pushes.
    private bool IsOtherAccount(DataCreatePlayer profile) =>
        prefs.HasKey(UtilityGame.KeyIdUser) && prefs.GetString(UtilityGame.KeyIdUser, "") != profile.idGoogle;
}
