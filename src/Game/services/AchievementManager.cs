using Game.App;

namespace Game.Services;

/// <summary>The achievements; they start empty until their subsystem fills them.</summary>
public sealed class AchievementManager
{
    private readonly List<int> _achievements = [];

    public static AchievementManager Instance => GameManager.Current.Part<AchievementManager>();

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<int> Achievements => _achievements;

    public void Init()
    {
        _achievements.Clear();
        IsInitialized = true;
    }
}
