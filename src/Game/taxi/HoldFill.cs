using Platform;

namespace Game.Taxi;

/// <summary>The fill of a parking indicator: linear from 0 to the maximum over 5 s of game time.</summary>
internal static class HoldFill
{
    private const float Rate = 0.2f;

    /// <summary>Adds this frame's time to <paramref name="timeValue"/> and returns the new fill, also shown on the indicator's image.</summary>
    public static float Advance(ref float timeValue, float maxValue, GameObject indicator, ref Image? fill)
    {
        timeValue += Time.deltaTime;
        float value = Mathf.Lerp(0f, maxValue, timeValue * Rate);
        fill ??= indicator.GetComponent<Image>();
        if (fill != null) fill.fillAmount = value;
        return value;
    }

    /// <summary>Shows the indicator empty: the hold is waiting for the vehicle to park.</summary>
    public static void Empty(GameObject indicator, ref Image? fill)
    {
        fill ??= indicator.GetComponent<Image>();
        if (fill != null) fill.fillAmount = 0f;
    }
}
