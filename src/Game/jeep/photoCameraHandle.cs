using Platform;

namespace Game.Jeep;

/// <summary>The photo camera: keeps the car in frame, and on its first showing takes the snapshot 0.2 s of game time later.</summary>
public sealed class photoCameraHandle : MonoBehaviour
{
    public Transform? playertrans;
    public GameObject? flash;
    public GameObject? gameplay;

    protected override void Start() => Invoke(nameof(Capture), 0.2f);

    public void Capture()
    {
        flash?.SetActive(true);
        gameplay?.SendMessage(nameof(JeepLevelResult.TuKhichMeriPhoto));
        Debug.Log("captured");
    }

    protected override void LateUpdate()
    {
        if (playertrans != null) transform.LookAt(playertrans);
    }
}
