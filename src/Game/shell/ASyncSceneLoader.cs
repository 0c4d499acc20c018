using System.Collections;
using System.Globalization;
using Platform;

namespace Game.Shell;

/// <summary>
/// Loads a scene in the background behind the loading screen: fades the screen in, waits a second, then shows
/// the load's progress as a bar and a whole-number percentage until the new scene takes over.
/// </summary>
public sealed class ASyncSceneLoader : MonoBehaviour
{
    public VUD_UIFade? BlackGui;
    public VUD_UIFade? LoadingScreen;
    public GameObject? LoadingScaleImage;
    public GameObject? LoadingTextMaskImage;
    public Text? LoadingPercentage;
    private AsyncOperation? async;

    // The shown number, so the label is formatted only when it changes.
    [NonCopied] private int _shownPercent = -1;

    public void DemoSceneLoadAsync(string sceneName)
    {
        ShowPercent(0);
        LoadingScreen?.gameObject.SetActive(true);
        Time.timeScale = 1f;
        BlackGui?.FadeOut();
        StartCoroutine(LoadingSequence(sceneName));
    }

    private IEnumerator LoadingSequence(string sceneName)
    {
        if (LoadingScreen != null)
        {
            if (LoadingScreen.Group is { } group) group.blocksRaycasts = true;
            LoadingScreen.FadeIn();
        }
        yield return new WaitForSeconds(1f);
        if (!Application.CanStreamedLevelBeLoaded(sceneName))
        {
            // A missing or empty target would leave the player on the loading screen for good.
            string fallback = Game.Progress.DOLVGameplaySettings.getMAIN_MENU_NAME();
            Debug.LogWarning($"no scene named '{sceneName}' to load; opening {fallback} instead");
            sceneName = fallback;
        }
        async = SceneManager.LoadSceneAsync(sceneName);
        async.allowSceneActivation = true;
        while (!async.isDone)
        {
            float shown = async.progress + 0.1f;
            if (LoadingScaleImage != null && LoadingScaleImage.GetComponent<Image>() is { } bar) bar.fillAmount = shown;
            if (LoadingTextMaskImage != null)
            {
                var scale = LoadingTextMaskImage.transform.localScale;
                LoadingTextMaskImage.transform.localScale = new Vector3(shown, scale.Y, scale.Z);
            }
            if (async.progress >= 0.9f) yield break;
            yield return null;
        }
    }

    protected override void Update()
    {
        if (async != null) ShowProgress(async.progress);
    }

    /// <summary>Shows a load progress of 0..1 as a percentage truncated to a whole number.</summary>
    internal void ShowProgress(float progress) => ShowPercent((int)(progress * 100f));

    private void ShowPercent(int percent)
    {
        if (LoadingPercentage == null || percent == _shownPercent) return;
        _shownPercent = percent;
        LoadingPercentage.text = percent.ToString(CultureInfo.InvariantCulture);
    }
}
