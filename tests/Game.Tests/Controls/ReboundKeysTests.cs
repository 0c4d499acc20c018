using Game.Controls;
using Game.Tests.Shell;
using Game.Tests.Vehicle.Handling;

namespace Game.Tests.Controls;

/// <summary>Keys chosen in an earlier run, read from the store as a start reads them, drive every vehicle.</summary>
public class ReboundKeysTests
{
    [Theory]
    [MemberData(nameof(Rides.All), MemberType = typeof(Rides))]
    public void A_rebound_accelerator_drives_every_vehicle_and_its_old_key_no_longer_does(string ride)
    {
        var drive = Rides.Open(ride);
        PlayerPrefs.SetString(ControlsSetup.BindingsKey, "Accelerate=I,UpArrow");
        ControlsSetup.Install(drive.Host.Engine);

        drive.Restart();
        drive.Hold(KeyCode.W, true);
        drive.Host.Seconds(2);
        Assert.True(drive.Kmh < 2f, $"W still drives the {ride} at {drive.Kmh:F1} km/h");

        drive.Restart();
        drive.Hold(KeyCode.I, true);
        drive.Host.Seconds(2);
        Assert.True(drive.Kmh > 8f, $"I drove the {ride} only to {drive.Kmh:F1} km/h");
    }
}
