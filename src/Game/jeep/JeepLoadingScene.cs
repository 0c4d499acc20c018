/*
 * Lays out the screen shown while a jeep level loads: a camera, a canvas with the level's number,
 * objective and keys, and a progress bar. The level comes from PlayerPositionManager.currentLevel,
 * so it has to be set before Build runs. The last step hands the bar and the scene name to a
 * LoadingManager.
 */
using Game.Controls;
using Game.Scenes;
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Jeep;

/// <summary>"loading": the jeep level loads in the background behind a progress bar and the level's keys.</summary>
public static class JeepLoadingScene
{
    public static void Build()
    {
        new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>().clearFlags = CameraClearFlags.SolidColor;
        var canvas = Style.Canvas("Loading").transform;
        Style.Dim(canvas, "Background", new Color(0.09f, 0.11f, 0.08f, 1f));
        int level = global::Game.Jeep.PlayerPositionManager.currentLevel;
        Style.Label(canvas, "Title", "OFF-ROAD JEEP", 64, new Vector2(0.5f), new Vector2(0f, 120f), new Vector2(900f, 90f), bold: true, color: Style.Theme.Accent);
        // currentLevel counts from 0, so 0 reads as LEVEL 1, while Objective takes the zero-based
        // value.
        Style.Label(canvas, "Level", "LEVEL " + (level + 1) + "  -  " + JeepLevels.Objective(level), Style.Theme.BodySize, new Vector2(0.5f),
            new Vector2(0f, 50f), new Vector2(1000f, 40f));
        var slider = UiFactory.CreateSlider(canvas, "Progress");
        UiFactory.Place(slider.rectTransform, new Vector2(0.5f), new Vector2(0f, -20f), new Vector2(640f, 24f));
        // The bar only displays progress, so the player must not be able to drag it.
        slider.interactable = false;
        KeyHint.Attach(Style.Label(canvas, "Keys", "", Style.Theme.SmallSize,
            new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(1000f, 30f), color: Style.Muted), "{Drive} drive   {Handbrake} brake   {View} camera   {Reset} reset   {Pause} pause");
        var loader = new GameObject("LoadingManager").AddComponent<LoadingManager>();
        loader.LevelName = GameScenes.JeepLevel;
        loader.loadingSlider = slider;
    }
}
