/*
 * Builds the bus garage, the environment choice and their two dialogues in code, then hands the
 * finished objects to the BusSelection and EnvSelection components that run them. A click on a
 * card goes straight to its selection component, while a click on a price button goes through the
 * confirmation dialogue and reaches the purchase call from there. Build makes the dialogues first
 * because the cards' handlers need them, and links the two screens to each other at the end, when
 * both exist. The environment screen's LevelList is still unset when Build returns; the scene
 * fills it in once the level list is built.
 */
using Game.Scenes.Common;
using Game.Shell;
using Platform;

namespace Game.Bus;

/// <summary>
/// The bus garage and the environment choice of "levels": three buses and the two looks as cards, those not yet
/// bought under a lock with their price button, the bus balance on each, and the not-enough-coins dialogue.
/// </summary>
internal static class BusGaragePanels
{
    /// <summary>
    /// Prices in bus coins. The label on the lock, the question in the dialogue and the purchase
    /// call take their number from the same constant, so a price is changed here and nowhere else.
    /// </summary>
    public const int Bus1Price = 300, Bus2Price = 500, SnowPrice = 300;
    private static readonly Vector2 CardSize = new(280f, 230f);

    /// <summary>
    /// What the scene needs after Build: the two selection components, and the buttons that Escape
    /// presses for each screen or dialogue.
    /// </summary>
    public sealed record Panels(BusSelection Buses, EnvSelection Envs, Button BusBack, Button EnvBack, Button NotEnoughOk, BusPurchaseDialog Confirm);

    /// <summary>
    /// The flash object belongs to the caller; both selections receive it as BlackOut. The garage
    /// starts as the visible screen and the environment screen starts inactive.
    /// </summary>
    public static Panels Build(Transform canvas, GameObject flash)
    {
        var notEnough = NotEnough(canvas, out var ok);
        var confirm = BusPurchaseDialog.Build(canvas);
        var busScreen = Style.Group(canvas, "BusSelection");
        var buses = busScreen.gameObject.AddComponent<BusSelection>();
        var envScreen = Style.Group(canvas, "EnvSelection", active: false);
        var envs = envScreen.gameObject.AddComponent<EnvSelection>();

        var card = Screen(busScreen, "BUS GARAGE", "Pick your bus colour. Bus levels pay bus coins to buy the others.", out buses.TotalCoins);
        var row = Style.Grid(card, "Buses", new Vector2(0.5f), new Vector2(0f, -10f), CardSize, new Vector2(24f, 0f), columns: 3, 3);
        // These arrays share one index, the bus number: 0 is the free bus, 1 and 2 are the ones
        // for sale. MaterialChangeTrick.Colours and ShowroomScene.Names are read with the same
        // index, so the orders have to agree.
        var cards = new GameObject?[3];
        var chosen = new GameObject?[3];
        var plates = new GameObject?[3];
        int[] prices = [0, Bus1Price, Bus2Price];
        for (int i = 0; i < 3; i++)
        {
            // A for loop has one variable that its lambdas would share, so without this copy each
            // click would see i after the loop, which is 3.
            int index = i;
            var b = Style.PlainButton(row, "Bus " + i, new Vector2(0.5f), Vector2.Zero, CardSize);
            BusPicture(b.transform, MaterialChangeTrick.Colours[i]);
            // The name plate is what the garage tints: white for the chosen bus, grey for the others.
            var plate = UiFactory.CreateImage(b.transform, "NamePlate", Color.white);
            plate.cornerRadius = 8f;
            // The plate ignores the pointer, so a click on the name lands on the card's button
            // beneath it.
            plate.raycastTarget = false;
            UiFactory.Place(plate.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(240f, 36f));
            Style.Label(plate.transform, "Name", ShowroomScene.Names[i], Style.Theme.SmallSize, new Vector2(0.5f),
                Vector2.Zero, new Vector2(240f, 32f), bold: true, color: Style.Theme.AccentText).raycastTarget = false;
            plates[i] = plate.gameObject;
            chosen[i] = Style.Ribbon(b.transform, "Chosen", "CHOSEN", Vector2.One, new Vector2(-14f, -14f), new Vector2(104f, 30f));
            // SelectBus takes no argument, so SelectBusNum has to name the bus first. Without a
            // sound controller the click is silent but still selects.
            b.onClick.AddListener(() => { SoundController.instance?.ButtonSound(); buses.SelectBusNum(index); buses.SelectBus(); });
            if (i == 0) b.gameObject.AddComponent<DefaultSelection>();
            // Added after the picture, plate and ribbon so that it covers them. The purchase is
            // picked by i == 1 or anything else, so a further bus for sale needs its own branch,
            // price and lock field, or it would buy bus 2.
            if (i > 0)
                LockOverlay(b.transform, prices[i], confirm.Asking("the " + ShowroomScene.Names[i] + " bus", prices[i], i == 1 ? () => buses.PurchaseBus1(Bus1Price) : () => buses.PurchaseBus2(Bus2Price)));
            // The whole card is kept, not its shade: cards 1 and 2 become LockBus1 and LockBus2,
            // while the smaller plates go to Buss.
            cards[i] = b.gameObject;
        }
        (buses.Buss, buses.images, buses.LockBus1, buses.LockBus2, buses.prices) = (plates, chosen, cards[1], cards[2], prices);
        var busBack = Footer(card, buses.Close, buses.PlayClick, "PLAY");

        var envCard = Screen(envScreen, "ENVIRONMENT", "Choose the look: the town in summer green, or under snow.", out envs.TotalCoins);
        var envRow = Style.Grid(envCard, "Looks", new Vector2(0.5f), new Vector2(0f, -10f), CardSize, new Vector2(40f, 0f), columns: 2, 2);
        (string Name, Color Sky, Color Ground)[] looks = [("GREEN", Color.FromHex("#8FD3FF"), Color.FromHex("#74C150")), ("SNOW", Color.FromHex("#C9D6E6"), Color.FromHex("#F4F7FB"))];
        // The position in looks is the environment number passed to SelectEnvNum, so SNOW has to
        // stay at the index EnvSelection.Snow; otherwise the lock and price would sit on another
        // look.
        for (int i = 0; i < looks.Length; i++)
        {
            int index = i;
            var b = Style.PlainButton(envRow, looks[i].Name, new Vector2(0.5f), Vector2.Zero, CardSize);
            LookPicture(b.transform, looks[i].Sky, looks[i].Ground);
            Style.Label(b.transform, "Name", looks[i].Name, Style.Theme.SmallSize, new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(260f, 28f), bold: true)
                .raycastTarget = false;
            var go = b.gameObject;
            b.onClick.AddListener(() => { SoundController.instance?.ButtonSound(); envs.SelectEnvNum(index); envs.SelectEnv(go); });
            if (i == 0) go.AddComponent<DefaultSelection>();
            if (i == EnvSelection.Snow)
            {
                LockOverlay(b.transform, SnowPrice, confirm.Asking("the snow look", SnowPrice, () => envs.PurchaseEnv1(SnowPrice)));
                envs.LockEnv1 = go;
            }
        }
        // No action here, so the card gets only its back button; the look is chosen by clicking
        // its picture.
        var envBack = Footer(envCard, envs.Close, null, null);

        (buses.EnvironmentSelection, buses.BlackOut, buses.NotCoinsDialog) = (envScreen.gameObject, flash, notEnough);
        (envs.busSelection, envs.BlackOut, envs.NotCoinsDialog) = (busScreen.gameObject, flash, notEnough);
        // Later siblings are drawn on top. The dialogues were created before the screens and would
        // be hidden behind them, so they are moved up here, with the not-enough message above the
        // confirmation.
        confirm.Screen.transform.SetAsLastSibling();
        notEnough.transform.SetAsLastSibling();
        return new Panels(buses, envs, busBack, envBack, ok, confirm);
    }

    /// <summary>
    /// The frame both screens share. The balance label is handed back through the out parameter so
    /// that the selection component can write to it; it reads 0 until then.
    /// </summary>
    private static RectTransform Screen(RectTransform screen, string title, string line, out Text balance)
    {
        var card = Style.Card(screen, "Card", new Vector2(1000f, 560f)).rectTransform;
        Style.CardTitle(card, title);
        Style.Underline(card, new Vector2(0.5f, 1f), new Vector2(0f, -84f), 80f);
        Style.Label(card, "Line", line, Style.Theme.SmallSize, new Vector2(0.5f, 1f), new Vector2(0f, -106f), new Vector2(800f, 30f), color: Style.Muted);
        var coin = Style.Coin(card, "Coin", 30f);
        UiFactory.Place(coin.rectTransform, new Vector2(1f, 1f), new Vector2(-238f, -46f), new Vector2(30f, 30f));
        Style.Label(card, "BalanceName", "BUS COINS", Style.Theme.SmallSize - 6, new Vector2(1f, 1f), new Vector2(-110f, -34f), new Vector2(120f, 16f),
            TextAnchor.MiddleLeft, bold: true, color: Style.Muted);
        balance = Style.Label(card, "Balance", "0", Style.Theme.BodySize, new Vector2(1f, 1f), new Vector2(-110f, -56f), new Vector2(120f, 30f), TextAnchor.MiddleLeft, bold: true);
        return card;
    }

    /// <summary>Back bottom left and the card's action bottom right; returns the back button (Escape presses it).</summary>
    private static Button Footer(RectTransform card, Action back, Action? action, string? actionLabel)
    {
        var bottom = new Vector2(0.5f, 0f);
        // Buttons hang from the card's bottom centre. On the 1000 wide card a 200 wide button at
        // -330 runs from -430 to -230, which leaves 70 to the edge; the action button mirrors it.
        var backButton = Style.Button(card, "Back", "BACK", bottom, new Vector2(-330f, 30f), new Vector2(200f, 58f), back);
        backButton.rectTransform.pivot = new Vector2(0.5f, 0f);
        // actionLabel may be null only when action is null too.
        if (action != null)
            Style.Button(card, "Play", actionLabel!, bottom, new Vector2(330f, 30f), new Vector2(200f, 58f), action, primary: true).rectTransform.pivot = new Vector2(0.5f, 0f);
        return backButton;
    }

    /// <summary>The card's last child, drawn over the rest: a shade with a padlock and the price button that buys the item.</summary>
    private static void LockOverlay(Transform card, int price, Action buy)
    {
        var shade = UiFactory.CreateImage(card, BusPurchase.LockName, new Color(0f, 0f, 0f, 0.62f));
        shade.cornerRadius = Style.Theme.ButtonRadius;
        shade.rectTransform.Stretch();
        var padlock = Style.Lock(shade.transform, "Padlock", 44f);
        // Passing the padlock's own sizeDelta keeps the size Style.Lock gave it and changes just
        // its position.
        UiFactory.Place(padlock, new Vector2(0.5f), new Vector2(0f, 36f), padlock.sizeDelta);
        var b = Style.Button(shade.transform, "Buy", "BUY  " + price.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0.5f),
            new Vector2(0f, -30f), new Vector2(170f, 50f), buy, primary: true);
        b.transform.SetAsLastSibling();
    }

    /// <summary>A side view of the bus in its colour: body, window band, door and wheels.</summary>
    private static void BusPicture(Transform card, Color paint)
    {
        var picture = UiFactory.CreateObject("Picture", card);
        UiFactory.Place(picture, new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(220f, 100f));
        // Shapes are drawn in the order they are made, so the body has to come first. It spans -27
        // to 43 in height and the wheels -47 to -13, so they overlap its lower edge.
        Shape(picture, "Body", paint, new Vector2(0f, 8f), new Vector2(220f, 70f), 12f);
        Shape(picture, "Windows", Color.FromHex("#26364A"), new Vector2(-10f, 22f), new Vector2(180f, 26f), 4f);
        Shape(picture, "Door", Color.FromHex("#3A3D42"), new Vector2(88f, 2f), new Vector2(24f, 52f), 3f);
        Shape(picture, "Stripe", Color.FromHex("#F1F1EC"), new Vector2(0f, -10f), new Vector2(220f, 6f), 0f);
        // A corner radius of half the 34 unit side turns the square into a round wheel.
        foreach (float x in new[] { -70f, 70f })
            Shape(picture, "Wheel", Color.FromHex("#1E1E1E"), new Vector2(x, -30f), new Vector2(34f, 34f), 17f);
    }

    private static void LookPicture(Transform card, Color sky, Color ground)
    {
        var picture = UiFactory.CreateObject("Picture", card);
        UiFactory.Place(picture, new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(220f, 130f));
        // Sky runs from 65 down to -25 and ground from -25 to -65, so they meet without a gap and
        // fill the picture's height of 130.
        Shape(picture, "Sky", sky, new Vector2(0f, 20f), new Vector2(220f, 90f), 10f);
        Shape(picture, "Ground", ground, new Vector2(0f, -45f), new Vector2(220f, 40f), 10f);
        Shape(picture, "Road", Color.FromHex("#3B3E45"), new Vector2(0f, -45f), new Vector2(60f, 40f), 0f);
        Shape(picture, "House", Color.FromHex("#F2B8A2"), new Vector2(-60f, -5f), new Vector2(60f, 50f), 2f);
        // The snowy roof is recognised by the ground colour, so this hex value must match the SNOW
        // entry in Build; if just one is changed, the roof turns grey.
        Shape(picture, "Roof", ground == Color.FromHex("#F4F7FB") ? Color.white : Color.FromHex("#8D9097"), new Vector2(-60f, 24f), new Vector2(70f, 12f), 2f);
    }

    /// <summary>
    /// Positions are measured from the parent's centre. Shapes ignore the pointer, so the pictures
    /// never take a click from the card.
    /// </summary>
    private static void Shape(RectTransform parent, string name, Color color, Vector2 at, Vector2 size, float radius)
    {
        var image = UiFactory.CreateImage(parent, name, color);
        image.cornerRadius = radius;
        image.raycastTarget = false;
        UiFactory.Place(image.rectTransform, new Vector2(0.5f), at, size);
    }

    private static GameObject NotEnough(Transform canvas, out Button ok)
    {
        var screen = Style.Group(canvas, "NotCoinsDialog", active: false);
        Style.Dim(screen);
        var card = Style.Card(screen, "Card", new Vector2(560f, 300f)).rectTransform;
        Style.CardTitle(card, "NOT ENOUGH BUS COINS");
        Style.Label(card, "Message", "Finish bus levels to earn bus coins, then come back for it.", Style.Theme.BodySize, new Vector2(0.5f), new Vector2(0f, 10f),
            new Vector2(480f, 80f), color: Style.Muted);
        var go = screen.gameObject;
        // OK only hides the dialogue, so the player is back on the screen beneath. The scene finds
        // the dialogue as this button's grandparent, so the button must stay a direct child of the
        // card.
        ok = Style.Button(card, "Ok", "OK", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(200f, 56f), () => go.SetActive(false), primary: true);
        ok.rectTransform.pivot = new Vector2(0.5f, 0f);
        ok.gameObject.AddComponent<DefaultSelection>();
        return go;
    }
}
