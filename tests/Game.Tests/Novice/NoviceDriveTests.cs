using Xunit.Abstractions;

namespace Game.Tests.Novice;

/// <summary>
/// Each mode's first levels, played as a new player would: keys only, on or off, from what the screen shows, a
/// reaction late, from three starts each (each with its own fixed draws, the town's traffic among them). Each must be
/// finished on the first try; the game time it took is written out.
/// </summary>
[Trait("Category", "Novice")]
public class NoviceDriveTests(ITestOutputHelper output)
{
    public static TheoryData<int, int> TaxiTasks => Cases([0, 1]);
    public static TheoryData<int, int> BusLevels => Cases([0, 1]);
    public static TheoryData<int, int> DeliveryLevels => Cases([0, 1]);
    public static TheoryData<int, int> JeepLevels => Cases([0, 1, 2, 3, 4]);
    public static TheoryData<int> Starts => new(NoviceStart.Jitters);

    private static TheoryData<int, int> Cases(int[] levels)
    {
        var data = new TheoryData<int, int>();
        foreach (int level in levels)
            foreach (int jitter in NoviceStart.Jitters) data.Add(level, jitter);
        return data;
    }

    private void Report(string what, NoviceRun run)
    {
        output.WriteLine($"{what}: {(run.Finished ? "finished" : "NOT finished")} in {run.Seconds:F0} s of game time, {run.Resets} resets; {run.Legs}");
        foreach (var hidden in run.Hidden.Take(5)) output.WriteLine("  camera blocked: " + hidden);
        Assert.True(run.Finished, $"{what} not finished in {run.Seconds:F0} s");
        Assert.True(run.Hidden.Count == 0, $"{what}: the camera was in or behind scenery {run.Hidden.Count} times");
    }

    [Theory]
    [MemberData(nameof(TaxiTasks))]
    public void A_new_player_finishes_a_taxi_task(int task, int jitter) => Report($"taxi task {task + 1}, start {jitter}", TaxiNovice.Play(task, jitter));

    [Theory]
    [MemberData(nameof(BusLevels))]
    public void A_new_player_finishes_a_bus_level(int level, int jitter) => Report($"bus level {level + 1}, start {jitter}", BusNovice.Play(level, jitter));

    [Theory]
    [MemberData(nameof(DeliveryLevels))]
    public void A_new_player_finishes_a_delivery_level(int level, int jitter) => Report($"delivery level {level + 1}, start {jitter}", DeliveryNovice.Play(level, jitter));

    [Theory]
    [MemberData(nameof(JeepLevels))]
    public void A_new_player_wins_a_jeep_level(int level, int jitter) => Report($"jeep level {level + 1}, start {jitter}", JeepNovice.Play(level, jitter));

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_new_player_wins_the_fish_hunt(int jitter) => Report($"fish hunt, start {jitter}", FishNovice.Play(jitter));

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_new_player_finishes_the_farm_work(int jitter) => Report($"farm, start {jitter}", FarmNovice.Play(jitter));
}
