using Engine.Scenes;
using Engine.Storage;
using Game.Save;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>
/// Starts over damaged records, through the loading scene to the home screen and a restart: what did not read is
/// kept aside, what did is never written over, and a fresh record is made only where none could be read.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class UnreadableStartTests
{
    private const string Hero = "{\"namePlayer\":\"Ash\",\"_lvPlayer\":41}";
    private const string OtherHero = "{\"namePlayer\":\"Bo\",\"_lvPlayer\":7}";
    private const string Profile = "{\"listPlayerCreated\":[{\"indexCreate\":0,\"idPlayer\":2,\"namePlayer\":\"Ash\",\"_lvPlayer\":41}],\"stepsTutorialPassed\":[0]}";
    private const string TwoSlots = "{\"listPlayerCreated\":[{\"indexCreate\":0,\"idPlayer\":2,\"namePlayer\":\"Ash\"},{\"indexCreate\":1,\"idPlayer\":1,\"namePlayer\":\"Bo\"}]}";
    private const string Account = "{\"isSkipAllTut\":true}";
    private const string Cut = "{\"listPlayerCreated\":[{\"indexCreate\":0";

    private static readonly string _hero0 = PlayerRecordStorage.PlayerKey(0);
    private static readonly string _hero1 = PlayerRecordStorage.PlayerKey(1);
    private static readonly string _hero2 = PlayerRecordStorage.PlayerKey(2);

    public static TheoryData<string, Dictionary<string, string>, string[], (string Key, string Name)[], int> Starts => new()
    {
        // what is damaged, the stored texts, the keys kept aside, the heroes that must still read, the slot the home screen's hero is in
        {
            "the profile", new() { [PlayerRecordStorage.ProfileKey] = Cut, [PlayerRecordStorage.AccountKey] = Account, [_hero0] = Hero },
            [PlayerRecordStorage.ProfileKey], [(_hero0, "Ash")], 1
        },
        {
            "the profile, heroes under both keys", new() { [PlayerRecordStorage.ProfileKey] = "[]", ["dataPlayer1"] = OtherHero, [_hero0] = Hero, [_hero2] = "{" },
            [PlayerRecordStorage.ProfileKey], [(_hero0, "Ash"), ("dataPlayer1", "Bo")], 3
        },
        {
            "the account", new() { [PlayerRecordStorage.ProfileKey] = Profile, [PlayerRecordStorage.AccountKey] = "{\"isSkipAllTut\":", [_hero0] = Hero },
            [PlayerRecordStorage.AccountKey], [(_hero0, "Ash")], 0
        },
        {
            "the profile and the account", new() { [PlayerRecordStorage.ProfileKey] = "null", [PlayerRecordStorage.AccountKey] = "7", [_hero0] = Hero },
            [PlayerRecordStorage.AccountKey, PlayerRecordStorage.ProfileKey], [(_hero0, "Ash")], 1
        },
        {
            "one of two heroes", new() { [PlayerRecordStorage.ProfileKey] = TwoSlots, [_hero0] = Hero, [_hero1] = "{\"_lvPlayer\":\"seven\"}" },
            [_hero1], [(_hero0, "Ash")], 0
        },
    };

    [Theory, MemberData(nameof(Starts), DisableDiscoveryEnumeration = true)]
    public void WhatDidNotReadIsKeptAsideAndNoReadableHeroIsWrittenOver(
        string damaged, Dictionary<string, string> stored, string[] keptAside, (string Key, string Name)[] heroes, int homeSlot)
    {
        using var folder = TempFolder.Create();
        using (HeadlessGame.Start(userData: folder))
        {
            foreach (var (key, text) in stored)
            {
                Prefs.SetString(key, text);
            }
        }

        using (var start = new LoadingMenuGame(userData: folder))
        {
            start.RunToPrompt();
            Assert.True(start.Game.IsShown("LoadingMenu/Notice"), damaged);
            Assert.Equal(keptAside, LoadingMenuGame.Manager.Records.Store.UnreadableRecords.Select(r => r.Key));
            SceneLoader.LoadScene(QKMainMenuScene.Name);
            start.Game.RunFrames(60);
            Assert.Equal(homeSlot, LoadingMenuGame.Manager.selectedSlotId);
        }

        using var again = HeadlessGame.Start(userData: folder);
        foreach (var key in keptAside)
        {
            Assert.Equal(stored[key], Prefs.GetString(key + PlayerRecordStorage.CorruptSuffix));
        }
        foreach (var (key, name) in heroes)
        {
            Assert.True(RecordJson.TryDeserialize<DataPlayer>(Prefs.GetString(key), out var hero, out var error), damaged + ": " + error);
            Assert.Equal(name, hero.namePlayer);
        }
        // The home screen's hero has a record of its own, and that is the only new one.
        Assert.True(RecordJson.TryDeserialize<DataPlayer>(Prefs.GetString(PlayerRecordStorage.PlayerKey(homeSlot)), out _, out _));
    }
}
