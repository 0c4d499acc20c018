/*
 * Fills a slider while a collider with the player tag is inside the trigger. The trigger callbacks
 * switch the slider and busEntered; Update does the filling and tests the threshold. Leaving
 * zeroes the value, so a new entry starts from empty.
 */
using Game.Driving;
using Platform;

namespace Game.Taxi;

/// <summary>A slider parking indicator: it fills by a fixed step per frame while the player is inside and completes once per scene.</summary>
public sealed class FillerScript : MonoBehaviour
{
    public GameObject slider = null!;
    public GameObject parkingFiller = null!;

    private bool isParked;
    private bool busEntered;
    private Slider parkingSlider = null!;

    /// <summary>
    /// From zero, 0.8 is reached on the 146th frame (146 * 0.0055 = 0.803), about 2.4 s at 60
    /// frames a second; the time varies with the frame rate.
    /// </summary>
    private const float StepPerFrame = 0.0055f;
    private const float Parked = 0.8f;

    protected override void Start()
    {
        slider.SetActive(false);
        parkingSlider = slider.GetComponent<Slider>()!;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Debug.Log(other.gameObject.name);
        if (!other.CompareTag(DrivingLayers.PlayerTag)) return;
        busEntered = true;
        slider.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(DrivingLayers.PlayerTag)) return;
        slider.SetActive(false);
        parkingSlider.value = 0f;
        busEntered = false;
    }

    protected override void Update()
    {
        if (busEntered) parkingSlider.value = Math.Min(parkingSlider.maxValue, parkingSlider.value + StepPerFrame);
        if (parkingSlider.value < Parked || !busEntered || isParked) return;
        Debug.Log("Animation Start 1" + gameObject.name);
        isParked = true;
        parkingFiller.SetActive(false);
        slider.SetActive(false);
    }
}
