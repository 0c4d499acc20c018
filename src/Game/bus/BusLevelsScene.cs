using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// "levels": the bus mode's way in, three panels over the menu street: the bus garage, the environment
/// choice, then the level list with its missions, which starts "GamePlay". Escape goes back a panel, and from
/// the garage to the main menu.
/// </summary>
public static class BusLevelsScene
{
    /// <summary>Set by a finished level's LEVELS: the scene opens on its level list; cleared as the scene is built.</summary>
    public static bool OpenOnLevelList;

    public static void Build()
    {
        MenuBackdrop.Build(cameraYaw: 200f);
        var canvas = Style.Canvas("BusLevelsCanvas").transform;
        Style.Dim(canvas, "Shade", new Color(0f, 0f, 0f, 0.35f));
        var flash = Style.Dim(canvas, "BlackOut", Color.black);
        flash.raycastTarget = false;
        flash.gameObject.AddComponent<FlashShade>();
        flash.gameObject.SetActive(false);

        var garage = BusGaragePanels.Build(canvas, flash.gameObject);
        var envScreen = garage.Envs.gameObject;
        var list = BusLevelList.Build(canvas, () =>
        {
            SoundController.instance?.ButtonSound();
            envScreen.SetActive(true);
        });
        garage.Envs.LevelList = list.Screen;
        var listScreen = list.Screen;
        list.Back.onClick.AddListener(() => listScreen.SetActive(false));
        if (OpenOnLevelList) listScreen.SetActive(true);
        OpenOnLevelList = false;
        flash.transform.SetAsLastSibling();

        var keys = new GameObject("BackKey").AddComponent<MenuPanelsBackKey>();
        keys.Add(garage.Buses.gameObject, garage.BusBack);
        keys.Add(envScreen, garage.EnvBack);
        keys.Add(list.Screen, list.Back);
        keys.Add(garage.Confirm.Screen, garage.Confirm.No);
        keys.Add(garage.NotEnoughOk.transform.parent!.parent!.gameObject, garage.NotEnoughOk);
    }
}
