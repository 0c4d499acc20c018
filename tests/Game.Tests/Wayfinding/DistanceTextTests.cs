/*
 * Checks that DistanceText.Format rounds in coarser steps as distance grows, shows negative
 * distances as zero and reuses its strings.
 */
using Game.Wayfinding;

namespace Game.Tests.Wayfinding;

[Collection(nameof(DistanceTextTests))]
public class DistanceTextTests
{
    [Theory]
    [InlineData(-4f, "0 m")]
    [InlineData(0.4f, "0 m")]
    [InlineData(2.4f, "2 m")]
    [InlineData(9.4f, "9 m")]
    [InlineData(9.6f, "10 m")]
    [InlineData(12.4f, "10 m")]
    [InlineData(52.4f, "50 m")]
    [InlineData(997.6f, "1000 m")]
    [InlineData(1004f, "1000 m")]
    [InlineData(1006f, "1010 m")]
    [InlineData(9999f, "10000 m")]
    // Past the ready-made texts the label still reads right.
    [InlineData(12346f, "12350 m")]
    public void The_distance_label_rounds_to_the_metre_close_by_to_5_m_and_to_10_m_from_1_km(float metres, string shown) =>
        Assert.Equal(shown, DistanceText.Format(metres));

    /// <summary>
    /// Both distances round to 50 m, and Assert.Same compares references, so two separate strings
    /// with equal text would fail.
    /// </summary>
    [Fact]
    public void Distances_that_round_alike_share_one_text() =>
        Assert.Same(DistanceText.Format(48f), DistanceText.Format(52f));
}
