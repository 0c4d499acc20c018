/*
 * Draws one number from each of eight new headless hosts, twice over, so a seed taken from the
 * clock would show.
 */
using Platform;

namespace Platform.Tests.Core;

public class HeadlessSeedTests
{
    [Fact]
    public void Two_headless_runs_draw_the_same_random_numbers()
    {
        int[] Draws() => Enumerable.Range(0, 8).Select(_ => new HeadlessHost().Engine.Random.Next()).ToArray();
        Assert.Equal(Draws(), Draws());
    }
}
