using Engine.Scenes;
using Game.App;
using Game.Foundation.Scenes;

namespace Game.Ui.Heroes;

/// <summary>
/// Where a hero trial was started and how it came back. Until the trial battle's scene is built, no road
/// leads there: the try buttons stay hidden and the title's first tap goes to the hero choice instead.
/// </summary>
public sealed class HeroTrial
{
    public static HeroTrial Current => GameManager.Current.Part<HeroTrial>();

    /// <summary>Whether the trial battle's scene is registered; registering it opens every road to it.</summary>
    public static bool IsSceneReady => SceneLoader.Exists(nameof(NameScene.gameplayHeroTryingMode));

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
