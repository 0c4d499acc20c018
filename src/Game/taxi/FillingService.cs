using Game.Progress;
using Platform;

namespace Game.Taxi;

/// <summary>
/// A paid service that ends the task: the station debits its price and runs the filling bar; one second after
/// the bar's animation reaches "Finished" the task completion step runs.
/// </summary>
public abstract class FillingService : ParkingHoldStation
{
    public GameObject bar = null!;
    public Animator fillingBar = null!;
    public GameObject LevelCompleteScreen = null!;

    /// <summary>The product that pays this service instead of money, if the player holds one.</summary>
    protected virtual int VoucherProductId => ServiceVouchers.None;

    private int LevelNo;
    private bool _filling;

    protected override void Start()
    {
        LevelNo = PlayerPrefs.GetInt(PrefKeys.SelectedTask);
        base.Start();
    }

    /// <summary>The shared course of the action, once the blackout is up.</summary>
    protected void BeginService(int price)
    {
        BlackOut.SetActive(false);
        ServiceVouchers.Pay(VoucherProductId, price);
        bar.SetActive(true);
        SwapIn();
        _filling = true;
    }

    protected override void Update()
    {
        ParkingCheck();
        // The bar's last state lingers once it is hidden; the completion is scheduled once per service.
        if (!_filling || !fillingBar.GetCurrentAnimatorStateInfo(0).IsName("Finished")) return;
        _filling = false;
        Debug.Log("Filling bar activated at car wash");
        bar.SetActive(false);
        ServiceDone();
        Invoke(nameof(LevelCompleteScreenShow), 1f);
    }

    /// <summary>The bar has filled: what the service leaves behind shows at once, before the completion card.</summary>
    protected virtual void ServiceDone() { }

    private void LevelCompleteScreenShow() => TaskCompletion.LevelCompleteScreenShow(LevelNo, LevelCompleteScreen);
}
