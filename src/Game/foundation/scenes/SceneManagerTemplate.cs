/*
 * Registers a prefab builder that adds a SceneManager and fills listScene with one row per
 * NameScene value, taking each row's clip from GeneratedSounds.
 */
namespace Game.Foundation.Scenes;

/// <summary>The scene manager's template: every scene with its music, battle music in the battle scenes.</summary>
public static class SceneManagerTemplate
{
    public const string Path = "Managers/SceneManager";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterPrefab(Path, go =>
        {
            var manager = go.AddComponent<SceneManager>();
            foreach (var scene in Enum.GetValues<NameScene>())
            {
                // The enum name alone picks the track, and case counts: "gameplay..." gets battle
                // music, "Gameplay..." would get menu music.
                var music = scene.ToString().StartsWith("gameplay", StringComparison.Ordinal)
                    ? GeneratedSounds.MusicBattle
                    : GeneratedSounds.MusicMenu;
                manager.listScene.Add(new SceneData { nameScene = scene, bgmAudio = GeneratedSounds.Get(music) });
            }
        });
    }
}
