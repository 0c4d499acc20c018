using Platform;

namespace Game.Taxi;

/// <summary>Rings the phone each time the taxi stand becomes the target, with the passenger who waits there.</summary>
public sealed class PhoneCall : MonoBehaviour
{
    public sealed record Parts(PhoneHandler Phone, Image Picture, Text Line, List<Sprite> Portraits);

    public Parts call = null!;

    protected override void OnEnable()
    {
        int n = PassengerHandler.Pcount;
        if (!Passengers.IsKnown(n)) return;
        call.Picture.sprite = call.Portraits[n];
        call.Line.text = Passengers.Names[n] + " is calling: please pick me up at the Taxi Stand!";
        // Switched off first, so a call after an earlier one starts again with its shade unfaded.
        var phone = call.Phone;
        foreach (var part in new[] { phone.Phone, phone.imagePassenger, phone.PickText, phone.BlackOut }) part.SetActive(false);
        phone.Ring();
    }
}
