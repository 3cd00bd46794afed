using Game.Ui.Framework.Panels;

namespace Game.Ui.Rating;

/// <summary>
/// The device's short messages: one object for the whole run. There is no phone system underneath, so a message
/// shows as the game's own toast.
/// </summary>
public sealed class AndroidUtils : Behaviour
{
    private static AndroidUtils? _instance;

    public static AndroidUtils? Instance => _instance is { IsDestroyed: false } live ? live : null;

    /// <summary>The live object, made on first use.</summary>
    public static AndroidUtils Ensure() => Instance ?? new GameObject(nameof(AndroidUtils)).AddComponent<AndroidUtils>();

    public static void ShowToast(string text, bool isLong = false)
    {
        ArgumentNullException.ThrowIfNull(text);
        Ensure();
        // The toast's own timing serves both lengths.
        _ = isLong;
        QKToast.Show(text);
    }

    protected override void Awake()
    {
        if (Instance is not null && !ReferenceEquals(Instance, this))
        {
            ObjectLifetime.Destroy(GameObject);
            return;
        }
        _instance = this;
        ObjectLifetime.DontDestroyOnLoad(GameObject);
    }
}
