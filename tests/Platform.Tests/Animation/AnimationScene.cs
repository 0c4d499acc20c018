namespace Platform.Tests.Animation;

/// <summary>A one-scene headless world built by the test's own code; objects are created inside the scene build.</summary>
internal sealed class AnimationScene
{
    public AnimationScene(Action build)
    {
        var registry = new SceneRegistry();
        registry.Register("Test", build);
        Host = new HeadlessHost(registry);
        Host.Load("Test");
    }

    public HeadlessHost Host { get; }

    public void Seconds(double seconds) => Host.RunFor(seconds);
}
