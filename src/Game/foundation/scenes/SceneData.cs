using Engine.Audio;

namespace Game.Foundation.Scenes;

/// <summary>A scene and the music played in it.</summary>
public sealed class SceneData
{
    public NameScene nameScene;
    public AudioClip? bgmAudio;
}
