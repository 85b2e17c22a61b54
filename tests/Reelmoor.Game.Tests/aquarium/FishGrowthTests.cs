/*
 * Checks how a tank fish's length and price follow from the time passed, and which tanks can take
 * another fish. Records are placed in the save before the aquarium opens, and the results are read
 * from both the data and the buttons. Time away is simulated by moving the clock between leaving
 * and entering the scene.
 */
using Reelmoor.Game.aquarium;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.aquarium;

[Collection("GameStatics")]
public class FishGrowthTests
{
    // Moor Trout: 1.0 to 2.2 ft, 90 to 220 gold; the first tank grows fish in 600 s.
    [Fact]
    public void A_record_with_an_empty_date_counts_as_saved_just_now()
    {
        // The record is built by hand because it needs an empty date. No tanks are passed, so this
        // is the only fish added.
        using var a = new AquariumGame([], more: r => r.fishTankData[0].fishInTank.Add(new FishInTankData
        {
            fishLength = 1f, fishSellingGoldCoins = 90, jsonDate = "", fishTankScriptables = DataHandler.GetFishScriptable(2),
        }));

        // Zero goes with a fish still at its starting length and price, so despite its name the
        // field does not hold the time left.
        Assert.Equal(0f, a.Fish(0, 0).remaingTimeToFullGrowth, 3);
        Assert.Equal("1.00 ft.", a.Buttons[0].fishLengthText!.Text);
        Assert.Equal("90", a.Buttons[0].fishMaxGrowthSellingPriceText!.Text);
    }

    /// <summary>
    /// The fish is already full grown, yet a stored price of 3 rises only to the minimum of 90 and
    /// not to the 220 that its length would suggest. The limit is applied to the saved record as
    /// well as to the button.
    /// </summary>
    [Theory]
    [InlineData(5000f, 220f)]
    [InlineData(3f, 90f)]
    public void Stored_prices_are_clamped_to_the_species_range(float stored, float shown)
    {
        using var a = new AquariumGame([], more: r => r.fishTankData[0].fishInTank.Add(new FishInTankData
        {
            fishLength = 2.2f, isFishFullyGrown = true, fishSellingGoldCoins = stored, fishTankScriptables = DataHandler.GetFishScriptable(2),
        }));
        a.Runtime.RunFor(6);

        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), a.Buttons[0].fishMaxGrowthSellingPriceText!.Text);
        Assert.Equal(shown, a.Fish(0, 0).fishSellingGoldCoins);
    }

    /// <summary>
    /// Length and price grow in step: 300 of 600 s is one half, so 1.0 + 0.5 × 1.2 = 1.6 ft and 90
    /// + 0.5 × 130 = 155 gold.
    /// </summary>
    [Theory]
    [InlineData(300, 1.6f, 155f, false)]     // half the tank's growth time: half way
    [InlineData(600, 2.2f, 220f, true)]      // all of it: fully grown
    [InlineData(86400, 2.2f, 220f, true)]    // a day: still no more than the maximum
    [InlineData(-3600, 1.0f, 90f, false)]    // the clock set back an hour: nothing shrinks or grows
    public void A_fish_grows_while_the_game_is_closed(int secondsAway, float length, float price, bool grown)
    {
        string dir = Path.Combine(Path.GetTempPath(), "reelmoor-game-tests", Guid.NewGuid().ToString("N"));
        try
        {
            // Leaving writes the save, and this game is disposed before the second one opens the
            // same directory. The second is given no tanks, so its fish can only come from that
            // file.
            using (var first = new AquariumGame([[2]], dataDir: dir)) first.Leave();
            using var a = new AquariumGame([], dataDir: dir);
            // The constructor has already entered the aquarium at T0. The clock is moved only
            // after leaving, so the whole gap counts as time away.
            a.Leave();
            a.Now = AquariumGame.T0.AddSeconds(secondsAway);

            a.Enter();

            var fish = a.Fish(0, 0);
            Assert.Equal(length, fish.fishLength, 3);
            Assert.Equal(price, fish.fishSellingGoldCoins, 1);
            Assert.Equal(grown, fish.isFishFullyGrown);
        }
        finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
    }

    [Fact]
    public void Tanks_with_room_are_the_unlocked_ones_below_capacity()
    {
        // Reed Basin holds 4, Tidewater 6 (locked here), Moonlit Grotto 10.
        using var a = new AquariumGame([[0, 1, 2, 3], [], [4]], [true, false, true]);
        // Tank 0 is full with 4 fish and tank 1 is locked, so only tank 2, with 1 of 10 places
        // taken, is left.
        Assert.Equal([2], TankRoom.TanksWithRoom(a.Data));

        // Keep refuses a full tank and a locked one by returning false. On success it appends the
        // fish, which is why the new one is at index 1, at its species' starting length and price.
        Assert.False(TankRoom.Keep(DataHandler.GetFishScriptable(5)!, 0));
        Assert.False(TankRoom.Keep(DataHandler.GetFishScriptable(5)!, 1));
        Assert.True(TankRoom.Keep(DataHandler.GetFishScriptable(5)!, 2));

        var kept = a.Fish(2, 1);
        Assert.Equal(("Bog Pike", 2.0f, 240f, false), (kept.fishTankScriptables!.fishName, kept.fishLength, kept.fishSellingGoldCoins, kept.isFishFullyGrown));
    }
}
