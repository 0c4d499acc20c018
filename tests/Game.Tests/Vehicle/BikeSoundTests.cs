/*
 * Checks how the bike's engine loops and skid flag follow its revolutions, speed and brake torque.
 * Ride builds a hub, a bike and its sound component, then steps once before handing them over. The
 * tests switch the controller off, write the bike's values by hand and step once more, so the
 * sound component reacts to known numbers.
 */
using Game.Sounds;
using Game.Vehicle;

namespace Game.Tests.Vehicle;

[Collection(nameof(BikeSoundTests))]
public class BikeSoundTests
{
    private static (DriveWorld World, BikeController Bike, bike_sound Sound) Ride()
    {
        BikeController bike = null!;
        bike_sound sound = null!;
        var world = new DriveWorld(() =>
        {
            new GameObject(controlHub.ObjectName).AddComponent<controlHub>();
            bike = BikeRig.Build(new VehiclePalette(), Vector3.Zero);
            sound = bike.gameObject.AddComponent<bike_sound>();
            sound.IdleRPM = SynthClips.EngineIdle;
            sound.highRPM = SynthClips.EngineHigh;
        });
        world.Host.Step();
        return (world, bike, sound);
    }

    /// <summary>
    /// With r the revolutions over the maximum, the rows follow main pitch 1 + r, main volume 1 - r
    /// but not below 0, high pitch r, and high volume r but not above 1. At r = 1.2 that gives 2.2,
    /// 0, 1.2 and 1.
    /// </summary>
    [Theory]
    // revolutions over the maximum, main pitch, main volume, high pitch, high volume
    [InlineData(1f, 2f, 0f, 1f, 1f)]
    [InlineData(0.5f, 1.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(1.2f, 2.2f, 0f, 1.2f, 1f)]
    public void The_idle_loop_hands_over_to_the_high_loop_as_the_revolutions_climb(float r, float mainPitch, float mainVolume, float highPitch, float highVolume)
    {
        var (world, bike, sound) = Ride();
        bike.enabled = false;
        bike.EngineRPM = r * bike.EngineRPMMax;
        world.Host.Step();
        Assert.Same(bike.GetComponent<AudioSource>(), sound.mainSource);
        Assert.Equal(mainPitch, sound.mainSource!.pitch, 3);
        Assert.Equal(mainVolume, sound.mainSource.volume, 3);
        Assert.Equal(highPitch, sound.highSource!.pitch, 3);
        Assert.Equal(highVolume, sound.highSource.volume, 3);
    }

    [Fact]
    public void A_locked_front_brake_skids_only_above_walking_pace()
    {
        var (world, bike, sound) = Ride();
        bike.enabled = false;
        // Full brake torque stays on for both speeds, so only the change from 1 to 40 can start
        // the skid; dropping the torque at 40 must then end it.
        bike.frontWheel!.brakeTorque = bike.frontBrakePower;
        bike.bikeSpeed = 1f;
        world.Host.Step();
        Assert.False(sound.isSkidingFront);
        bike.bikeSpeed = 40f;
        world.Host.Step();
        Assert.True(sound.isSkidingFront);
        bike.frontWheel.brakeTorque = 0f;
        world.Host.Step();
        Assert.False(sound.isSkidingFront);
    }
}
