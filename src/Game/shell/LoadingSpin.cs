using System.Collections;
using Game.Scenes;
using Platform;

namespace Game.Shell;

/// <summary>The spinner shown while a taxi task starts: it turns, and opens the taxi scene a second later.</summary>
public sealed class LoadingSpin : MonoBehaviour
{
    /// <summary>Degrees per second about the object's own x, y and z axes.</summary>
    public Vector3 rotationDirection;

    protected override void Start() => StartCoroutine(OpenTaxiScene());

    private static IEnumerator OpenTaxiScene()
    {
        yield return new WaitForSeconds(1f);
        SceneManager.LoadScene(GameScenes.GameplayDuplicate);
    }

    protected override void Update()
    {
        transform.Rotate(rotationDirection * Time.deltaTime);
    }
}
