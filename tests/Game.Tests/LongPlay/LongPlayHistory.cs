using System.Globalization;
using System.Text;
using Game.App;
using Game.Foundation;
using Game.Economy;
using TestSupport;

namespace Game.Tests.LongPlay;

/// <summary>
/// Plays one history on a fresh device against the model of what the player owns, checking after every step that
/// the game agrees; a disagreement throws <see cref="LongPlayFault"/> naming the step.
/// </summary>
internal sealed class LongPlayHistory
{
    private readonly LongPlayDevice _device;
    private readonly LongPlayRules _rules;
    private readonly StringBuilder _played = new();
    private OwnedModel _model = new();
    // The model after each step since the last that the game had time to write: a kill may land on any of them.
    private readonly List<OwnedModel> _unwritten = [];

    private LongPlayHistory(LongPlayDevice device, LongPlayRules rules)
    {
        _device = device;
        _rules = rules;
    }

    /// <summary>Plays <paramref name="steps"/> from a start on <paramref name="first"/> over a device of its own.</summary>
    public static void Play(LongPlayServer server, MenuGeneration first, IReadOnlyList<PlayStep> steps, LongPlayRules? rules = null, int seed = HeadlessGame.DefaultSeed)
    {
        ArgumentNullException.ThrowIfNull(server);
        ArgumentNullException.ThrowIfNull(steps);
        using var device = new LongPlayDevice(server.Address, server.Clock, seed);
        new LongPlayHistory(device, rules ?? new LongPlayRules()).Play(first, steps);
    }

    private static GameManager Game => GameManager.Current;

    private DateTime Today => _device.ServerNow.Date;

    private void Play(MenuGeneration first, IReadOnlyList<PlayStep> steps)
    {
        _device.Start(first);
        // A new player's start: what the design gives is the model's first state.
        _model = LongPlayWallet.Read(Game, _model);
        _played.AppendLine(CultureInfo.InvariantCulture, $"start on {first}");
        _unwritten.Add(_model.Clone());
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            _played.AppendLine(CultureInfo.InvariantCulture, $"{i + 1}. {step}");
            Take(step);
            if (step.Frames > 0)
            {
                _device.Game!.RunFrames(step.Frames);
            }
            TakeVipDaily();
            Check(LongPlayWallet.Read(Game, _model), "after the step");
            _device.Game!.AssertNoErrors();
            if (step.GivesTimeToWrite)
            {
                _unwritten.Clear();
            }
            _unwritten.Add(_model.Clone());
        }
    }

    private void Take(PlayStep step)
    {
        switch (step)
        {
            case BuyShopRow buy:
                Buy(buy);
                break;
            case ClaimDaily:
                ClaimDailyGift();
                break;
            case PassTime pass:
                _device.PassTime(TimeSpan.FromHours(pass.Hours));
                break;
            case Restart restart:
                _device.Restart(restart.Menu);
                Check(LongPlayWallet.Read(Game, _model), "after the restart");
                _unwritten.Clear();
                break;
            case Kill kill:
                _device.Kill(kill.After, kill.Menu);
                Landed();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(step), step, "not a step of the history");
        }
    }

    private void Buy(BuyShopRow buy)
    {
        var rows = LongPlayRules.Rows(buy.Tab);
        if (rows.Count == 0)
        {
            return;
        }
        var row = rows[buy.Row % rows.Count];
        var affordable = _model[row.cost.type, row.cost.id] >= row.cost.value;
        var bought = _rules.Buy(row, buy.Tab, _device.Menu);
        if (bought != affordable)
        {
            Fail(bought ? $"bought row {row.id} for {row.cost.value} the wallet did not hold" : $"refused row {row.id}, which the wallet could pay");
        }
        if (bought)
        {
            _model.Pay(row.cost);
            foreach (var item in LongPlayRules.Listed(row, _device.Menu))
            {
                _model.Add(item);
            }
        }
    }

    private void ClaimDailyGift()
    {
        var rows = LongPlayRules.DailyRows;
        var index = _model.DailyClaims % rows.Count;
        var listed = LongPlayRules.ListedDaily(index, _device.Menu);
        var claimable = _model.DailyDay != Today;
        var paid = _rules.ClaimDaily(listed);
        if (paid != claimable)
        {
            Fail(paid ? "paid the daily gift a second time in one server day" : "refused the daily gift of a new server day");
        }
        if (paid)
        {
            foreach (var item in listed)
            {
                _model.Add(item);
            }
            _model.DailyDay = Today;
            // The last row is held until the next day starts the list again.
            _model.DailyClaims = (index + 1) % rows.Count;
        }
    }

    // The game pays the VIP daily reward by itself (at the menu's start, on a VIP rise): once a server day, the row of the level held.
    private void TakeVipDaily()
    {
        var day = Game.dataPlayerCreated!.timeGiftDailyRewardVip;
        var claimed = day is { Year: > 1 and < 9999 } ? new DateTime(day.Year, day.Month, day.Day, 0, 0, 0, DateTimeKind.Utc) : (DateTime?)null;
        if (claimed == _model.VipDay)
        {
            return;
        }
        if (_model.VipDay == Today)
        {
            Fail("paid the VIP daily reward a second time in one server day");
        }
        var points = _model[TypeResources.Resources, (int)TypeResourcesValue.VipPoint];
        var row = Game.Premium.Rows.LastOrDefault(r => points >= r.vipPoint)
            ?? throw Fault("paid a VIP daily reward with no VIP level reached");
        foreach (var item in row.dailyRewards)
        {
            _model.Add(item);
        }
        _model.VipDay = claimed;
    }

    // After a kill each step lands whole or not at all: the game holds the model as it was after one of the unwritten steps.
    private void Landed()
    {
        var found = LongPlayWallet.Read(Game, _model);
        var kept = _unwritten.FindLast(m => m.Differences(found).Length == 0);
        if (kept is null)
        {
            Check(found, "after the kill (no step since the last written one matches)");
        }
        _model = (kept ?? _model).Clone();
        _unwritten.Clear();
    }

    private void Check(OwnedModel found, string when)
    {
        var differences = _model.Differences(found);
        if (differences.Length > 0)
        {
            Fail($"{when}:{Environment.NewLine}{differences}");
        }
    }

    private void Fail(string what) => throw Fault(what);

    private LongPlayFault Fault(string what) => new($"{what}{Environment.NewLine}History:{Environment.NewLine}{_played}");
}

/// <summary>The game disagreed with the model of what the player owns.</summary>
internal sealed class LongPlayFault(string message) : Exception(message);
