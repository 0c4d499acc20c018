/*
 * Holds fixed colour tables for the scene: four-colour looks for seven passengers and a porter,
 * and one accent for each station type. The fields are readonly, but the elements of the passenger
 * array can still be replaced, so treat it as read-only data.
 */
using Platform;

namespace Game.Scenes.Taxi;

/// <summary>Each passenger's own colours, by passenger number (Lisa to Nina).</summary>
internal static class PassengerLooks
{
    /// <summary>
    /// The array position is the passenger number counted from 0, so the order carries meaning:
    /// inserting or moving an entry gives every later passenger another look.
    /// </summary>
    public static readonly PersonLook[] All =
    [
        new(new Color(0.86f, 0.28f, 0.42f), new Color(0.2f, 0.24f, 0.4f), new Color(0.96f, 0.8f, 0.68f), new Color(0.55f, 0.32f, 0.15f)),
        new(new Color(0.2f, 0.42f, 0.78f), new Color(0.18f, 0.18f, 0.2f), new Color(0.78f, 0.58f, 0.42f), new Color(0.1f, 0.08f, 0.06f)),
        new(new Color(0.45f, 0.75f, 0.35f), new Color(0.35f, 0.25f, 0.2f), new Color(0.98f, 0.85f, 0.74f), new Color(0.95f, 0.8f, 0.35f)),
        new(new Color(0.6f, 0.35f, 0.8f), new Color(0.15f, 0.2f, 0.3f), new Color(0.55f, 0.38f, 0.26f), new Color(0.15f, 0.1f, 0.08f)),
        new(new Color(0.95f, 0.55f, 0.15f), new Color(0.25f, 0.3f, 0.25f), new Color(0.9f, 0.72f, 0.58f), new Color(0.75f, 0.25f, 0.1f)),
        new(new Color(0.3f, 0.3f, 0.32f), new Color(0.45f, 0.35f, 0.25f), new Color(0.85f, 0.66f, 0.52f), new Color(0.6f, 0.6f, 0.62f)),
        new(new Color(0.15f, 0.7f, 0.72f), new Color(0.9f, 0.9f, 0.88f), new Color(0.7f, 0.5f, 0.36f), new Color(0.3f, 0.12f, 0.35f)),
    ];

    public static readonly PersonLook Porter = new(new Color(0.3f, 0.45f, 0.3f), new Color(0.3f, 0.25f, 0.2f), new Color(0.85f, 0.66f, 0.52f), new Color(0.2f, 0.15f, 0.1f));
}

/// <summary>The accent of each kind of station (bay outline, sign, beacon, marker, stage picture).</summary>
internal static class StationColours
{
    /// <summary>
    /// Channels run from 0 to 1, in the order red, green, blue.
    /// </summary>
    public static readonly Color TaxiStand = new(1f, 0.78f, 0.1f);
    public static readonly Color Drop = new(0.25f, 0.75f, 1f);
    public static readonly Color Cargo = new(0.95f, 0.5f, 0.2f);
    public static readonly Color Delivery = new(0.65f, 0.4f, 0.95f);
    public static readonly Color Cng = new(0.3f, 0.85f, 0.4f);
    /// <summary>
    /// Close to Drop: green differs by 0.15 and red by 0.05, so a change to either can make the two
    /// blues hard to tell apart.
    /// </summary>
    public static readonly Color Wash = new(0.3f, 0.6f, 1f);
    public static readonly Color BodyShop = new(0.9f, 0.3f, 0.3f);
}
