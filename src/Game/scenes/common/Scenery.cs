using Platform;

namespace Game.Scenes.Common;

/// <summary>Marks built scenery as static, so the minimap draws it once instead of every frame.</summary>
public static class Scenery
{
    public static void MarkStatic(Transform root)
    {
        root.gameObject.isStatic = true;
        for (int i = 0; i < root.childCount; i++) MarkStatic(root.GetChild(i));
    }
}
