/*
 * Tests SendMessage, which calls methods by name on the behaviours of an object. Setup gives one
 * target two behaviours that share a Ping method, so tests can check who is reached, how the
 * argument is passed and what is logged when nobody answers.
 */
namespace Platform.Tests.Core;

public class MessageTests
{
    private sealed class Listener : MonoBehaviour
    {
        public readonly List<string> Heard = new();
        public void Ping() => Heard.Add("ping");
        public void Take(int amount) => Heard.Add($"take {amount}");
        /// <summary>
        /// Private on purpose: the "Named" case passes only if non-public methods are found too.
        /// </summary>
        private void Named(string text) => Heard.Add($"named {text}");
    }

    private sealed class Other : MonoBehaviour
    {
        public int Pings;
        public void Ping() => Pings++;
    }

    private static (GameObject Target, Listener Listener, Other Other) Setup()
    {
        GameObject target = null!;
        CoreFixture.Host(() =>
        {
            target = new GameObject("Target");
            target.AddComponent<Listener>();
            target.AddComponent<Other>();
        });
        // The components are fetched after the host has loaded, so both are awake before any
        // message is sent.
        return (target, target.GetComponent<Listener>()!, target.GetComponent<Other>()!);
    }

    [Theory]
    [InlineData("Ping", null, "ping")]
    [InlineData("Ping", 5, "ping")]
    [InlineData("Take", 5, "take 5")]
    [InlineData("Take", null, "take 0")]
    [InlineData("Named", "hi", "named hi")]
    public void MessageReachesTheMethodOfThatName(string method, object? argument, string heard)
    {
        var (target, listener, _) = Setup();
        using var log = new LogCapture();
        target.SendMessage(method, argument);
        // An argument the method doesn't take is dropped, so Ping with 5 still runs, and a null
        // for an int parameter arrives as 0.
        Assert.Equal([heard], listener.Heard);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void EveryBehaviourWithTheMethodGetsIt_EnabledOrNot()
    {
        var (target, listener, other) = Setup();
        // Being disabled stops a behaviour's frame hooks but not its messages; only an inactive
        // object blocks those, as the next test shows.
        other.enabled = false;
        listener.SendMessage("Ping");
        Assert.Equal(["ping"], listener.Heard);
        Assert.Equal(1, other.Pings);
    }

    [Fact]
    public void SwitchedOffObjectReceivesNothing()
    {
        var (target, listener, other) = Setup();
        target.SetActive(false);
        target.SendMessage("Ping", null, SendMessageOptions.DontRequireReceiver);
        Assert.Empty(listener.Heard);
        Assert.Equal(0, other.Pings);
    }

    [Fact]
    public void MissingReceiverIsLoggedOnlyWhenRequired()
    {
        var (target, listener, _) = Setup();
        using var log = new LogCapture();

        target.SendMessage("ButtonClick");
        Assert.Equal(["SendMessage ButtonClick has no receiver!"], log.Of(LogLevel.Error));

        log.Clear();
        // The options can be passed in place of the argument or after it, and on the object or a
        // component. Each form must stay silent.
        target.SendMessage("ButtonClick", SendMessageOptions.DontRequireReceiver);
        target.SendMessage("ButtonClick", null, SendMessageOptions.DontRequireReceiver);
        listener.SendMessage("ButtonClick", SendMessageOptions.DontRequireReceiver);
        Assert.Empty(log.Lines);
    }
}
