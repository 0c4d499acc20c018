using Platform;

namespace Game.Jeep;

/// <summary>Keeps only the current level's content and puts the player's vehicle on that level's start marker.</summary>
public sealed class PlayerPositionManager : MonoBehaviour
{
    public GameObject?[] playerPositions = [];
    public GameObject?[] levelItems = [];
    public GameObject? playerHolder;

    /// <summary>The level being played; the level choice sets it and it lasts for the whole run.</summary>
    public static int currentLevel;

    protected override void Start()
    {
        showHideLevelItems(currentLevel);
        if (playerHolder != null) setPlayerPosition(currentLevel);
    }

    /// <summary>Other levels' content is removed from the scene, not hidden.</summary>
    public void showHideLevelItems(int num)
    {
        for (int i = 0; i < levelItems.Length; i++)
        {
            if (i == num) levelItems[i]?.SetActive(true);
            else if (levelItems[i] != null) Destroy(levelItems[i]);
        }
    }

    public void setPlayerPosition(int num)
    {
        for (int i = 0; i < playerPositions.Length; i++)
        {
            var marker = playerPositions[i];
            if (marker == null) continue;
            if (i != num)
            {
                marker.SetActive(false);
                continue;
            }
            var t = playerHolder!.transform;
            t.position = marker.transform.position;
            t.rotation = marker.transform.rotation;
            if (playerHolder.GetComponent<Rigidbody>() is { } body) body.velocity = body.angularVelocity = Vector3.Zero;
        }
    }
}
