using Platform;

namespace Game.Taxi;

/// <summary>The phone call that announces a passenger: phone and overlay, the picture and line 4 s later, the overlay leaves 6 s after that.</summary>
public sealed class PhoneHandler : TimedPresentation
{
    public GameObject Phone = null!;
    public GameObject imagePassenger = null!;
    public GameObject PickText = null!;
    public GameObject BlackOut = null!;
    public Animator blackOut = null!;

    protected override Animator Overlay => blackOut;

    protected override IEnumerable<GameObject> Parts => [Phone, imagePassenger, PickText, BlackOut];

    /// <summary>Starts the call; a switched-off phone stays quiet.</summary>
    internal void Ring()
    {
        if (gameObject.activeInHierarchy) PassengerHandler();
    }

    private void PassengerHandler()
    {
        Phone.SetActive(true);
        BlackOut.SetActive(true);
        Invoke(nameof(PassengerImagePopUp), revealDelay);
    }

    private void PassengerImagePopUp() => Reveal(imagePassenger, PickText);
}
