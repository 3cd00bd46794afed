using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Ui.Select;
using TestSupport;

namespace Bench;

/// <summary>
/// The character select over a full list of twelve slots: the scene loaded until the list takes taps, a change of the
/// chosen slot (model, aura, stats and icons), and the skill wheel turning in a frame of the create window.
/// </summary>
[MemoryDiagnoser]
public class SelectCharacterBenchmarks
{
    private const int MaxFrames = 120;

    private HeadlessGame _game = null!;
    private int _slot;
    private int _skill = 1;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        var game = GameManager.Current;
        game.LoadPlayerCreated();
        for (var i = 0; i < 12; i++)
        {
            var slot = game.dataPlayerCreated!.AddSlot(i % 6, "Hero" + i.ToString(CultureInfo.InvariantCulture));
            slot.dataPlayer = new DataPlayer { namePlayer = slot.namePlayer, rebirthLevel = i % 4 };
            if (!game.dataPlayerCreated.characterUnlocks.Contains(i % 6))
            {
                game.dataPlayerCreated.characterUnlocks.Add(i % 6);
            }
        }
        LoadToInteractive();
        _game.RunFrames(60);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int LoadToInteractive()
    {
        var before = SelectCharacterManager.Instance;
        SceneLoader.LoadScene(SelectCharacterScenes.Name);
        return _game.RunUntil(() => SelectCharacterManager.Instance is { } manager && manager != before && manager.selectWindow.IsEnabledInTree
            && manager.slotList.itemSlots.Count == 12, MaxFrames, "the slot list");
    }

    /// <summary>The next slot chosen: the preview's model, aura, stats and equipment and accessory icons follow at once.</summary>
    [Benchmark]
    public int ChangeSlot()
    {
        _slot = (_slot + 1) % 12;
        SelectCharacterData.Instance.dataPlayer.Index = _slot;
        return _slot;
    }

    /// <summary>One frame of the wheel: a step of its turn and the icons placed; a new turn starts when the last one ended.</summary>
    [Benchmark]
    public bool WheelFrame()
    {
        var wheel = SelectCharacterManager.Instance!.createCharacter.skills.Wheel;
        if (!wheel.IsTurning)
        {
            _skill = _skill % 5 + 1;
            wheel.Begin(_skill);
        }
        return wheel.Step();
    }

    /// <summary>A whole frame of the scene while the create window's wheel turns; each turn's start is shared by its frames.</summary>
    [Benchmark]
    public void TurningFrame()
    {
        var create = SelectCharacterManager.Instance!.createCharacter;
        if (!create.skills.Wheel.IsTurning)
        {
            _skill = _skill % 5 + 1;
            create.skillDataIndex.Index = _skill;
        }
        _game.RunFrames(1);
    }

    [Benchmark]
    public void IdleFrame() => _game.RunFrames(1);
}
