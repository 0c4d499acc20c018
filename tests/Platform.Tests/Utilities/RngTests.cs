/*
 * Checks the bounds, spread and repeatability of Rng. Tests seed it before drawing, so a failure
 * can be reproduced.
 */
namespace Platform.Tests.Utilities;

public sealed class RngTests
{
    // The draws come from the current engine.
    public RngTests() => _ = new HeadlessHost();

    [Fact]
    public void Integer_draws_cover_the_lower_bound_up_to_but_not_the_upper()
    {
        Rng.Seed(7);
        var seen = new int[6];
        // A draw equal to the upper bound 6 would index past the array and fail the test; each
        // slot expects about 6000 / 6 = 1000 hits.
        for (int i = 0; i < 6000; i++) seen[Rng.Range(0, 6)]++;
        Assert.All(seen, count => Assert.InRange(count, 850, 1150));
        // An empty or reversed integer range returns its first argument.
        Assert.Equal(4, Rng.Range(4, 4));
        Assert.Equal(4, Rng.Range(4, 2));
    }

    [Fact]
    public void Float_draws_stay_between_the_bounds_in_either_order()
    {
        Rng.Seed(1);
        for (int i = 0; i < 1000; i++)
        {
            Assert.InRange(Rng.Range(-2f, 3f), -2f, 3f);
            Assert.InRange(Rng.Range(3f, -2f), -2f, 3f);
            Assert.InRange(Rng.value, 0f, 1f);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        Rng.Seed(42);
        // ToList makes the draws at once; a lazy sequence would run only after the second seeding.
        var first = Enumerable.Range(0, 20).Select(_ => Rng.Range(0, 1000)).ToList();
        Rng.Seed(42);
        var second = Enumerable.Range(0, 20).Select(_ => Rng.Range(0, 1000)).ToList();
        Assert.Equal(first, second);
    }
}
