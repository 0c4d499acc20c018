using Game.Scenes.Common;
using Platform;

namespace Game.Levels;

/// <summary>The places the deliveries name: the cake shop where the gifts come from, the numbered houses and the city stall's market.</summary>
internal static class Landmarks
{
    private static readonly Color SignInk = Color.white;

    /// <summary>A wide pink shop with a big window, an awning and its name over the door, behind its lot's bay.</summary>
    public static void CakeShop(Transform parent, RecipientSite site)
    {
        var shop = Behind(parent, site, "CakeShop", 10f);
        var s = shop.transform;
        Primitive.Create(PrimitiveType.Cube, "Body", SnowPalette.Facades[5], s, new Vector3(0f, 3f, 0f), new Vector3(16f, 6f, 9f)).AddComponent<BoxCollider>();
        Primitive.Create(PrimitiveType.Cube, "Snow", SnowPalette.Snow, s, new Vector3(0f, 6.2f, 0f), new Vector3(16.6f, 0.4f, 9.6f));
        Primitive.Create(PrimitiveType.Cube, "ShopWindow", SnowPalette.Window, s, new Vector3(-3f, 2f, 4.55f), new Vector3(6f, 2.6f, 0.08f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Door", SnowPalette.Door, s, new Vector3(3.5f, 1.2f, 4.55f), new Vector3(1.6f, 2.4f, 0.1f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Awning", SnowPalette.CanvasStripe, s, new Vector3(0f, 3.6f, 5.3f), new Vector3(14f, 0.2f, 1.8f));
        SignBoards.Create(s, "Sign", site.Sign, Color.FromHex("#E8588A"), SignInk, new Vector3(0f, 5f, 4.7f), 1.3f).transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        SnowHouses.Bulbs(s, -8f, 8f, 6.1f, 4.9f);
    }

    /// <summary>A house with its number on a big board by the door, so the objective's address can be found.</summary>
    public static void NumberedHouse(Transform parent, RecipientSite site, Random random)
    {
        var lot = Behind(parent, site, site.Key, 12f);
        SnowHouses.House(lot.transform, Vector3.Zero, 14f, 10f, 3, SnowPalette.Facades[random.Next(SnowPalette.Facades.Length)], 0f, random);
        SignBoards.Create(lot.transform, "Number", site.Sign, Color.FromHex("#2E9FD8"), SignInk, new Vector3(-4.5f, 3.2f, 5.2f), 1.1f)
            .transform.localRotation = Rotation.Euler(0f, 180f, 0f);
    }

    /// <summary>The city stall and a row of market stalls under red and white canvas, each with a string of lights.</summary>
    public static void Market(Transform parent, RecipientSite site)
    {
        var market = Behind(parent, site, "Market", 8f);
        for (int i = -1; i <= 1; i++) Stall(market.transform, new Vector3(i * 6f, 0f, 0f));
        SignBoards.Create(market.transform, "Sign", site.Sign, Color.FromHex("#C8342E"), SignInk, new Vector3(0f, 4.3f, 1.8f), 1.2f)
            .transform.localRotation = Rotation.Euler(0f, 180f, 0f);
    }

    private static void Stall(Transform parent, Vector3 at)
    {
        var stall = StreetProps.Place("Stall", parent, at, 0f);
        var s = stall.transform;
        Primitive.Create(PrimitiveType.Cube, "Counter", CityPalette.Wood, s, new Vector3(0f, 0.55f, 0.8f), new Vector3(4.4f, 1.1f, 1f)).AddComponent<BoxCollider>();
        foreach (float x in new[] { -2.1f, 2.1f })
            Primitive.Create(PrimitiveType.Cube, "Post", CityPalette.Wood, s, new Vector3(x, 1.4f, 0f), new Vector3(0.15f, 2.8f, 0.15f)).NoShadow();
        for (int i = 0; i < 4; i++)
            Primitive.Create(PrimitiveType.Cube, "Canvas", i % 2 == 0 ? SnowPalette.Canvas : SnowPalette.CanvasStripe, s,
                new Vector3(-1.65f + i * 1.1f, 2.95f, 0.3f), new Vector3(1.1f, 0.2f, 2.6f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Snow", SnowPalette.Snow, s, new Vector3(0f, 3.1f, 0.3f), new Vector3(4.3f, 0.12f, 2.4f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Goods", SnowPalette.Gift, s, new Vector3(-0.8f, 1.25f, 0.8f), new Vector3(0.6f, 0.3f, 0.5f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Goods", SnowPalette.Ribbon, s, new Vector3(0.9f, 1.25f, 0.8f), new Vector3(0.5f, 0.3f, 0.5f)).NoShadow();
        SnowHouses.Bulbs(s, -2.1f, 2.1f, 2.8f, 1.6f);
    }

    /// <summary>A root behind the lot's bay, facing the road: its local +Z points at the street.</summary>
    private static GameObject Behind(Transform parent, RecipientSite site, string name, float back)
    {
        var s = site.Site;
        var at = s.BayCenter - s.Outward * back + new Vector3(0f, StationModels.PadTop, 0f);
        float yaw = MathF.Atan2(s.Outward.X, s.Outward.Z) * Mathf.Rad2Deg;
        return StreetProps.Place(name, parent, at, yaw);
    }
}
