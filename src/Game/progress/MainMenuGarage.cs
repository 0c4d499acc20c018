using System.Globalization;
using Game.Shell;
using Platform;

namespace Game.Progress;

/// <summary>
/// The vehicle garage: one vehicle on show at a time, browsed with next and previous; a locked one is bought with
/// "TotalCoins" after a confirmation, an owned one is selected and the level selection follows.
/// </summary>
public sealed class MainMenuGarage : MonoBehaviour
{
    /// <summary>Each carries a <see cref="LockController"/>.</summary>
    public GameObject[] Vehicles = [];
    public int VehicleIndex;
    public Transform? VehicleTransform;
    public Text? TotalCoins;
    public GameObject? SelectBtn;
    public GameObject? LockIcon;
    /// <summary>Shown over the strip while the bike on show is the one the player rides.</summary>
    public GameObject? ChosenMark;
    public GameObject? NextBtn, PrevBtn;
    public GameObject? PurchaseDialog;
    public GameObject? NotCoinsDialog;
    public GameObject? VehicleSelection, LevelSelection, BlackOut;

    private int totalCoinsCount;

    public const string SelectText = "Select";

    protected override void Start()
    {
        // A stored index past the end falls back to the last vehicle: 7 with 5 vehicles gives 4.
        // The inner Max keeps the upper bound at 0 for an empty list, as Clamp throws when it is
        // below the lower one.
        VehicleIndex = Math.Clamp(PlayerPrefs.GetInt(PrefKeys.SelectedVehicleNum), 0, Math.Max(0, Vehicles.Length - 1));
        RefreshBalance();
        ShowVehicle();
    }

    // The bike on show belongs to the garage: it leaves the menu street when the garage closes and comes back with it.
    protected override void OnEnable() => ShowVehicle();

    protected override void OnDisable()
    {
        foreach (var vehicle in Vehicles)
            if (vehicle != null) vehicle.SetActive(false);
    }

    public void Nextclick()
    {
        // The arrows are hidden at the ends: with 3 vehicles, going from 1 to 2 hides next and
        // shows previous.
        int last = Vehicles.Length - 1;
        if (VehicleIndex < last) VehicleIndex++;
        if (VehicleIndex == last) NextBtn?.SetActive(false);
        if (VehicleIndex > 0) PrevBtn?.SetActive(true);
        SoundController.instance?.ButtonSound();
        ShowVehicle();
    }

    public void PrevClick()
    {
        if (VehicleIndex > 0) VehicleIndex--;
        if (VehicleIndex == 0) PrevBtn?.SetActive(false);
        if (VehicleIndex < Vehicles.Length - 1) NextBtn?.SetActive(true);
        SoundController.instance?.ButtonSound();
        ShowVehicle();
    }

    public void PlayClick()
    {
        var lockController = Shown;
        if (lockController == null) return;
        if (lockController.islocked)
        {
            PurchaseCheck(lockController);
            return;
        }
        PlayerPrefs.SetInt(PrefKeys.SelectedVehicleNum, VehicleIndex);
        ChosenMark?.SetActive(true);
        BlackOut?.SetActive(true);
        LevelSelection?.SetActive(true);
        VehicleSelection?.SetActive(false);
        gameObject.SetActive(false);
        SoundController.instance?.PlayButtonSound();
    }

    public void YesClick()
    {
        PurchaseDialog?.SetActive(false);
        // Purchase does not check the balance itself; PurchaseCheck did so before opening the
        // dialogue. It has to come before the two refreshes, which read the new balance and lock
        // state.
        Shown?.Purchase();
        RefreshBalance();
        ShowVehicle();
        SoundController.instance?.ButtonSound();
    }

    public void NoClick()
    {
        PurchaseDialog?.SetActive(false);
        SoundController.instance?.ButtonSound();
    }

    public void OkClick()
    {
        NotCoinsDialog?.SetActive(false);
        SoundController.instance?.ButtonSound();
    }

    public void BackToVehicleSelection()
    {
        BlackOut?.SetActive(true);
        VehicleSelection?.SetActive(true);
        LevelSelection?.SetActive(false);
        ShowVehicle();
        SoundController.instance?.ButtonSound();
    }

    /// <summary>The question of the purchase dialogue, spaced as the game has always shown it.</summary>
    public static string PurchaseQuestion(int price) => "Are  you  sure  you  want  to  buy  this  for  " + price.ToString(CultureInfo.InvariantCulture) + "?";

    private LockController? Shown => VehicleIndex >= 0 && VehicleIndex < Vehicles.Length ? Vehicles[VehicleIndex].GetComponent<LockController>() : null;

    /// <summary>Checks against the balance now, not the one read when the garage opened, so coins already spent cannot buy twice.</summary>
    private void PurchaseCheck(LockController item)
    {
        RefreshBalance();
        // A balance equal to the price is enough.
        if (totalCoinsCount < item.price)
        {
            NotCoinsDialog?.SetActive(true);
            return;
        }
        if (PurchaseDialog == null) return;
        PurchaseDialog.SetActive(true);
        // The question text is looked up as the second child of the dialogue's second child; if it
        // isn't there, the dialogue still opens and its text is left alone.
        var question = PurchaseDialog.transform.childCount > 1 && PurchaseDialog.transform.GetChild(1).childCount > 1
            ? PurchaseDialog.transform.GetChild(1).GetChild(1).GetComponent<Text>() : null;
        if (question != null) question.text = PurchaseQuestion(item.price);
    }

    private void RefreshBalance()
    {
        totalCoinsCount = MainBalances.Coins;
        if (TotalCoins != null) TotalCoins.text = totalCoinsCount.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowVehicle()
    {
        for (int i = 0; i < Vehicles.Length; i++)
        {
            Vehicles[i].SetActive(i == VehicleIndex);
            if (i == VehicleIndex && VehicleTransform != null) Vehicles[i].transform.position = VehicleTransform.position;
        }
        var item = Shown;
        ChosenMark?.SetActive(item is { islocked: false } && VehicleIndex == PlayerPrefs.GetInt(PrefKeys.SelectedVehicleNum));
        if (item == null || SelectBtn == null) return;
        var label = SelectBtn.transform.childCount > 0 ? SelectBtn.transform.GetChild(0).GetComponent<Text>() : null;
        if (label != null) label.text = item.islocked ? item.price.ToString(CultureInfo.InvariantCulture) : SelectText;
        if (SelectBtn.transform.childCount > 1) SelectBtn.transform.GetChild(1).gameObject.SetActive(item.islocked);
        LockIcon?.SetActive(item.islocked);
    }
}
