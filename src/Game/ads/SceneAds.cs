using Platform;

namespace Game.Ads;

/// <summary>
/// The dispatcher a scene carries, with its icon-ad template. Every scene that raises ad events has one, so an
/// event's icon ad shows there and a failed banner hands over to the other network (AppLovin's notices go to the
/// object by this name).
/// </summary>
public static class SceneAds
{
    public const string DispatcherName = "AdInitializer";

    public static AdInitializer Dispatcher()
    {
        var ads = new GameObject(DispatcherName).AddComponent<AdInitializer>();
        ads.IconAdGO = IconAdTemplate.Build();
        return ads;
    }

    /// <summary>
    /// A gameplay scene's dispatcher; <paramref name="startEvent"/> also drops the banner and raises the gameplay
    /// start when the scene opens, for a scene whose back key is not the gameplay exit dialogue (that one does it).
    /// </summary>
    public static void Gameplay(bool startEvent)
    {
        var ads = Dispatcher();
        if (startEvent) ads.gameObject.AddComponent<GameplayStartAds>();
    }
}
