using System.Globalization;
using Engine.Animation;
using Engine.Scenes;
using Game.App;
using Game.Battle.Heroes.Skins;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Game.Tests.Battle.Heroes.Skins;

/// <summary>A headless game on an empty scene with the design data, the hero skeletons and a profile whose selected slot plays the given hero.</summary>
internal sealed class SkinGame : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public SkinGame(int heroId = 0)
    {
        Game = HeadlessGame.Start(userData: _folder.Path);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register("SkinTest", static _ => { });
        SceneLoader.LoadScene("SkinTest");
        Game.RunFrames(1);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        var slot = manager.Slots.CreateHero(heroId, "Tester");
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated!.listPlayerCreated.IndexOf(slot));
        HeroSkeletons.Register(Game.Host.Resources);
    }

    public HeadlessGame Game { get; }

    public static DataPlayer Record => GameManager.Current.currentDataPlayer!;

    /// <summary>A menu figure of the hero, hidden until the view shows it.</summary>
    public static SkinPlayer Figure(int heroId)
    {
        var go = new GameObject("Figure" + heroId.ToString(CultureInfo.InvariantCulture));
        go.SetActive(false);
        HeroFigure.Build(go, heroId);
        return go.GetComponent<SkinPlayer>()!;
    }

    public static SkeletonData Skeleton(int heroId) => SkeletonLibrary.Current.Load(HeroSkeletons.PathOf(heroId))!;

    /// <summary>What a slot of the view's skeleton shows now, by slot and attachment name.</summary>
    public static Attachment? Shown(SkinPlayer view, string slot)
    {
        var found = view.anim!.Skeleton!.FindSlot(slot)!;
        return found.AttachmentName is { } name ? view.anim.Skeleton.GetAttachment(found.Data.Index, name) : null;
    }

    /// <summary>The attachment a named skin gives a slot's set-up attachment.</summary>
    public static Attachment? Of(int heroId, string skin, string slot)
    {
        var data = Skeleton(heroId);
        var slotData = data.FindSlot(slot)!;
        return data.FindSkin(skin)!.GetAttachment(slotData.Index, slotData.AttachmentName!);
    }

    public void Dispose()
    {
        Game.Dispose();
        _folder.Dispose();
    }
}
