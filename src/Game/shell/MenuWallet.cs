/*
 * Builds a rounded panel in the canvas's top right corner and fills it with a coin half and a
 * diamond half, each an icon beside a number label. Both labels are handed to a
 * CoinsDiamondsDisplayCount on the panel itself; nothing here reads the store.
 */
using Game.Progress;
using Game.Scenes.Common;
using Platform;

namespace Game.Shell;

/// <summary>The bank's coin and diamond pill in the top right corner of the menus, following the store as it changes.</summary>
internal static class MenuWallet
{
    public static GameObject Build(Transform canvas)
    {
        var pill = UiFactory.CreatePanel(canvas, "Wallet");
        pill.cornerRadius = 24f;
        UiFactory.Place(pill.rectTransform, Vector2.One, new Vector2(-60f, -40f), new Vector2(300f, 52f));
        var coin = Style.Coin(pill.transform, "CoinIcon", 30f);
        UiFactory.Place(coin.rectTransform, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(30f, 30f));
        // Named, so nobody takes it for the taxi wallet the task list shows.
        Style.Label(pill.transform, "Name", "BANK", Style.Theme.SmallSize - 6, new Vector2(0f, 0.5f), new Vector2(52f, 13f), new Vector2(100f, 16f),
            TextAnchor.MiddleLeft, bold: true, color: Style.Muted);
        // Sits 6 below the middle to leave room for the caption; the diamond count has none and
        // stays centred. Its box ends at 52 + 100 = 152, short of the diamond icon at 160.
        var coins = Style.Label(pill.transform, "Coins", "0", Style.Theme.BodySize - 2, new Vector2(0f, 0.5f), new Vector2(52f, -6f), new Vector2(100f, 30f), TextAnchor.MiddleLeft, bold: true);
        var gem = UiFactory.CreateImage(pill.transform, "DiamondIcon", DailyRewardDialogue.DiamondColor, MenuIcons.Diamond);
        gem.raycastTarget = false;
        UiFactory.Place(gem.rectTransform, new Vector2(0f, 0.5f), new Vector2(160f, 0f), new Vector2(30f, 30f));
        var diamonds = Style.Label(pill.transform, "Diamonds", "0", Style.Theme.BodySize, new Vector2(0f, 0.5f), new Vector2(198f, 0f), new Vector2(90f, 40f), TextAnchor.MiddleLeft, bold: true);
        // On the pill itself, so destroying the returned object takes the counter with it.
        var display = pill.gameObject.AddComponent<CoinsDiamondsDisplayCount>();
        display.CoinsCountDisplay = coins;
        display.DiamondsCountDisplay = diamonds;
        return pill.gameObject;
    }
}
