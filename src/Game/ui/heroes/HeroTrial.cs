using Game.App;
using Game.Foundation.Scenes;

namespace Game.Ui.Heroes;

/// <summary>
/// Where a hero trial was started and how it came back. The trial's scene is a stand-in until its battle
/// is built, so the try buttons stay hidden until <see cref="IsSceneReady"/> is switched on.
/// </summary>
public sealed class HeroTrial
{
    public static HeroTrial Current => GameManager.Current.Part<HeroTrial>();

    public bool IsSceneReady { get; set; }

    public SourceTryHero sourceTryHero { get; set; }

    /// <summary>Set by the trial on its way back to the menu; the hero choice finishes the return.</summary>
    public bool finishTryHero { get; set; }

    /// <summary>The player chose to buy in the trial.</summary>
    public bool buyTryHero { get; set; }

    public void Start(SourceTryHero source, int heroId)
    {
        sourceTryHero = source;
        GameManager.Current.isTryingHero = true;
        var handOff = DataSceneManager.Instance;
        handOff.isTutorialTryHero = false;
        handOff.SaveDataHeroTrying(heroId);
        SceneManager.Instance?.LoadScence(NameScene.gameplayHeroTryingMode, true);
    }
}
