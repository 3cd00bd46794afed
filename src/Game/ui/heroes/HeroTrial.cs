using Game.App;
using Game.Foundation.Scenes;

namespace Game.Ui.Heroes;

/// <summary>Where a hero trial was started, what it dresses the hero in, and how it came back.</summary>
public sealed class HeroTrial
{
    public static HeroTrial Current => GameManager.Current.Part<HeroTrial>();

    public SourceTryHero sourceTryHero { get; set; } = SourceTryHero.CreateChar;

    /// <summary>The skin the tried hero wears; -1 for its own.</summary>
    public int skinId { get; set; } = -1;

    /// <summary>The support pet the tried hero takes along; 0 for none.</summary>
    public int petId { get; set; }

    /// <summary>The costume tried from the costume panel.</summary>
    public int IdSkinTry { get; set; } = -1;

    /// <summary>The costume row of <see cref="IdSkinTry"/>; none once its return is handled.</summary>
    public Data.SkinData? SkinDataTry { get; set; }

    /// <summary>The player chose to buy the tried costume.</summary>
    public bool buyTryCostume { get; set; }

    /// <summary>Set by the trial on its way back to the menu; the hero choice finishes the return.</summary>
    public bool finishTryHero { get; set; }

    /// <summary>The player chose to buy in the trial.</summary>
    public bool buyTryHero { get; set; }

    public void Start(SourceTryHero source, int heroId, int skin = -1) => Start(source, new TrialPick(heroId, skin));

    public void Start(SourceTryHero source, TrialPick pick)
    {
        sourceTryHero = source;
        skinId = pick.SkinId;
        petId = pick.PetId;
        GameManager.Current.isTryingHero = true;
        var handOff = DataSceneManager.Instance;
        handOff.isTutorialTryHero = false;
        handOff.SaveDataHeroTrying(pick.HeroId);
        SceneManager.Instance?.LoadScence(NameScene.gameplayHeroTryingMode, true);
    }
}
