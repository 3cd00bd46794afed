using BenchmarkDotNet.Attributes;
using Engine.Audio;
using Engine.Scenes;
using Game;
using Game.Foundation;
using Game.Foundation.Scenes;
using TestSupport;

namespace Bench;

/// <summary>An interface effect through the sound manager, and a whole frame of the loading scene with its bar.</summary>
[MemoryDiagnoser]
public class SoundBenchmarks
{
    private HeadlessGame _game = null!;
    private SoundManager _sound = null!;
    private HeadlessAudio _audio = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        // The sound manager is made from its template on first use, so the template must be there.
        GameResources.RegisterAll(_game.Host.Resources);
        _sound = SoundManager.Instance!;
        _audio = _game.Platform.Audio;
        // A target that never loads keeps the loading scene (and its bar) running.
        Loading.sceneName = NameScene.gameplayAutoMode;
        SceneLoader.LoadScene(LoadingScene.Name);
        _game.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void PlayClickEffect()
    {
        _sound.PlayAudioSE(TypeSoundSE.ClickButton);
        // Headless voices never end by themselves; end them so the source does not pile them up.
        _sound.audioPlaySE!.Stop();
        _audio.Played.Clear();
    }

    [Benchmark]
    public void LoadingSceneFrame() => _game.RunFrames(1);
}
