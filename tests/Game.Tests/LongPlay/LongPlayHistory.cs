using System.Globalization;
using System.Text;
using Game.App;
using Game.Data;
using Game.Foundation;
using TestSupport;

namespace Game.Tests.LongPlay;

/// <summary>
/// Plays one history on a fresh device against the model of what the player owns, checking after every step that
/// the game agrees; a disagreement throws <see cref="LongPlayFault"/> naming the step.
/// </summary>
/// <remarks>
/// Every change to the model is an effect kept since the last moment the game had time to write. A kill may lose
/// any of those that were not acknowledged (a purchase the store was paid for is), but never part of one: the game
/// must come back as the written model with some of the later effects, each whole, in their order.
/// </remarks>
internal sealed partial class LongPlayHistory
{
    // Past this many unwritten effects only the runs of the latest are tried after a kill.
    private const int MostSubsetEffects = 10;

    private readonly LongPlayDevice _device;
    private readonly LongPlayRules _rules;
    private readonly StringBuilder _played = new();
    private OwnedModel _model = new();
    private OwnedModel _written = new();
    private readonly List<Effect> _unwritten = [];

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
        server.BeginHistory();
        using var device = new LongPlayDevice(server, seed);
        new LongPlayHistory(device, rules ?? new LongPlayRules()).Play(first, steps);
    }

    private static GameManager Game => GameManager.Current;

    private DateTime Today => _device.ServerNow.Date;

    private LongPlayClock Clock => new(Today, ServerClock.ServerTime.Date);

    private void Play(MenuGeneration first, IReadOnlyList<PlayStep> steps)
    {
        _rules.BeginHistory();
        _device.Start(first);
        // A new player's start: what the design gives is the model's first state.
        _model = OwnedModelReader.FromGame(Game);
        _played.AppendLine(CultureInfo.InvariantCulture, $"start on {first}");
        Written();
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            _played.AppendLine(CultureInfo.InvariantCulture, $"{i + 1}. {step}");
            try
            {
                Take(step);
            }
            catch (Exception e) when (e is not LongPlayFault)
            {
                throw new LongPlayFault($"{e.Message}{Environment.NewLine}History:{Environment.NewLine}{_played}", e);
            }
            if (step.Frames > 0)
            {
                _device.Game!.RunFrames(step.Frames);
            }
            TakeAutomatic();
            Check("after the step");
            _device.Game!.AssertNoErrors();
            if (step.GivesTimeToWrite)
            {
                Written();
            }
        }
    }

    private void Take(PlayStep step)
    {
        switch (step)
        {
            case BuyShopRow buy:
                Buy(buy);
                break;
            case BuyInStore store:
                BuyInStore(store);
                break;
            case BuyForSoul soul:
                BuyForSoul(soul);
                break;
            case ClaimDaily:
                ClaimDailyGift();
                break;
            case ClaimFund fund:
                ClaimFund(fund);
                break;
            case ClaimVipGift gift:
                ClaimVipGift(gift);
                break;
            case ClaimRookie rookie:
                ClaimRookie(rookie);
                break;
            case ClaimOnlineGift gift:
                ClaimOnlineGift(gift);
                break;
            case QuestWork work:
                QuestWork(work);
                break;
            case ClaimQuest quest:
                ClaimQuest(quest);
                break;
            case FightStage fight:
                Fight(fight);
                break;
            case ClaimGoldenWeek week:
                ClaimGoldenWeek(week);
                break;
            case ClaimSpendingDay day:
                ClaimSpendingDay(day);
                break;
            case ClaimLogin login:
                ClaimLogin(login);
                break;
            case BuyRaidChances raid:
                BuyRaidChances(raid);
                break;
            case BuyLadderTurns ladder:
                BuyLadderTurns(ladder);
                break;
            case CutOffRun run:
                CutOffTrickRun(run);
                break;
            case SeasonEnds season:
                SeasonEnds(season);
                break;
            case WearCostume wear:
                WearCostume(wear);
                break;
            case StayInMenu { Seconds: StayInMenu.UntilOnlineGift }:
                StayForOnlineGift();
                break;
            case StayInMenu stay:
                _device.Stay(stay.Seconds);
                break;
            case PassTime pass:
                LongPlayTally.Count(pass.Hours >= 24 ? "a day or more passed" : "hours passed");
                _device.PassTime(TimeSpan.FromHours(pass.Hours));
                break;
            case Restart restart:
                LongPlayTally.Count("restart on " + restart.Menu);
                _device.Restart(restart.Menu);
                Written();
                TakeAutomatic();
                Check("after the restart");
                break;
            case AcrossMidnight across:
                Take(across.Step);
                _device.Game!.RunFrames(across.Step.Frames);
                TakeAutomatic();
                Check("before midnight");
                LongPlayTally.Count("midnight passed in the session");
                var before = _model.Clone();
                _device.PassTime(_device.ServerNow.Date.AddDays(1).AddMinutes(across.MinutesPast) - _device.ServerNow);
                TakeAutomatic();
                Check("past midnight");
                PaidByTheNewDay(before);
                Take(across.Step);
                break;
            case Routine routine:
                for (var i = 0; i < routine.Steps.Length; i++)
                {
                    var inner = routine.Steps[i];
                    Take(inner);
                    // The last step's frames are the routine's own, run after it as any step's.
                    if (i < routine.Steps.Length - 1)
                    {
                        _device.Game!.RunFrames(inner.Frames);
                        TakeAutomatic();
                        Check($"after {inner}");
                        if (inner.GivesTimeToWrite)
                        {
                            Written();
                        }
                    }
                }
                break;
            case ThenKill then:
                Take(then.Step);
                Kill(new Kill(then.After, then.Menu));
                break;
            case Kill kill:
                Kill(kill);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(step), step, "not a step of the history");
        }
    }

    /// <summary>
    /// A midnight the running game lived through is a new day at once: the VIP level held pays its daily reward, and
    /// in the newer menu each running fund pays the day's soul by itself.
    /// </summary>
    private void PaidByTheNewDay(OwnedModel before)
    {
        if (_model.RolloverDay != Today)
        {
            Fail($"the running game did not take the new day {OwnedSnapshot.Day(Today)} past midnight (it holds {OwnedSnapshot.Day(_model.RolloverDay)})");
        }
        if (_device.Menu != MenuGeneration.Newer)
        {
            return;
        }
        foreach (var fund in before.Funds.Where(f => !f.IsComplete && f.LastDay != Today))
        {
            // A fund whose last day it was is dropped once paid.
            var at = _model.Funds.FindIndex(f => f.Id == fund.Id);
            if (at < 0 ? fund.ClaimedDay + 1 < fund.TotalDay : _model.Funds[at].ClaimedDay != fund.ClaimedDay + 1)
            {
                Fail($"the newer menu did not pay fund {fund.Id}'s day past midnight ({fund})");
            }
        }
        LongPlayTally.Count("newer menu past midnight: funds paid");
    }

    // The menu's clock counts the play seconds, not the history: stays of a minute until the current gift is due, or a while.
    private void StayForOnlineGift()
    {
        var rows = ObjectDataManager.Instance?.onlinegiftData?.listDataOnlineGift ?? [];
        if (_model.OnlineGift >= rows.Count)
        {
            return;
        }
        var record = Game.dataAccount!.dataOnlineGift;
        for (var minutes = 0; minutes < MostStayMinutes && record.timeInGameFromLastReceive < rows[_model.OnlineGift].TimeRequired; minutes++)
        {
            _device.Stay(60);
        }
    }

    // Past the longest gift's play time, an hour.
    private const int MostStayMinutes = 90;

    private void Kill(Kill kill)
    {
        LongPlayTally.Count("kill");
        var atDrop = new List<Effect>();
        _device.Kill(kill.After, kill.Menu, () => atDrop.AddRange(AsDropped([])));
        Landed(atDrop);
    }

    /// <summary>Changes the model as a step should have changed the game.</summary>
    private void Apply(Action<OwnedModel> change, bool acknowledged = false)
    {
        change(_model);
        _unwritten.Add(new Effect(change, acknowledged));
    }

    // The game had time to write everything so far.
    private void Written()
    {
        _written = _model.Clone();
        _unwritten.Clear();
    }

    /// <summary>
    /// After a kill and a start: the game holds the written model with some of the unwritten effects, each whole, and
    /// all the acknowledged ones among them; <paramref name="extra"/> are acknowledged effects of the step that killed.
    /// What the start itself pays comes on top. The model becomes that state, the fullest that matches.
    /// </summary>
    private void Landed(IReadOnlyList<Effect> extra)
    {
        var effects = _unwritten.Concat(extra).ToList();
        var all = _written.Clone();
        foreach (var effect in effects)
        {
            effect.Change(all);
        }
        var found = OwnedSnapshot.Read(Game, all);
        string? firstProblem = null;
        // The fullest state tried, with what the start paid by itself, is the one the failure is shown against.
        string? closest = null;
        foreach (var kept in Subsets(effects))
        {
            // A purchase the store hands over again at the start may land before, between or after what the start pays by itself.
            var again = kept.Find(static e => e.Redelivered);
            for (var landsAt = -1; landsAt < (again is null ? 0 : AutomaticTurns); landsAt++)
            {
                var candidate = _written.Clone();
                foreach (var effect in kept.Where(e => landsAt < 0 || e != again))
                {
                    effect.Change(candidate);
                }
                var loaded = candidate.Clone();
                var (wrong, paid, names) = landsAt < 0 ? Automatic(candidate, Clock) : Automatic(candidate, Clock, again!.Change, landsAt, again.Dollars);
                if (wrong is not null)
                {
                    firstProblem ??= wrong;
                    continue;
                }
                paid?.Invoke(candidate);
                // What the start paid by itself may hold things none of the steps did: the game is read for them too.
                if (candidate.Held.Keys.Any(k => OwnedSnapshot.IsTracked(k) && !found.Held.ContainsKey(k)))
                {
                    found = OwnedSnapshot.Read(Game, candidate.Clone().With(found.Held.Keys));
                }
                var differences = candidate.Snapshot().Differences(found);
                closest ??= differences;
                if (differences.Length == 0)
                {
                    // What was loaded is written; what the start paid since, the purchase handed over again with it, not yet.
                    _written = loaded;
                    _model = loaded.Clone();
                    _unwritten.Clear();
                    if (paid is not null)
                    {
                        Apply(paid);
                    }
                    foreach (var name in names.Where(static n => n.Length > 0))
                    {
                        LongPlayTally.Count("at the start after a kill: " + name);
                    }
                    return;
                }
            }
        }
        Fail($"after the kill the game holds neither what was written nor that with some of the {effects.Count} later steps whole{(firstProblem is null ? "" : "; " + firstProblem)}; against all of them{(closest is null ? "" : " and what the start paid")}:{Environment.NewLine}{closest ?? all.Snapshot().Differences(found)}");
    }

    // The fullest first; the acknowledged effects are in every subset.
    private static IEnumerable<List<Effect>> Subsets(List<Effect> effects)
    {
        if (effects.Count > MostSubsetEffects)
        {
            for (var from = 0; from <= effects.Count; from++)
            {
                var kept = effects.Take(from).Concat(effects.Skip(from).Where(static e => e.Acknowledged)).ToList();
                yield return [.. effects.Where(kept.Contains)];
            }
            yield break;
        }
        var masks = Enumerable.Range(0, 1 << effects.Count).OrderByDescending(static m => System.Numerics.BitOperations.PopCount((uint)m)).ThenByDescending(static m => m);
        foreach (var mask in masks)
        {
            var kept = new List<Effect>();
            var whole = true;
            for (var i = 0; i < effects.Count; i++)
            {
                var keep = (mask & (1 << i)) != 0;
                whole &= keep || !effects[i].Acknowledged;
                if (keep)
                {
                    kept.Add(effects[i]);
                }
            }
            if (whole)
            {
                yield return kept;
            }
        }
    }

    // What the game pays by itself, taken into the model once checked.
    private void TakeAutomatic()
    {
        var (wrong, paid, names) = Automatic(_model, Clock);
        if (wrong is not null)
        {
            Fail(wrong);
        }
        foreach (var name in names.Where(static n => n.Length > 0))
        {
            LongPlayTally.Count("by itself: " + name);
        }
        if (paid is not null)
        {
            Apply(paid);
        }
    }

    /// <summary>
    /// What the game paid by itself by the frame it is dropped at, on top of every effect so far and
    /// <paramref name="extra"/>: it may or may not have been written.
    /// </summary>
    private List<Effect> AsDropped(IReadOnlyList<Effect> extra)
    {
        // A purchase the store was paid for may not be granted yet as the game drops: the game is read without it then.
        string? first = null;
        foreach (var with in extra.Count > 0 ? new[] { extra, [] } : [extra])
        {
            var all = _model.Clone();
            foreach (var effect in with)
            {
                effect.Change(all);
            }
            var (wrong, paid, _) = Automatic(all, Clock);
            if (wrong is null)
            {
                return paid is null ? [] : [new Effect(paid, false)];
            }
            first ??= wrong;
        }
        Fail("as the game was dropped: " + first);
        return [];
    }

    private void Check(string when)
    {
        var differences = _model.Snapshot().Differences(OwnedSnapshot.Read(Game, _model));
        if (differences.Length > 0)
        {
            Fail($"{when}:{Environment.NewLine}{differences}");
        }
    }

    private void Fail(string what) => throw Fault(what);

    private LongPlayFault Fault(string what) => new($"{what}{Environment.NewLine}History:{Environment.NewLine}{_played}");

    /// <summary>A change to the model; <see cref="Redelivered"/> for a purchase the store hands over again at the next start.</summary>
    /// <remarks>Its <see cref="Dollars"/> are what the game's money counter takes for it when the store hands it over at a start.</remarks>
    private sealed record Effect(Action<OwnedModel> Change, bool Acknowledged, bool Redelivered = false, float Dollars = 0f);
}

/// <summary>The game disagreed with the model of what the player owns.</summary>
internal sealed class LongPlayFault : Exception
{
    public LongPlayFault(string message)
        : base(message)
    {
    }

    public LongPlayFault(string message, Exception inner)
        : base(message, inner)
    {
    }
}
