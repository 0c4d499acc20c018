/*
 * Tests random card gifts from three sides: the mapping of levels to tiers, what a single tier
 * gives, and the card screen that joins the two. A tier picks among the kinds that are switched on
 * and have something left to give, pays into the store and returns the message for the player. The
 * screen finds its tier from the selected level and the level total, hides the cards and shows the
 * Done button; GiftMessage then notifies the receiver.
 */
using Game.Progress;
using Game.Tests.Taxi;

namespace Game.Tests.Progress;

public class RandomGiftTests : RewardsFixture
{
    [Fact]
    public void TenLevelsOverThreeTiers()
    {
        int[] tiers = [.. Enumerable.Range(0, 10).Select(level => RandomCardGiftGenerator.TierFor(level, 10, 3))];
        // The split fits level * 3 / 10 in whole numbers: level 3 gives 9 / 10 = 0, level 4 gives
        // 12 / 10 = 1 and level 7 gives 21 / 10 = 2.
        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 2, 2, 2], tiers);
        // Levels past the end stay in the last tier, negative ones in the first, and a total of 0
        // yields tier 0 instead of a division by zero.
        Assert.Equal(2, RandomCardGiftGenerator.TierFor(12, 10, 3));
        Assert.Equal(0, RandomCardGiftGenerator.TierFor(-1, 10, 3));
        Assert.Equal(0, RandomCardGiftGenerator.TierFor(4, 0, 3));
    }

    [Fact]
    public void OnlyTheEnabledKindsAreGiven()
    {
        Empty();
        var coinsOnly = new RandomCardTier { Coins = [100, 250], Diamonds = [5], ProductIds = [0], GiveProduct = false, GiveDiamonds = false };
        // The draw is random, so it is repeated to give a switched-off kind a chance to show up;
        // diamonds and a product are listed but disabled.
        for (int i = 0; i < 20; i++) Assert.Matches("^Congratulations You Have Recieved (100|250) Coins$", coinsOnly.GiveRandomGift());
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.TotalDiamonds));
        Assert.Equal(0, PlayerPrefs.GetInt("Product0"));

        Assert.Equal("No Gift", new RandomCardTier { GiveProduct = false, GiveCoins = false, GiveDiamonds = false }.GiveRandomGift());
        // Enabled but empty is the same as switched off: it must not loop or read past the list.
        Assert.Equal("No Gift", new RandomCardTier().GiveRandomGift());
        // All kinds are on by default, but only diamonds have an entry, so the result is certain.
        Assert.Matches("Diamonds$", new RandomCardTier { Diamonds = [3] }.GiveRandomGift());
    }

    [Fact]
    public void ProductGiftsStopWhenEveryNonConsumableIsHeld()
    {
        Empty();
        var signs = new RandomCardTier { ProductIds = [1, 2], GiveCoins = false, GiveDiamonds = false };
        // The order of the draws is random, so the messages are sorted before comparing. Two
        // different ones show that a held product is not given again.
        var given = new HashSet<string> { signs.GiveRandomGift(), signs.GiveRandomGift() };
        Assert.Equal(["Congratulations You Have Recieved Golden Roof Sign", "Congratulations You Have Recieved Neon Underglow"], given.Order());
        // Differs from "No Gift": here products are enabled and listed, but both are already held.
        Assert.Equal("No Gift Left", signs.GiveRandomGift());
        Assert.Equal(1, PlayerPrefs.GetInt("Product1"));

        // With another kind enabled the tier gives that instead.
        var mixed = new RandomCardTier { ProductIds = [1, 2], Coins = [50], GiveDiamonds = false };
        Assert.Equal("Congratulations You Have Recieved 50 Coins", mixed.GiveRandomGift());
    }

    [Fact]
    public void TheCardScreenGivesFromTheSelectedLevelsTierThenOffersDone()
    {
        RandomCardGiftGenerator cards = null!;
        GameObject receiver = null!;
        var host = TaxiFixture.Host(() =>
        {
            // The test never hands this label to the screen, which finds it by name and exposes it
            // as CardResultShowText.
            TaxiFixture.Label(RandomCardGiftGenerator.ResultObjectName);
            cards = new GameObject("Cards").AddComponent<RandomCardGiftGenerator>();
            cards.Tiers = [new RandomCardTier { Coins = [10] }, new RandomCardTier { Coins = [20] }, new RandomCardTier { Coins = [30] }];
            cards.Buttons = [new GameObject("Card1"), new GameObject("Card2")];
            cards.DoneButton = new GameObject("Done");
            receiver = new GameObject("Screen");
            receiver.AddComponent<GiftReceiver>();
            cards.MessageReceiver = receiver;
            // The method is passed as text, and nameof keeps that text in step if the method is
            // renamed.
            cards.Message = nameof(GiftReceiver.GiftDidGivenNonStatic);
        }, () =>
        {
            // Level 5 of 10 falls in tier 1, whose only entry is 20 coins, so the random gift has
            // a known result.
            PlayerPrefs.SetInt(PrefKeys.SelectedLevel, 5);
            PlayerPrefs.SetInt(PrefKeys.TotalLevels, 10);
        });
        host.Step();
        Assert.False(cards.DoneButton!.activeSelf);

        cards.GiveRandomGiftWithSelectedLevel();
        Assert.Equal(20, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal("Congratulations You Have Recieved 20 Coins", cards.CardResultShowText!.text);
        Assert.All(cards.Buttons, b => Assert.False(b.activeSelf));
        Assert.True(cards.DoneButton.activeSelf);

        cards.GiftMessage();
        Assert.Equal(1, receiver.GetComponent<GiftReceiver>()!.Calls);
    }

    private sealed class GiftReceiver : MonoBehaviour
    {
        public int Calls;

        public void GiftDidGivenNonStatic() => Calls++;
    }
}
