using Game.Progress;
using Platform;

namespace Game.Shell;

/// <summary>The store scene's back button: returns to whichever scene opened the store.</summary>
public sealed class StoreSceneHandler : MonoBehaviour
{
    public void StoreBackPressed() => DOLVApplication.LoadLevel(PlayerPrefs.GetString(PrefKeys.StoreBackScene));
}

/// <summary>The product scene's back button: returns to whichever scene opened the products.</summary>
public sealed class ProductSceneHandler : MonoBehaviour
{
    public void StoreBackPressed() => DOLVApplication.LoadLevel(PlayerPrefs.GetString(PrefKeys.ProductBackScene));
}
