/*
 * Checks, for each listed component type, that its static holder points at the live object and is
 * cleared once that object is destroyed. A table pairs each type name with a way to add the
 * component and a way to read its holder, and the theory runs once per key.
 */
using Game.Ads;
using Game.Levels;
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>A component that keeps itself in a class-wide field lets go of it when its object goes.</summary>
public class SingletonLifetimeTests
{
    public static TheoryData<string> Singletons => [.. Held.Keys];

    /// <summary>
    /// Add returns whatever the holder is expected to contain: usually the component, but the game
    /// object for AdInitializerJS.
    /// </summary>
    private static readonly Dictionary<string, (Func<GameObject, object> Add, Func<object?> Held)> Held = new()
    {
        [nameof(SoundController)] = (go => go.AddComponent<SoundController>(), () => SoundController.instance),
        [nameof(MusicManager)] = (go => go.AddComponent<MusicManager>(), () => MusicManager.instance),
        [nameof(GameplayScreensHandler)] = (go => go.AddComponent<GameplayScreensHandler>(), () => GameplayScreensHandler.Instance),
        [nameof(AdInitializer)] = (go => go.AddComponent<AdInitializer>(), () => AdInitializer.intance),
        [nameof(AdInitializerJS)] = (go => { go.AddComponent<AdInitializerJS>(); return go; }, () => AdInitializerJS.Target),
        [nameof(RatingSystem)] = (go => go.AddComponent<RatingSystem>(), () => RatingSystem.Instance),
    };

    [Theory]
    [MemberData(nameof(Singletons))]
    public void The_class_wide_instance_goes_with_its_object(string type)
    {
        var (add, held) = Held[type];
        var host = ShellFixture.Scenes("Empty", ("Empty", null));
        var go = new GameObject(type);
        object added = add(go);
        host.Step();
        Assert.Same(added, held());

        EngineObject.Destroy(go);
        host.Step();
        // Assert.Null wants a true null reference, so a holder still pointing at a destroyed
        // object fails.
        Assert.Null(held());
    }
}
