using Platform;

namespace Game.Shell;

/// <summary>A scene's own background loader: a slider follows the load, which is let through once nearly done.</summary>
public sealed class LoadingManager : MonoBehaviour
{
    public string LevelName = "";
    public Slider? loadingSlider;
    private AsyncOperation? asyncOper;

    protected override void Start() => startLoading();

    public void startLoading()
    {
        asyncOper = SceneManager.LoadSceneAsync(LevelName);
        asyncOper.allowSceneActivation = false;
    }

    protected override void Update()
    {
        if (asyncOper == null) return;
        if (loadingSlider != null) loadingSlider.value = asyncOper.progress;
        if (asyncOper.progress > 0.8f) ActivateScene();
    }

    public void ActivateScene()
    {
        if (asyncOper != null) asyncOper.allowSceneActivation = true;
    }
}
