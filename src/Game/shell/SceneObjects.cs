using Platform;

namespace Game.Shell;

/// <summary>Showing and hiding scene objects that the scene data may have left empty.</summary>
internal static class SceneObjects
{
    public static void Show(GameObject? go) => go?.SetActive(true);

    public static void Hide(GameObject? go) => go?.SetActive(false);

    /// <summary>Shows or hides every object of a list that still exists.</summary>
    public static void SetAll(IReadOnlyList<GameObject?> objects, bool active)
    {
        for (int i = 0; i < objects.Count; i++)
            if (objects[i] is { IsDestroyed: false } o) o.SetActive(active);
    }

    /// <summary>The by-name click message some menus send; nothing has to answer it.</summary>
    public static void SendButtonClick(GameObject? gameSounds) =>
        gameSounds?.SendMessage("ButtonClick", SendMessageOptions.DontRequireReceiver);
}
