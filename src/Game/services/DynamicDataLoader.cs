using Engine.Diagnostics;
using Game.App;
using Game.Data;

namespace Game.Services;

/// <summary>Downloads the dynamic event data; while no server answers, the game runs with none.</summary>
public sealed class DynamicDataLoader
{
    public const string What = "dynamic_data";

    public static DynamicDataLoader Instance => GameManager.Current.Part<DynamicDataLoader>();

    /// <summary>The status of the last download: 0 before any, 200 on success, else the failure's code.</summary>
    public int LastStatus { get; private set; }

    public string? Data { get; private set; }

    /// <summary>The limited-event rows of the downloaded data; nothing until they have arrived.</summary>
    public static LimitedEventData? EventData => Instance.Events;

    public LimitedEventData? Events { get; set; }

    public void LoadServerData() => ServerManager.Fetch(What, OnReply);

    private void OnReply(int status, string? data)
    {
        LastStatus = status;
        if (status == 200)
        {
            Data = data;
            return;
        }
        Log.Info("net", $"No dynamic data this run (status {status}).");
    }
}
