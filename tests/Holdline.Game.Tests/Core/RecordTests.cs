/*
 * Tests the arithmetic of the design records on small hand-made data, then checks the shipped
 * design data for completeness. The arithmetic covers the two ways to number a pack, upgrade
 * prices and gold offers.
 */
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;

namespace Holdline.Game.Tests.Core;

public sealed class RecordTests
{
    /// <summary>
    /// With classes of 3, 4 and 5 packs, flat index 11 passes 3 + 4 = 7 packs and lands on pack 4
    /// of class 2. The flat index counts from 0 and GetLevelAlly from 1, hence the + 1 below.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 0, 1)]
    [InlineData(7, 0, 2)]
    [InlineData(11, 4, 2)]
    public void FlatIndexAndPackAddressAreTwoViewsOfOnePack(int flat, int idPack, int idClass)
    {
        var kind = WithClasses(3, 4, 5);

        Assert.Equal((idPack, idClass), kind.GetIdPackClass(flat));
        Assert.Equal(flat + 1, kind.GetLevelAlly(idPack, idClass));
    }

    /// <summary>
    /// There are 3 + 4 + 5 = 12 packs, so 11 is the last valid index and 12 is one past it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    public void AnIndexBeyondThePacksGivesTheFirst(int flat) => Assert.Equal((0, 0), WithClasses(3, 4, 5).GetIdPackClass(flat));

    /// <summary>
    /// The fraction is cut after each step, not once at the end: 100, 115, 132, 151, 173. Growing
    /// without cuts would give 174 at level 5. Level 1 takes no step and keeps its fraction.
    /// </summary>
    [Theory]
    [InlineData(100.5f, 1, 100.5f)]
    [InlineData(100, 2, 115)]
    [InlineData(100, 5, 173)]
    [InlineData(100, 5000, int.MaxValue)]
    public void UpgradePricesAreCutAtEveryStepAndStopAtTheLargestBalance(float first, int level, float price) =>
        Assert.Equal(price, new DataEachUnlock { goldLevel = first, goldGrow = 1.15f }.GetLevelUp(level).IndexToUnlock);

    /// <summary>
    /// A begun map counts as a whole step, so 0.5 gives 100 * 1.5 = 150 and 2 gives 225. Below zero
    /// no step is taken.
    /// </summary>
    [Theory]
    [InlineData(-1, 100)]
    [InlineData(0, 100)]
    [InlineData(0.5f, 150)]
    [InlineData(2, 225)]
    public void GoldOffersGrowWithEachMap(float map, float gold) =>
        Assert.Equal(gold, new ElementGetGold { IndexEarn = 100, IndexGrow = 1.5f }.GetInDexEarn(map));

    [Fact]
    public void TheShippedEconomyHasEveryKindOfPaymentPrizeAndQuest()
    {
        var design = DesignData.Load(ContentFolder.Locate());
        var (shop, quests) = (design.Shop, design.DailyQuest.dataEachElementDailyQuests);
        Buy[] prices =
        [
            .. shop.DataGetPack.DataPack,
            .. shop.DataSpecialWeapon.ElementGetSpecials.Select(offer => offer.Buy),
            .. shop.DataGetGold.ElementGetGolds.Select(offer => offer.Buy),
            .. shop.DataGetGem.ElementGetGems.Select(offer => offer.Buy),
        ];

        AssertHasAll(prices.Select(price => price.TypeBuy));
        AssertHasAll(design.Spin.dataEachElementSpins.Select(prize => prize.TypeLuckySpin));
        AssertHasAll(quests.Select(quest => quest.TypeQuest));
        AssertHasAll(quests.Select(quest => quest.TypeEarn));

        // What remains after Except are the enum values that no entry uses, so a new enum value
        // without shipped data fails here.
        static void AssertHasAll<T>(IEnumerable<T> kinds) where T : struct, Enum =>
            Assert.Empty(Enum.GetValues<T>().Except(kinds));
    }

    /// <summary>
    /// Only the sizes of the lists matter here: Repeat puts the same pack object into all places of
    /// a class.
    /// </summary>
    private static DataEachUnlock WithClasses(params int[] sizes) =>
        new() { dataClassPacks = [.. sizes.Select(size => Enumerable.Repeat(new DataClassPack(), size).ToList())] };
}
