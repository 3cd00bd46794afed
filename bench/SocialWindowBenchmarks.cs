/*
 * Times three pieces of the community windows' work on a real main menu scene run headless. Setup
 * loads that scene, looks up both windows, prepares a hundred friend entries and fills the friends
 * window once. The benchmarks then reuse those windows and entries, so neither window lookup nor
 * entry building is timed.
 */
using BenchmarkDotNet.Attributes;
using Engine.Rendering;
using Game.Data;
using Game.Services.Platform.Social;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Social;
using Game.Ui.Older.Social.Community;
using Game.Ui.Older.Social.Friends;
using TestSupport;

namespace Bench;

/// <summary>
/// The community windows: the social window's texts and state as its opening builds them, the friends window
/// filled with 100 rows (their pictures left to the placeholder), and one row's picture set.
/// </summary>
[MemoryDiagnoser]
public class SocialWindowBenchmarks
{
    private HeadlessGame _game = null!;
    private ControlUIFacebook _social = null!;
    private ControlUIFriendsLeaderBoard _friends = null!;
    private FacebookData _data = null!;
    private ItemFriendFacebook _row = null!;
    private Texture _picture = null!;
    /// <summary>
    /// Built once in setup and passed to each fill; entry 7, for example, has the name "Friend 7"
    /// and the id "7".
    /// </summary>
    private readonly List<IReadOnlyDictionary<string, string>> _hundred = [];

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.LoadScene(OlderAccountScenes.SocialWindow);
        var ui = SceneMainMenu.controls!.controlsUI;
        _social = ui.Window<ControlUIFacebook>(TypeWindowInMainMenu.Facebook)!;
        _data = SocialRewards.Data!;
        OlderMenuClicks.Keep(TypeWindowInMainMenu.FriendsLeaderboard);
        _game.RunFrames(30);
        _friends = ui.Window<ControlUIFriendsLeaderBoard>(TypeWindowInMainMenu.FriendsLeaderboard)!;
        for (var i = 0; i < 100; i++)
        {
            _hundred.Add(new Dictionary<string, string> { ["name"] = "Friend " + i, ["id"] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) });
        }
        // Must run before the next line, which takes the first row and would throw on an empty
        // list.
        FillFriends();
        _row = _friends.listUserFriends[0];
        _picture = Texture.FromPixels(1, 1, [0, 0, 0, 255]);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int SocialWindowOpened()
    {
        _social.Refresh(_data);
        return _social.shareDescriptionsTxt.Count;
    }

    /// <summary>
    /// Clearing first keeps the work equal between calls; otherwise the rows of earlier calls could
    /// still be there when the hundred are added.
    /// </summary>
    [Benchmark]
    public int FillFriends()
    {
        _friends.ClearUserFriendsData();
        _friends.AddFriends(_hundred, 250);
        return _friends.listUserFriends.Count;
    }

    [Benchmark]
    public void SetRowPicture() => _row.SetPicture(_picture);
}
