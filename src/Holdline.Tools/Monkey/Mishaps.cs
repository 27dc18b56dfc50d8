/*
 * Changes the game's surroundings: remote values, network, adverts, reviews, calendar, frame
 * length and save reports. Player draws the remote values as it is created, then calls the others
 * between moves. MendServices takes back the network and advert failures, and the rest draw on the
 * shared dice or journal, so a changed order of draws changes what a seed plays.
 */
using Holdline.Engine;
using Holdline.Engine.Timing;
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey;

/// <summary>All that the monkey makes happen to the game from outside.</summary>
internal sealed class Mishaps(GameDriver game, Dice dice, Journal journal)
{
    /// <summary>Sets what the fetch, half a second after the start, will find.</summary>
    public void DrawRemoteValues()
    {
        var values = game.Services.RemoteValues;
        values[HandleAnalytics.USE_OPEN_ADS] = dice.Pick("true", "false");
        values[HandleAnalytics.CHECK_SHOW_ADS_FOR_TIER_1_COUNTRY] = dice.Pick("true", "false");
        // One choice is zero and one is no number, so the game meets those as well as a plain
        // value.
        values[HandleAnalytics.UPGRADE_REWARD_CAPPING] = dice.Pick("180", "0", "soon");
    }

    public void GoOffline()
    {
        journal.Note("go offline");
        game.Services.IsReachable = false;
    }

    public void BreakServices()
    {
        // The four flags are drawn separately, so a call may set just some of them, or clear one
        // that an earlier call had set.
        var services = game.Services;
        (services.Adverts.FailLoads, services.Adverts.FailDisplays) = (dice.Chance(0.5f), dice.Chance(0.5f));
        (services.FailReviewRequests, services.FailReviewLaunches) = (dice.Chance(0.5f), dice.Chance(0.5f));
        journal.Note("make adverts and reviews fail");
    }

    public void MendServices()
    {
        var services = game.Services;
        // Noted only when there is something to mend, which keeps idle calls out of the short list
        // of recent actions. The review flags stay as they are.
        if (!services.IsReachable || services.Adverts.FailLoads || services.Adverts.FailDisplays)
            journal.Note("mend the network and the adverts");
        (services.IsReachable, services.Adverts.FailLoads, services.Adverts.FailDisplays) = (true, false, false);
    }

    public void Background()
    {
        journal.Note("go to the background and return");
        game.Stage.SetInBackground(true);
        // The calendar moves between leaving and returning, so the game comes back to a later
        // time: by a second, 45 seconds or about five and a half hours.
        game.Calendar.Advance(TimeSpan.FromSeconds(dice.Pick(1, 45, 20_000)));
        game.Stage.SetInBackground(false);
    }

    public void JumpClock()
    {
        // Runs from three minutes to 31 days forward and 400 days back. No choice is 0, so the
        // sign alone picks the note.
        var hours = dice.Pick(0.05, 9, 24, 24 * 31, -0.05, -9, -24, -24 * 400);
        journal.Note(hours > 0 ? "put the clock forward" : "put the clock back");
        game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(hours));
    }

    /// <summary>A spell of the longest frames, in which many timers fall due together.</summary>
    public void Stall()
    {
        journal.Note("stall");
        for (var frames = dice.Range(1, 12); frames > 0; frames--)
            game.Step(Clock.LongestFrame);
    }

    public void ReportSaveTrouble()
    {
        journal.Note("report trouble with the save");
        game.Services.SaveReports.Report(dice.Pick(Enum.GetValues<SaveTrouble>()));
    }
}
