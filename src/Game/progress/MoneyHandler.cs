using System.Globalization;
using Platform;

namespace Game.Progress;

/// <summary>
/// The taxi-mode wallet. The balance and the pending pop-ups are class-wide, so any station in any scene can
/// change them (see <see cref="Wallet"/>); this component shows the change and stores the balance once the
/// pop-up has played out.
/// </summary>
public sealed class MoneyHandler : MonoBehaviour
{
    public static int coins;
    public static int coinsAdd;
    public static int coinsSub;
    public static bool coinsReset;
    public static bool coinsMinus;

    public Text coinsText = null!;
    public GameObject coinsAnim = null!;
    public Text CoinsTextAnim = null!;
    public Animator CoinsText = null!;

    private const string PopUpFinished = "Finished";
    // Balance last written to the display and the store; formatting and logging only on change keeps idle frames free.
    private int? _settled;

    protected override void Start()
    {
        if (!PlayerPrefs.HasKey(PrefKeys.Coins)) PlayerPrefs.SetInt(PrefKeys.Coins, 0);
        coins = PlayerPrefs.GetInt(PrefKeys.Coins);
        // A debit raised where no wallet was shown still pops up here; a stale credit does not.
        coinsReset = false;
        coinsText.text = Format(coins);
        _settled = null;
    }

    protected override void Update()
    {
        if (coinsReset)
        {
            coinsAnim.SetActive(true);
            CoinsTextAnim.text = "+" + Format(coinsAdd);
            coinsReset = false;
        }
        if (coinsMinus)
        {
            coinsAnim.SetActive(true);
            CoinsTextAnim.text = "-" + Format(coinsSub);
            coinsMinus = false;
        }
        if (!CoinsText.GetCurrentAnimatorStateInfo(0).IsName(PopUpFinished)) return;
        coinsAnim.SetActive(false);
        if (_settled == coins && PlayerPrefs.GetInt(PrefKeys.Coins) == coins) return;
        _settled = coins;
        coinsText.text = Format(coins);
        PlayerPrefs.SetInt(PrefKeys.Coins, coins);
        Debug.Log("Money earned:" + Format(coins));
    }

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
