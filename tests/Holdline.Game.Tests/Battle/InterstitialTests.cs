/*
 * Counts the requests for an interstitial as a player leaves a level, chooses allies or replays,
 * by level, result and country tier. The tests begin with Start, which swaps the running game's
 * advert manager for a CountingAdverts and hands it out; they then press their way through the
 * screens and compare its Requests with the expected number. The swap has to be done before the
 * presses under test, or their requests would go to the manager it replaces.
 */
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Services;
using Holdline.Game.Lobby.Main;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle;

public class InterstitialTests
{
    [Theory]
    [InlineData(2, GameResult.Win, false, 1)]
    [InlineData(2, GameResult.Lose, true, 0)]
    [InlineData(4, GameResult.Win, false, 1)]
    [InlineData(4, GameResult.Win, true, 0)]
    [InlineData(5, GameResult.Win, true, 1)]
    [InlineData(5, GameResult.Lose, false, 1)]
    [InlineData(5, GameResult.Lose, true, 0)]
    public void LeavingWithoutARewardAsksByLevelResultAndCountry(int level, GameResult result, bool isTier1, int requests)
    {
        using var game = Start(level, isTier1, out var adverts).DecideNextLevel(result);
        // Below UiResult.FirstLevel nothing is pressed and the lobby has to come by itself; from
        // that level on the result screen waits until it is declined.
        if (level >= UiResult.FirstLevel)
            game.Click("NoThanks");
        game.WaitFor<LobbyManager>(5);
        Assert.Equal(requests, adverts.Requests);
    }

    [Theory]
    [InlineData(1, false, new[] { 0, 0, 0 })]
    [InlineData(2, false, new[] { 1, 1, 1 })]
    [InlineData(2, true, new[] { 0, 0, 0 })]
    [InlineData(4, false, new[] { 0, 1, 1 })]
    public void ChoosingAKindAsksAtMostOnceALevel(int level, bool isTier1, int[] requestsSoFar)
    {
        using var game = Start(level, isTier1, out var adverts).Click("Play").WaitForScene();
        foreach (var requests in requestsSoFar)
        {
            game.Click("MeleeAlly");
            // The total so far is compared after each press: 0, 1, 1 at level 4 means that the
            // second press asked and the third did not ask again.
            Assert.Equal(requests, adverts.Requests);
        }
    }

    [Fact]
    public void ReplayAsksInEveryCountry()
    {
        // The same tier gives no request for a lost level 5 in the theory above, so the one
        // counted here comes from the replay.
        using var game = Start(5, isTier1: true, out var adverts).Click("Play").WaitForScene().Click("Settings").Click("Replay");
        Assert.Equal(1, adverts.Requests);
    }

    private static GameDriver Start(int level, bool isTier1, out CountingAdverts adverts)
    {
        var game = GameDriver.Start(level, options: new GameOptions { NoTutorial = true }).WaitForAdvertSupply();
        RemoteConfigData.checkTier1Country = isTier1;
        AdsManager.Instance.Node.Destroy();
        // The step lets a frame pass between the old manager's destruction and the arrival of the
        // new one.
        adverts = game.Step().Root.Node.Child("Adverts").Add(new CountingAdverts());
        return game;
    }

    /// <summary>The real service takes a request for an interstitial and leaves no trace of it.</summary>
    private sealed class CountingAdverts : AdsManager
    {
        public int Requests { get; private set; }

        /// <summary>
        /// Counts calls, whatever ignoreCapping says, so a request that capping might hold back is
        /// counted too.
        /// </summary>
        public override void ShowInterstitial(bool ignoreCapping = false) => Requests++;
        /// <summary>
        /// Neither callback is run, so a flow that waits for a rewarded advert's outcome would get
        /// no answer from this manager.
        /// </summary>
        public override void ShowRewarded(Action? callback, string placement, Action? onNoADS = null) { }
        public override void ShowAOA(Action? callback = null, bool ignoreCapping = false) { }
        public override void ShowBanner() { }
        public override void HideBanner() { }
        public override void ShowMREC() { }
        public override void HideMREC() { }
        protected override void InitInterstitialCallback() { }
        protected override void LoadInterstitial() { }
        protected override void InitRewardedCallback() { }
        protected override void LoadRewarded() { }
        protected override void InitBannerCallback() { }
        protected override void LoadBanner() { }
        protected override void InitAOACallback() { }
        protected override void LoadAOA() { }
        protected override void InitMRECCallback() { }
        protected override void LoadMREC() { }
    }
}
