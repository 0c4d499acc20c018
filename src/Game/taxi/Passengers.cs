/*
 * Builds the instruction lines from the names once, when the type is initialised, so the lookups
 * only index by passenger number.
 */
namespace Game.Taxi;

/// <summary>The seven passengers by passenger number, and the instruction lines that name them.</summary>
public static class Passengers
{
    public static readonly string[] Names = ["Lisa", "JD Larson", "Anna", "Sara", "Eddy", "Bob", "Nina"];
    /// <summary>
    /// Must match Names index by index and stay above DropLines, because static initialisers run in
    /// textual order.
    /// </summary>
    private static readonly string[] Pronouns = ["her", "his", "her", "her", "his", "his", "her"];

    private static readonly string[] PickLines = Names.Select(n => "Pick " + n + " from Taxi Stand").ToArray();
    /// <summary>
    /// Number 2 gives "Drop Anna to her desired location and earn 300"; the amount is plain text,
    /// not read from DropPassenger.Fare.
    /// </summary>
    private static readonly string[] DropLines =
        Names.Select((n, i) => "Drop " + n + " to " + Pronouns[i] + " desired location and earn 300").ToArray();

    public static int Count => Names.Length;

    /// <summary>
    /// The line lookups throw outside 0 to 6, and Pcount is briefly 7 before PassengerHandler wraps
    /// it.
    /// </summary>
    public static bool IsKnown(int passengerNumber) => passengerNumber >= 0 && passengerNumber < Names.Length;

    public static string PickLine(int passengerNumber) => PickLines[passengerNumber];

    public static string DropLine(int passengerNumber) => DropLines[passengerNumber];
}
