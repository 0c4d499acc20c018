/*
 * Pins the exact text of composed preference keys: a saved value is found again only under the
 * same string, so numbers join without separators and -2 keeps its sign.
 */
using Game.Progress;

namespace Game.Tests.Progress;

[Collection(nameof(PrefKeysTests))]
public class PrefKeysTests
{
    [Fact]
    public void ComposedKeysJoinTheTextAndThePlainNumber()
    {
        Assert.Equal("Star3", PrefKeys.Star(3));
        Assert.Equal("Product-2", PrefKeys.Product(-2));
        Assert.Equal("LockCar12", PrefKeys.Lock("LockCar", 12));
        Assert.Equal("InformationVersion1.1", PrefKeys.InformationVersion(1.1f));
        Assert.Equal("GamePausedSkipCount", PrefKeys.SkipCount("GamePaused"));
        Assert.Equal("MainColorR", PrefKeys.ThemeChannel("MainColor", 'R'));
    }
}
