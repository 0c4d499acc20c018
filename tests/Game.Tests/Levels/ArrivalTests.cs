/*
 * Checks what happens when a delivery reaches its end: the hold in the stop's ring, the black-out
 * and hand-over, the reward, and the tag-filtered trigger sensor. The stop tests park a vehicle in
 * a StationWorld and advance simulated time across the moments where the state should flip. The
 * hand-over and sensor tests build their own small scene inside the TaxiFixture.Host callback and
 * step that. Objects needed later are captured in locals assigned in the callback, so they are
 * usable only once Start or Host has returned.
 */
using Game.Levels;
using Game.Progress;
using Game.Tests.Taxi;

namespace Game.Tests.Levels;

public class ArrivalTests
{
    [Fact]
    public void The_end_stop_holds_the_bike_still_in_sight_hides_its_marker_and_brings_in_the_arrival()
    {
        GameObject marker = null!;
        LevelHandler level = null!;
        var w = StationWorld<LevelEndStopPoint>.Start(s =>
        {
            marker = new GameObject("Marker");
            marker.transform.SetParent(s.transform, false);
            level = new GameObject("LevelHandler").AddComponent<LevelHandler>();
        });
        // Set after Start, since the stop holds this vehicle at the end: the later assertions
        // expect it still active but kinematic.
        level.CurrentVehicle = w.Taxi;
        Assert.Same(level, w.Station.gp);
        w.ParkTaxi();
        // The two waits bracket the hold: at 4.9 s the screen is still clear, at 5.1 s it is
        // black. By 5.6 s the black-out has lifted and the arrival sequence has replaced the
        // driving objects.
        w.Host.Seconds(4.9);
        Assert.False(w.Station.BlackOut.activeSelf);
        w.Host.Seconds(0.2);
        Assert.True(w.Station.BlackOut.activeSelf);
        w.Host.Seconds(0.5);
        Assert.False(w.Station.BlackOut.activeSelf);
        Assert.True(w.Taxi.activeSelf);
        Assert.True(w.Taxi.GetComponent<Rigidbody>()!.isKinematic);
        Assert.False(marker.activeSelf);
        Assert.True(w.Sequence.activeSelf);
        Assert.False(w.Driving.activeSelf);
    }

    /// <summary>A pause on the way raises the pause's ad; one while parking, holding or over the hand-over does not.</summary>
    [Fact]
    public void Pausing_in_the_ring_or_over_the_hand_over_raises_no_ad()
    {
        GameplayScreensHandler screens = null!;
        var w = StationWorld<LevelEndStopPoint>.Start(s =>
        {
            new GameObject("Marker").transform.SetParent(s.transform, false);
            new GameObject("LevelHandler").AddComponent<LevelHandler>();
            screens = new GameObject("Screens").AddComponent<GameplayScreensHandler>();
            screens.PauseScreen = new GameObject("PauseScreen");
        });
        // Counts the pause ads raised by one pause. A fresh LogCapture per call keeps earlier
        // lines out of the count, and resuming straight away lets the game run on for the next
        // wait.
        int PauseAds()
        {
            using var log = new LogCapture();
            screens.PauseButtonPressed();
            screens.ResumeButtonPressed();
            return log.Lines.Count(l => l == "Trying To Show AdGamePause");
        }
        Assert.Equal(1, PauseAds());
        w.ParkTaxi();
        w.Host.Seconds(2);
        Assert.Equal(0, PauseAds());
        // With the 2 s above this makes 5.5 s parked, past the hold of about 5 s, so the second
        // zero is measured during the hand-over rather than the parking.
        w.Host.Seconds(3.5);
        Assert.True(w.Sequence.activeSelf);
        Assert.Equal(0, PauseAds());
    }

    [Fact]
    public void One_hand_over_pays_the_reward_once_though_the_recipient_keeps_cheering()
    {
        CakeRecieveAnim arrival = null!;
        Animator recipient = null!, anna = null!;
        GameObject confetti = null!, gift = null!, screen = null!;
        var host = TaxiFixture.Host(() =>
        {
            screen = new GameObject("GameCompleteScreen");
            new GameObject("Screens").AddComponent<GameplayScreensHandler>().GCScreen = screen;
            var level = new GameObject("LevelHandler").AddComponent<LevelHandler>();
            // A single entry is enough because no SelectedLevel is stored, which leaves the level
            // index at its default of 0.
            level.levels = [new LevelInfo { RewardPoints = 400 }];
            recipient = TaxiFixture.Animator("Recipient", "Receive", "HandsUp");
            anna = TaxiFixture.Animator("Anna", "Idle");
            anna.runtimeAnimatorController!.AddBool("Excited");
            confetti = TaxiFixture.Off("Confetti");
            gift = TaxiFixture.Off("Gift");
            arrival = new GameObject("Arrival").AddComponent<CakeRecieveAnim>();
            arrival.anim = recipient;
            arrival.Anna = anna;
            arrival.ActiveItems = [gift];
            arrival.confetti = confetti;
            arrival.BlackOut = TaxiFixture.Off("BlackOut");
        }, () => PlayerPrefs.SetInt(PrefKeys.TotalCoins, 100));
        host.Step();
        Assert.True(arrival.BlackOut!.activeSelf);
        host.Seconds(0.5);
        Assert.False(arrival.BlackOut.activeSelf);
        Assert.True(gift.activeSelf);

        // The recipient stays in this state for the rest of the test, so the cheering condition
        // holds on step after step. Confetti and Anna's excitement must follow within one step,
        // the complete screen only later: still hidden after 2.9 s, shown by 5.9 s.
        recipient.Play("HandsUp");
        host.Step();
        Assert.True(confetti.activeSelf);
        Assert.True(anna.GetBool("Excited"));
        host.Seconds(2.9);
        Assert.False(screen.activeSelf);
        host.Seconds(3);
        Assert.True(screen.activeSelf);
        // 100 coins at the start plus one reward of 400. A second payment during the continued
        // cheering would give 900.
        Assert.Equal(500, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
    }

    [Fact]
    public void A_sensor_fires_once_per_three_seconds_for_its_tag_only()
    {
        CollisionAndTriggerHandler sensor = null!;
        GameObject rider = null!, walker = null!;
        int fired = 0;
        var host = TaxiFixture.Host(() =>
        {
            var volume = new GameObject("Sensor").AddComponent<BoxCollider>();
            // The box reaches 2 m either side of the origin, so movers resting at x = 50 are well
            // outside it. No tag is set on the sensor, so the test relies on its default accepting
            // "PlayerCar" and ignoring "Player".
            volume.isTrigger = true;
            volume.size = new Vector3(4, 4, 4);
            sensor = volume.gameObject.AddComponent<CollisionAndTriggerHandler>();
            sensor.isTriggerToBeCalled = true;
            sensor.triggerCallBack.AddListener(() => fired++);
            rider = Mover("Rider", "PlayerCar");
            walker = Mover("Walker", "Player");
        });
        // One visit: two steps inside the volume, then two outside, so that the next visit counts
        // as a new entry.
        void Pass(GameObject who)
        {
            who.transform.position = Vector3.Zero;
            host.Step(2);
            who.transform.position = new Vector3(50, 0, 0);
            host.Step(2);
        }
        Pass(walker);
        Assert.Equal(0, fired);
        Pass(rider);
        // This second pass falls inside the three-second window and must add nothing; after the
        // wait below, the third pass brings the count to 2.
        Pass(rider);
        Assert.Equal(1, fired);
        host.Seconds(3);
        Pass(rider);
        Assert.Equal(2, fired);
    }

    /// <summary>
    /// Builds a body that can set off the trigger. It is kinematic so that it stays where the test
    /// puts it instead of falling or being pushed.
    /// </summary>
    private static GameObject Mover(string name, string tag)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = new Vector3(50, 0, 0);
        go.AddComponent<BoxCollider>();
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go;
    }
}
