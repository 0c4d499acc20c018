/*
 * Builds the progress displays that sit low in the middle of the HUD canvas held in _root. Build
 * makes one service bar each for the CNG fill, the wash and the maintenance, and adds the practice
 * slider only in free mode. The bars run on an Animator and start hidden, while the slider has no
 * animation here and waits for a script to set it.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Taxi;

internal sealed partial class TaxiHud
{
    /// <summary>A labelled bar above the parking ring whose fill plays over <paramref name="seconds"/> each time it shows.</summary>
    private ServiceBar BuildServiceBar(string label, float seconds)
    {
        var panel = UiFactory.CreatePanel(_root, label);
        UiFactory.Place(panel.rectTransform, BottomCentre, BottomCentre, new Vector2(0, 180), new Vector2(420, 70));
        var caption = UiFactory.CreateText(panel.transform, "Caption", label, Style.Theme.SmallSize, TextAnchor.MiddleCenter, bold: true);
        UiFactory.Place(caption.rectTransform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -16), new Vector2(400, 26));
        // Track and fill share one position and size (380 by 14). The track is created first, so
        // it draws beneath and shows wherever the fill has not yet reached.
        var track = UiFactory.CreateImage(panel.transform, "Track", Style.Theme.Track);
        track.cornerRadius = 6f;
        UiFactory.Place(track.rectTransform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(380, 14));
        var fill = UiFactory.CreateImage(panel.transform, "Fill", Style.Theme.Money);
        // A filled image draws only the fillAmount share of its width: 0.25 would show 95 of the
        // 380 units. Starting at 0 leaves the bar empty before its clip runs.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        fill.cornerRadius = 6f;
        UiFactory.Place(fill.rectTransform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(380, 14));
        var animator = panel.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = TaxiAnimations.FillingBar(seconds);
        panel.gameObject.SetActive(false);
        return new ServiceBar(panel.gameObject, animator);
    }

    /// <summary>The practice bay's slider, where the service bars show; the bay's script fills it, the player can't drag it.</summary>
    private GameObject PracticeSlider()
    {
        var slider = UiFactory.CreateSlider(_root, "PracticeSlider");
        slider.interactable = false;
        UiFactory.Place((RectTransform)slider.transform, BottomCentre, BottomCentre, new Vector2(0, 180), new Vector2(380, 32));
        var caption = UiFactory.CreateText(slider.transform, "Caption", "PARKING PRACTICE: HOLD STILL", Style.Theme.SmallSize, TextAnchor.MiddleCenter, bold: true);
        UiFactory.Place(caption.rectTransform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, 30), new Vector2(380, 26));
        return slider.gameObject;
    }
}
