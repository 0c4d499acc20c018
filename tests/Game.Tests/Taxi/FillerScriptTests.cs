/*
 * Checks the bus bay's slider by placing a bus in the trigger, taking it away and bringing it
 * back, counting frames rather than seconds. The log is used to count completions.
 */
using Game.Taxi;

namespace Game.Tests.Taxi;

public class FillerScriptTests
{
    [Fact]
    public void TheSliderFillsByAFixedStepPerFrameResetsOnLeavingAndCompletesOnce()
    {
        FillerScript filler = null!;
        Slider slider = null!;
        GameObject bus = null!;
        var host = TaxiFixture.Host(() =>
        {
            var go = new GameObject("BusBay");
            var box = go.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(8, 4, 8);
            filler = go.AddComponent<FillerScript>();
            filler.slider = new GameObject("Slider");
            slider = filler.slider.AddComponent<Slider>();
            filler.parkingFiller = new GameObject("Filler");
            bus = new GameObject("Bus") { tag = "Player" };
            bus.transform.position = new Vector3(0, 0.75f, 0);
            bus.AddComponent<BoxCollider>();
            bus.AddComponent<Rigidbody>().isKinematic = true;
        });
        using var log = new LogCapture();
        Assert.True(host.RunUntil(() => filler.slider.activeSelf, 4));
        // A hundred frames leave the slider part-filled. If leaving did not reset it, the second
        // visit would complete well before its 138 frames.
        host.Step(100);
        bus.transform.position = new Vector3(30, 0, 0);
        host.Step(2);
        Assert.Equal(0f, slider.value);
        Assert.False(filler.slider.activeSelf);

        bus.transform.position = new Vector3(0, 0.75f, 0);
        Assert.True(host.RunUntil(() => filler.slider.activeSelf, 4));
        host.Step(138);
        // With up to four frames spent waiting for the slider, this range means a step of roughly
        // 0.0055 per frame.
        Assert.InRange(slider.value, 0.75f, 0.8f);
        Assert.True(filler.parkingFiller.activeSelf);
        host.Step(8);
        Assert.False(filler.parkingFiller.activeSelf || filler.slider.activeSelf);
        Assert.Single(log.Lines, l => l == "Animation Start 1BusBay");
        // The bus stays in the bay for longer than a whole fill takes, so a repeated completion
        // would add a second log line.
        host.Step(200);
        Assert.Single(log.Lines, l => l.StartsWith("Animation Start 1"));
    }
}
