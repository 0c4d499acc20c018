using Platform;

namespace Game.Levels;

/// <summary>One delivery level as the scene supplies it.</summary>
public sealed class LevelInfo
{
    /// <summary>Where the vehicle is placed: its position and rotation are copied.</summary>
    public Transform? StartingPos;
    /// <summary>The objective shown in the objective panel.</summary>
    public string HelpText = "";
    /// <summary>Carried with the record; nothing reads it.</summary>
    public int FinishingTime;
    /// <summary>Coins added to "TotalCoins" on completion.</summary>
    public int RewardPoints;
}
