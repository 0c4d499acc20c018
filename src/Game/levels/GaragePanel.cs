using Game.Decor;
using Game.Progress;
using Game.Scenes.Common;
using Game.Shell;
using Game.Vehicle;
using Platform;

namespace Game.Levels;

/// <summary>
/// The garage of the main menu: the garage's bikes parked by the taxi in the menu street (one shown at a time, a
/// name board over it), a strip along the bottom with browse, select or buy and back, the purchase and
/// not-enough-coins dialogues, and the level grid that follows the choice.
/// </summary>
internal static class GaragePanel
{
    private static readonly Vector3 ShowSpot = new(-1.2f, 0f, 9.5f);
    private const float ShowYaw = 35f;

    /// <summary>The garage screen, and every panel of it with the button Escape presses there, the lowest first.</summary>
    public sealed record Parts(GameObject Screen, Button Back, IReadOnlyList<(GameObject Panel, Button Close)> Panels);

    public static Parts Build(Transform overlays)
    {
        var screen = Style.Group(overlays, "VehicleSelection", active: false);
        var garage = screen.gameObject.AddComponent<MainMenuGarage>();
        garage.VehicleSelection = screen.gameObject;
        garage.Vehicles = Bikes();
        garage.VehicleTransform = StreetSpot();

        // Tall enough that the title clears the buttons; above the ad banner.
        var strip = Style.Card(screen, "GarageStrip", new Vector2(900f, 166f));
        UiFactory.Place(strip.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 20f + Ads.HouseAdViews.BannerHeight), new Vector2(900f, 166f));
        var s = strip.rectTransform;
        Style.Label(s, "Title", "GARAGE", Style.Theme.BodySize, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(400f, 34f), bold: true);
        Style.Label(s, "Keys", "Arrows choose a button   Enter presses it   Esc back", Style.Theme.SmallSize - 4, new Vector2(0.5f, 0f), new Vector2(0f, 12f),
            new Vector2(600f, 22f), color: Style.Muted);
        garage.PrevBtn = Style.Button(s, "Prev", "<", new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(70f, 70f), garage.PrevClick).gameObject;
        garage.NextBtn = Style.Button(s, "Next", ">", new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(70f, 70f), garage.Nextclick).gameObject;
        var select = Style.Button(s, "SelectBtn", MainMenuGarage.SelectText, new Vector2(0.5f), new Vector2(0f, -4f), new Vector2(240f, 62f), garage.PlayClick, primary: true);
        var priceCoin = Style.Coin(select.transform, "PriceCoin", 30f);
        UiFactory.Place(priceCoin.rectTransform, new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(30f, 30f));
        select.gameObject.AddComponent<DefaultSelection>();
        garage.SelectBtn = select.gameObject;
        var lockIcon = Style.Lock(s, "LockIcon", 40f);
        UiFactory.Place(lockIcon, new Vector2(0.5f), new Vector2(-170f, -4f), lockIcon.sizeDelta);
        garage.LockIcon = lockIcon.gameObject;
        garage.ChosenMark = Style.Ribbon(s, "ChosenMark", "YOUR BIKE", new Vector2(0.5f, 1f), new Vector2(170f, -22f), new Vector2(130f, 30f));
        garage.ChosenMark.SetActive(false);
        garage.TotalCoins = Style.Label(s, "TotalCoins", "0", Style.Theme.BodySize, new Vector2(1f, 0.5f), new Vector2(-150f, -4f), new Vector2(120f, 40f),
            TextAnchor.MiddleLeft, bold: true, color: Style.Theme.Accent);
        // The bank beside the button, with its coin, so it does not read as the bike's price.
        var bankCoin = Style.Coin(s, "BankCoin", 28f);
        UiFactory.Place(bankCoin.rectTransform, new Vector2(1f, 0.5f), new Vector2(-274f, -4f), new Vector2(28f, 28f));
        var back = Style.Button(s, "Back", "BACK", new Vector2(0f, 0.5f), new Vector2(110f, -4f), new Vector2(140f, 56f));

        var (purchase, no) = Dialogue(overlays, "PurchaseDialog", "BUY THIS BIKE?", ("YES", garage.YesClick, true), ("NO", garage.NoClick, false));
        var (notCoins, ok) = Dialogue(overlays, "NotCoinsDialog", "NOT ENOUGH COINS", ("OK", garage.OkClick, true));
        garage.PurchaseDialog = purchase;
        garage.NotCoinsDialog = notCoins;
        notCoins.transform.GetChild(1).GetChild(1).GetComponent<Text>()!.text = "Deliver more gifts to earn the coins for this bike.";

        var levels = Style.Group(overlays, "GarageLevelSelection", active: false);
        Style.Dim(levels, "Shade", new Color(0f, 0f, 0f, 0.35f));
        var levelsBack = LevelGrid.Build(levels, garage.BackToVehicleSelection);
        garage.LevelSelection = levels.gameObject;
        return new Parts(screen.gameObject, back, [(screen.gameObject, back), (levels.gameObject, levelsBack), (purchase, no), (notCoins, ok)]);
    }

    /// <summary>The garage's bikes, parked and still, hidden until the garage shows one; each with its name over it and its lock.</summary>
    private static GameObject[] Bikes()
    {
        var palette = new VehiclePalette();
        return GarageBikes.All.Select((look, i) =>
        {
            var bike = GarageBikes.Parked(i, palette, ShowSpot, ShowYaw);
            var name = SignBoards.Create(bike.transform, "Name", look.Name, Color.FromHex(look.Paint), Color.white, new Vector3(0f, 2.3f, 0f), 0.5f);
            name.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
            var lockController = bike.gameObject.AddComponent<LockController>();
            (lockController.price, lockController.prefix, lockController.id) = (look.Price, GarageBikes.LockPrefix, i);
            bike.gameObject.SetActive(false);
            return bike.gameObject;
        }).ToArray();
    }

    /// <summary>While the garage shows, dragging turns the menu camera round the bike and the wheel zooms.</summary>
    public static void Orbit(GameObject garage, BackdropDrift drift)
    {
        // Facing as the bikes do, so the arrow keys (which also move the orbit) swing the view behind the bike.
        var target = new GameObject("GarageOrbitTarget");
        target.transform.SetPositionAndRotation(ShowSpot, Rotation.Euler(0f, ShowYaw, 0f));
        var orbit = drift.gameObject.AddComponent<CameraOrbit>();
        orbit.target = target.transform;
        (orbit.distance, orbit.minDistance, orbit.maxDistance) = (6.5f, 2.5f, 14f);
        (orbit.targetHeight, orbit.yMinLimit, orbit.yMaxLimit) = (0.9f, 3, 60);
        orbit.enabled = false;
        var view = garage.AddComponent<OrbitView>();
        (view.orbit, view.replaced) = (orbit, drift);
    }

    private static Transform StreetSpot()
    {
        var spot = new GameObject("GarageSpot");
        spot.transform.position = ShowSpot;
        return spot.transform;
    }

    /// <summary>A centred question over a dim layer (the title is child 0 of the card, child 1, and the question child 1); returns it and its last button.</summary>
    private static (GameObject Dialogue, Button Last) Dialogue(Transform overlays, string name, string title, params (string Label, Action Click, bool Primary)[] buttons)
    {
        var screen = Style.Group(overlays, name, active: false);
        Style.Dim(screen);
        var card = Style.Card(screen, "Card", new Vector2(560f, 300f)).rectTransform;
        Style.CardTitle(card, title);
        Style.Label(card, "Question", "", Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(500f, 90f), color: Style.Muted);
        Button? last = null;
        for (int i = 0; i < buttons.Length; i++)
        {
            var (label, click, primary) = buttons[i];
            float x = buttons.Length == 1 ? 0f : (i == 0 ? -120f : 120f);
            last = Style.Button(card, label, label, new Vector2(0.5f, 0f), new Vector2(x, 32f), new Vector2(200f, 56f), click, primary);
            if (primary) last.gameObject.AddComponent<DefaultSelection>();
        }
        return (screen.gameObject, last!);
    }
}
