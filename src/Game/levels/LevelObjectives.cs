namespace Game.Levels;

/// <summary>The fixed objective line of each delivery level, spelt as the game has always shown it.</summary>
public static class LevelObjectives
{
    private static readonly string[] Texts =
    [
        "Deliver Chirstmas Gift at Building no.4, Appartment # 2 to Anna",
        "Deliver Chirstmas Gift at City Stall to Chef",
        "Deliver Chirstmas Gift at Building no 1, Appartment no.14 to Bob",
        "Deliver Chirstmas Gift at Building # 2, Appartment # 11 to Eddy",
        "Deliver Chirstmas Gift at Building # 6, Appartment # 9 to Nina",
        "Deliver Chirstmas Gift at Building # 5, Appartment no.4 to DUDodudu",
        "Deliver Chirstmas Gift at City Stall to Chef",
        "Deliver Chirstmas Gift at Building no 1, Appartment no.14 to Anna",
        "Deliver Chirstmas Gift at Building # 6, Appartment # 9 to Nina",
        "Deliver Chirstmas Gift at Building no.4, Appartment # 2 to ZORuvazi",
    ];

    public const string Fallback = "Happy Christmas";

    public static int Count => Texts.Length;

    /// <summary>The line for level <paramref name="num"/>; "Happy Christmas" for any number without one.</summary>
    public static string For(int num) => num >= 0 && num < Texts.Length ? Texts[num] : Fallback;
}
