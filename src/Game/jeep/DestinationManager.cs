/*
 * Matches trigger and collision contacts by tag and passes them to the manager found at start,
 * whose levelComplete shows the menu and stops time.
 */
using Platform;

namespace Game.Jeep;

/// <summary>Completes the level when an object with <see cref="Tag"/> enters or hits it.</summary>
public sealed class DestinationManager : MonoBehaviour
{
    public string Tag = JeepTags.CarCollider;
    private JEEPGameManager? _gameManager;

    /// <summary>
    /// Without a manager in the scene, matching contacts only log.
    /// </summary>
    protected override void Start() => _gameManager = FindObjectOfType<JEEPGameManager>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tag)) return;
        Debug.Log("inside the triggerEnter" + other.gameObject.name);
        // Writes no unlock key; the manager's nextLevel does that.
        _gameManager?.levelComplete();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.gameObject.CompareTag(Tag)) return;
        Debug.Log("inside the CollsionEnter" + collision.gameObject.name);
        _gameManager?.levelComplete();
    }
}
