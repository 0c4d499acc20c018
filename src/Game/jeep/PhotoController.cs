using Platform;

namespace Game.Jeep;

/// <summary>
/// A photo point: the car's arrival slows time to 0.2 and hands the view to the photo camera for 0.8 s of game
/// time (4 s real), then the driving camera comes back, the next point shows and the chain counts; once.
/// </summary>
public sealed class PhotoController : MonoBehaviour
{
    public const float SlowMotion = 0.2f;
    public GameObject? NextPhoto;
    public bool isFinal;
    public PhotosHander? PH;
    public GameObject? gameplay;
    public GameObject? camera;
    public GameObject? MainCamera;
    public photoCameraHandle? PCH;
    private bool _taken;

    protected override void Start() => camera?.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(JeepTags.CarCollider) || _taken) return;
        _taken = true;
        Time.timeScale = SlowMotion;
        if (PCH != null) PCH.playertrans = other.transform;
        camera?.SetActive(true);
        MainCamera?.SetActive(false);
        Invoke(nameof(Reset), 0.8f);
    }

    public void Reset()
    {
        Time.timeScale = 1f;
        camera?.SetActive(false);
        MainCamera?.SetActive(true);
        Debug.Log("Main Camera is on");
        Destroy(gameObject, 0.2f);
        NextPhoto?.SetActive(true);
        if (isFinal) gameplay?.SendMessage(nameof(JeepLevelResult.JeepGameCompleted));
        PH?.UpdateTargetCount();
    }
}
