using Platform;

namespace Game.Jeep;

/// <summary>The race finish: whoever crosses first, the AI racer or the player's car, decides; later arrivals change nothing.</summary>
public sealed class LevControllerT : MonoBehaviour
{
    private bool _enemyWin;
    private bool _playerWin;

    protected override void OnTriggerEnter(Collider other)
    {
        Debug.Log("Trigger Object Name Is " + other.gameObject.name + " tag is " + other.tag);
        if (_enemyWin || _playerWin) return;
        if (other.CompareTag(JeepTags.RacerCollider))
        {
            _enemyWin = true;
            GameObject.Find(JeepTags.GamePlayController)?.SendMessage(nameof(JeepLevelResult.GameOver));
        }
        else if (other.CompareTag(JeepTags.CarCollider))
        {
            _playerWin = true;
            GameObject.Find(JeepTags.GamePlayController)?.SendMessage(nameof(JeepLevelResult.FinalGameComplete));
        }
    }
}
