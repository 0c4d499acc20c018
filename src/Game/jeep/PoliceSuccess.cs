using Platform;

namespace Game.Jeep;

/// <summary>On the police car: touching the player's car reports "GameOver".</summary>
public sealed class PoliceSuccess : MonoBehaviour
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(JeepTags.CarCollider))
            GameObject.Find(JeepTags.GamePlayController)?.SendMessage(nameof(JeepLevelResult.GameOver));
    }
}
