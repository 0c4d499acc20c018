/*
 * Puts the gate on a taxi stand's own object and moves a visitor in, out and in again, to show
 * that the gate enables the stand only after an unbroken stay.
 */
using Game.Taxi;
using Game.Unplaced;

namespace Game.Tests.Taxi;

/// <summary>The parking gate: anything that stays 5 s in it opens the taxi stand on the same object.</summary>
public class LevelOneParkingTests
{
    [Theory]
    [InlineData("a walker")]
    [InlineData("the taxi")]
    public void Whatever_stays_five_seconds_opens_the_stand_and_leaving_early_starts_again(string who)
    {
        LevelOneParking gate = null!;
        var w = StationWorld<PickPassenger>.Start(stand =>
        {
            // Disabled first, so that finding the stand enabled later can only be the gate's work.
            stand.enabled = false;
            gate = stand.gameObject.AddComponent<LevelOneParking>();
            gate.gPController = new GameObject("GateIndicator");
            gate.gPController.AddComponent<Image>();
        });
        var visitor = who == "the taxi" ? w.Taxi : w.Walker;
        var fill = gate.gPController.GetComponent<Image>()!;
        Assert.False(gate.gPController.activeSelf);

        w.Move(visitor, inside: true);
        Assert.True(gate.gPController.activeSelf);
        w.Host.Seconds(4.5);
        // 4.5 s of 5 s is 0.9; the range leaves room for a few frames around the move.
        Assert.InRange(fill.fillAmount, 0.89f, 0.95f);
        w.Move(visitor, inside: false);
        Assert.False(gate.gPController.activeSelf);
        Assert.False(w.Station.enabled);

        w.Move(visitor, inside: true);
        // Had the first 4.5 s been kept, the stand would open after another 0.5 s.
        w.Host.Seconds(4.9);
        Assert.False(w.Station.enabled);
        w.Host.Seconds(0.2);
        Assert.True(w.Station.enabled);
        Assert.False(gate.gPController.activeSelf);
        Assert.False(w.Station.BlackOut.activeSelf);
    }
}
