namespace Game.Jeep;

/// <summary>The tags and object names the jeep levels' contact tests and notifications compare against.</summary>
public static class JeepTags
{
    public const string CarCollider = "Car Collider";
    public const string RacerCollider = "RacerCollider";
    public const string PoliceResetPoint = "PoliceResetPoint";
    public const string GamePlayController = "GamePlayController";
}
