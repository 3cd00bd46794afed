using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;

namespace Game.Ui.Events.Missions;

/// <summary>
/// A mission event's page in the newer panel, told once: what makes it, its dot, the popups it opens, and the scenes
/// that show it, each with the panel open on the kind and then a step done.
/// </summary>
public sealed record NewerEventPage(LimitedEventType Kind, Func<UiNode, Transform, GameManager, LimitedEventContent> Create, Func<GameManager, bool> HasNotification)
{
    public IReadOnlyList<Action<ResourceRegistry>> Popups { get; init; } = [];

    public IReadOnlyList<(string Name, Action Then)> Scenes { get; init; } = [];

    public void Register(ResourceRegistry registry)
    {
        LimitedEventContentResource.Register(registry, Kind, Create, HasNotification);
        foreach (var popup in Popups)
        {
            popup(registry);
        }
    }

    public void RegisterScenes()
    {
        foreach (var (name, then) in Scenes)
        {
            LimitedEventScenes.RegisterNewer(name, Kind, then);
        }
    }
}
