/*
 * Tests the farmer's controller on a world of bare objects built in code, so every switch it makes
 * can be read from an active flag. Farm() lines the vehicles up along X from the farmer at the
 * origin, which makes each number passed in the distance to that vehicle. Tests let time run until
 * the reach check has selected a vehicle, call VehicleSelection and VehicleDisSelection directly,
 * then compare flags, logged lines and the messages kept by each Inbox. The last test leaves the
 * controller aside and runs a tractor's fuel on real ground.
 */
using Game.Farm;
using Game.Tests.Taxi;
using Game.Vehicle;

namespace Game.Tests.Farm;

/// <summary>The farmer and three vehicles on flat ground, with every control, icon, driver and gauge the controller switches.</summary>
public class FarmerControllerTests
{
    /// <summary>
    /// Stands in for the game controller and for each vehicle's fuel part. The controller cannot
    /// know this private type, so it reaches these methods by name: their spelling is part of the
    /// contract, and a renamed one would no longer record its message. Got keeps the messages in
    /// order of arrival.
    /// </summary>
    private sealed class Inbox : MonoBehaviour
    {
        public readonly List<string> Got = new();
        public void initPlayerPosition(GameObject farmer) => Got.Add("initPlayerPosition " + farmer.name);
        public void SelectingVehicle(int index) => Got.Add("SelectingVehicle " + index);
        public void StartComsumption() => Got.Add("StartComsumption " + name);
        public void StopComsumption() => Got.Add("StopComsumption " + name);
    }

    private sealed class World
    {
        public HeadlessHost Host = null!;
        public FarmerController Farmer = null!;
        public GameObject[] Vehicles = [];
        public Inbox Game = null!;

        /// <summary>
        /// This array and the three below share one order, that of the vehicles: entry i belongs to
        /// vehicle i, which lets a test check all of them in one loop.
        /// </summary>
        public GameObject[] Icons => [Farmer.TractorTralliIcon!, Farmer.HarvestIcon!, Farmer.TractorIcon!];
        public GameObject[] Men => [Farmer.TractorTralliMan!, Farmer.HarvestMan!, Farmer.TractorMan!];
        public GameObject[] Fuels => [Farmer.TractorTralliFuel!, Farmer.ThresherFuel!, Farmer.TractorFuel!];
        public bool[] Flags => [Farmer.isTractorTralli, Farmer.isThresher, Farmer.isTractor];
    }

    /// <summary>
    /// Builds one vehicle per distance and wires every field of the controller inside the host's
    /// set-up callback, then runs one step so that start-up has happened before a test looks.
    /// </summary>
    private static World Farm(params float[] distances)
    {
        var w = new World();
        w.Host = TaxiFixture.Host(() =>
        {
            var dude = new GameObject("Dude");
            w.Farmer = dude.AddComponent<FarmerController>();
            // The controller sits on the same object it switches off while driving, so getting out
            // has to work by a direct call with that object inactive.
            w.Farmer.Dude = dude;
            w.Vehicles = distances.Select((d, i) =>
            {
                var v = new GameObject("Vehicle" + i);
                v.transform.position = new Vector3(d, 0f, 0f);
                // Must stay the vehicle's first child, since the test of getting out reads the
                // expected standing place from GetChild(0).
                var getOut = new GameObject("GetOut" + i).transform;
                getOut.SetParent(v.transform, false);
                getOut.localPosition = new Vector3(-2.5f, 0f, 0f);
                v.AddComponent<Inbox>();
                return v;
            }).ToArray();
            w.Farmer.vehicles = w.Vehicles;
            var game = new GameObject("GamePlayController");
            w.Game = game.AddComponent<Inbox>();
            var f = w.Farmer;
            f.GamePlayController = game;
            f.Maincamera = new GameObject("Maincamera");
            f.SelectButton = new GameObject("SelectButton");
            f.DisSelectButton = new GameObject("DisSelectButton");
            f.DriveController = new GameObject("DriveController");
            // Starts off while the other controls start on, so the start-up test sees a real
            // change in both directions: this one shown, the rest hidden.
            f.JoyStick = TaxiFixture.Off("JoyStick");
            f.TractorTralliIcon = new GameObject("TractorTralliIcon");
            f.HarvestIcon = new GameObject("HarvestIcon");
            f.TractorIcon = new GameObject("TractorIcon");
            f.TractorTralliMan = new GameObject("TractorTralliMan");
            f.HarvestMan = new GameObject("HarvestMan");
            f.TractorMan = new GameObject("TractorMan");
            f.TractorTralliFuel = new GameObject("TractorTralliFuel");
            f.ThresherFuel = new GameObject("ThresherFuel");
            f.TractorFuel = new GameObject("TractorFuel");
        });
        w.Host.Step();
        return w;
    }

    [Fact]
    public void At_start_the_farmer_walks_with_every_vehicle_part_hidden()
    {
        // All three are out of reach, so nothing seen here comes from a selection.
        var w = Farm(50f, 60f, 70f);
        var f = w.Farmer;
        Assert.Equal(["initPlayerPosition Dude"], w.Game.Got);
        Assert.All(w.Icons.Concat(w.Men).Concat(w.Fuels), o => Assert.False(o.activeSelf));
        Assert.True(f.JoyStick!.activeSelf);
        Assert.True(f.Dude!.activeSelf);
        Assert.False(f.Maincamera!.activeSelf || f.SelectButton!.activeSelf || f.DisSelectButton!.activeSelf || f.DriveController!.activeSelf);
    }

    /// <summary>
    /// Order beats nearness: with 15, 5 and 3 the first is out of reach and the second is taken,
    /// though the third is nearer. Reach includes 10 and excludes 11, as the third and last rows
    /// show.
    /// </summary>
    [Theory]
    [InlineData(new[] { 15f, 5f, 3f }, 1)]
    [InlineData(new[] { 4f, 4f, 4f }, 0)]
    [InlineData(new[] { 10f, 20f, 20f }, 0)]
    [InlineData(new[] { 30f, 20f, 10f }, 2)]
    [InlineData(new[] { 11f, 12f, 13f }, -1)]
    public void The_first_vehicle_in_order_within_reach_is_selected_once_a_second(float[] distances, int expected)
    {
        var w = Farm(distances);
        Assert.Null(w.Farmer.selectedVehicle);
        // Just over a second, so the first reach check has run; right after start-up nothing is
        // selected, even with a vehicle in reach.
        w.Host.Seconds(1.05);
        Assert.Same(expected < 0 ? null : w.Vehicles[expected], w.Farmer.selectedVehicle);
        Assert.Equal(expected >= 0, w.Farmer.SelectButton!.activeSelf);
    }

    [Fact]
    public void Walking_away_hides_the_get_in_control_within_a_second()
    {
        var w = Farm(5f, 40f, 50f);
        w.Host.Seconds(1.05);
        Assert.True(w.Farmer.SelectButton!.activeSelf);
        // From x = -30 the nearest vehicle, at 5, is 35 m away, so the next check has to drop it.
        w.Farmer.transform.position = new Vector3(-30f, 0f, 0f);
        w.Host.Seconds(1);
        Assert.False(w.Farmer.SelectButton.activeSelf);
        Assert.Null(w.Farmer.selectedVehicle);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Getting_in_shows_that_vehicle_alone_and_getting_out_hides_it_all_and_stands_the_farmer_beside_it(int index)
    {
        var distances = new[] { 60f, 70f, 80f };
        // Only the vehicle under test is in reach: index 1 gives 60, 3, 80.
        distances[index] = 3f;
        var w = Farm(distances);
        var f = w.Farmer;
        var vehicle = w.Vehicles[index];
        w.Host.Seconds(1.05);
        f.VehicleSelection();

        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(i == index, w.Icons[i].activeSelf);
            Assert.Equal(i == index, w.Men[i].activeSelf);
            Assert.Equal(i == index, w.Fuels[i].activeSelf);
            Assert.Equal(i == index, w.Flags[i]);
        }
        Assert.True(f.Driving);
        Assert.True(f.Maincamera!.activeSelf && f.DriveController!.activeSelf && f.DisSelectButton!.activeSelf);
        Assert.False(f.Dude!.activeSelf || f.JoyStick!.activeSelf || f.SelectButton!.activeSelf);
        Assert.Contains("SelectingVehicle " + index, w.Game.Got);
        // Compares the whole list, so a second start message to the same vehicle would fail too.
        Assert.Equal(["StartComsumption " + vehicle.name], vehicle.GetComponent<Inbox>()!.Got);

        // The reach test is off while driving: the vehicle stays selected however far it goes.
        vehicle.transform.position = new Vector3(200f, 0f, 0f);
        // Long enough for two reach checks, either of which would drop a vehicle 200 m off if they
        // still ran.
        w.Host.Seconds(2);
        Assert.Same(vehicle, f.selectedVehicle);

        // Opened after getting in, so the line looked for below can only come from getting out.
        using var log = new LogCapture();
        f.VehicleDisSelection();
        Assert.Contains($" selectedVehicle Vehicle{index} getoutpos GetOut{index}", log.Lines);
        Assert.All(w.Icons.Concat(w.Men).Concat(w.Fuels), o => Assert.False(o.activeSelf));
        Assert.All(w.Flags, Assert.False);
        Assert.False(f.Driving);
        Assert.True(f.Dude.activeSelf && f.JoyStick.activeSelf);
        Assert.False(f.Maincamera.activeSelf || f.DriveController.activeSelf || f.DisSelectButton.activeSelf);
        // The vehicle has been moved to x = 200 and its get-out point is 2.5 m to the -X side, so
        // the farmer must appear at 197.5, not where he got in.
        Assert.Equal(vehicle.transform.GetChild(0).position, f.transform.position);
        Assert.Equal("StopComsumption " + vehicle.name, vehicle.GetComponent<Inbox>()!.Got[^1]);
    }

    [Fact]
    public void Getting_in_with_nothing_in_reach_only_swaps_the_controls()
    {
        var w = Farm(50f, 60f, 70f);
        using var log = new LogCapture();
        w.Farmer.VehicleSelection();
        Assert.Contains("No Vehicle Selected ........", log.Lines);
        Assert.False(w.Farmer.Driving);
        Assert.DoesNotContain(w.Game.Got, m => m.StartsWith("SelectingVehicle"));
        // Getting out must bring the farmer back even when no vehicle was ever selected, or the
        // player would be left with nobody to control.
        w.Farmer.VehicleDisSelection();
        Assert.True(w.Farmer.Dude!.activeSelf);
    }

    [Fact]
    public void A_vehicle_burns_fuel_only_while_driven_fills_at_the_pump_and_crawls_on_its_reserve_when_empty()
    {
        CarController car = null!;
        VehicleFuel fuel = null!;
        var host = TaxiFixture.Host(() =>
        {
            var ground = new GameObject("Ground");
            // The box is 1 m thick and centred at -0.5, which puts its top at Y = 0, where the
            // tractor is placed.
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);
            car = Vehicles.Tractor(new VehiclePalette(), Vector3.Zero);
            fuel = car.gameObject.AddComponent<VehicleFuel>();
            var controls = new GameObject("DriveController").AddComponent<DriveController>();
            controls.car = car;
        });
        host.Step();
        // Moves 50 m before consumption is started; the fuel must still read exactly full.
        car.transform.position = new Vector3(0f, 0f, 50f);
        host.Seconds(1);
        Assert.Equal(1f, fuel.fuel);

        fuel.StartComsumption();
        car.transform.position = new Vector3(0f, 0f, 150f);
        host.Step();
        // The jump from z = 50 to 150 is charged as 100 m driven. Two decimals leave room for the
        // little the tractor moves by itself.
        Assert.Equal(1f - 100f * fuel.usePerMetre, fuel.fuel, 2);
        fuel.StopComsumption();
        float stopped = fuel.fuel;
        host.Seconds(2);
        Assert.Equal(stopped, fuel.fuel);

        fuel.pump = new GameObject("Pump").transform;
        fuel.pump.position = car.transform.position;
        host.Seconds(1);
        Assert.Equal(1f, fuel.fuel);

        // With the pump still beside the tractor the emptied tank would fill again, and the
        // reserve would never come into play.
        fuel.pump = null;
        fuel.fuel = 0f;
        host.Input.Press(KeyCode.W);
        host.Seconds(1);
        Assert.Equal(DriveController.ReserveThrottle, car.throttle);
    }
}
