/*
 * Builds the common starting point of the sound tests and gives them short ways to the manager,
 * the headless audio and the transition level.
 */
using Engine.Audio;
using Game.Foundation;
using TestSupport;

namespace Game.Tests.Sound;

/// <summary>A headless game with the game's templates registered and its sound manager started.</summary>
internal static class SoundGame
{
    public static HeadlessGame Start(string? userData = null, int? seed = null)
    {
        var game = HeadlessGame.Start(userData: userData, seed: seed);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        // The property is read for its side effect of creating the manager; the frame that follows
        // lets it start.
        _ = SoundManager.Instance;
        game.RunFrames(1);
        return game;
    }

    public static SoundManager Manager => SoundManager.Instance!;

    public static HeadlessAudio Audio(this HeadlessGame game) => game.Platform.Audio;

    public static float Transition => Manager.GetAudioTransVal();
}
