using System.Globalization;
using Engine.Diagnostics;
using Engine.Hosting;
using Game.App;
using Game.Foundation;

namespace Game.Services;

/// <summary>
/// Analytics until a real service is wired in: each event and user property becomes one line of a log
/// file in the user's data folder. The device id is a GUID made on the first run and kept; it is never
/// written to the console or the game log.
/// </summary>
public sealed class BaseTracking
{
    public const string DeviceIdKey = "TrackingDeviceId";
    public const string LogFileName = "analytics.log";

    private string? _path;
    private bool _writeFailing;

    public static BaseTracking Instance => GameManager.Current.Part<BaseTracking>();

    public bool IsInitialized { get; private set; }

    /// <summary>The device's id; empty until <see cref="Init"/>.</summary>
    public string DeviceId { get; private set; } = "";

    /// <summary>Where the events go; null until <see cref="Init"/>.</summary>
    public string? LogPath => _path;

    public void Init()
    {
        var prefs = GamePrefs.Store;
        var id = prefs.GetString(DeviceIdKey, "");
        if (!Guid.TryParse(id, out _))
        {
            id = Guid.NewGuid().ToString("N", CultureInfo.InvariantCulture);
            prefs.SetString(DeviceIdKey, id);
        }
        DeviceId = id;
        Log.AddSecret(id);
        _path = Path.Combine(GameHost.Require().Options.UserDataFolder, LogFileName);
        IsInitialized = true;
        LogEvent("init");
    }

    // The value of a property that carries an id is left out of the file: it names the device.
    public void SetUserProperty(string name, string value, bool isId = false) =>
        LogEvent("user_property", name + "=" + (isId ? "(set)" : value));

    public void TabToPlay() => LogEvent("tab_to_play");

    public void FirstTutorialStart() => LogEvent("first_tutorial_start");

    public void FirstTutorialEnd() => LogEvent("first_tutorial_end");

    /// <summary>The highest shown level reached in this run, as the level-up events last reported it.</summary>
    public int TrackedLevel { get; private set; }

    public void LogLevelUp(int level)
    {
        TrackedLevel = Math.Max(TrackedLevel, level);
        LogEvent("level_up", "level=" + level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The character-stat event, each value a text as the event carries them.</summary>
    public void LogCharacterStat(string heroId, string level, string attack, string attackSpeed, string defence, string health,
        string critDamage, string critRate, string speed, string power, string equipment1, string equipment2) =>
        LogEvent("character_stat", string.Join(' ', heroId, level, attack, attackSpeed, defence, health, critDamage, critRate, speed, power, equipment1, equipment2));

    public void LogEvent(string name, string detail = "")
    {
        if (_path is null)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            File.AppendAllText(_path, detail.Length == 0 ? name + "\n" : name + " " + detail + "\n");
            _writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Analytics never stops the game: the events are lost, said once in the game log until one is written again.
            if (!_writeFailing)
            {
                _writeFailing = true;
                Log.Warning("analytics", $"Event {name} was not written, nor will later ones be while {_path} cannot be written: {e.Message}");
            }
        }
    }
}
