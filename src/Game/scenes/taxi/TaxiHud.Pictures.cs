/*
 * Builds the picture and progress parts of the gameplay HUD. Portraits are made while the
 * instruction line is built and fill two lists that share an index, while the marker picture is
 * drawn pixel by pixel and needs no HUD at all. The service bar and the practice slider hang
 * directly on Canvas, so they can only be made once that is set. Both take the same spot at the
 * bottom of the screen.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Scenes.Taxi;

internal sealed partial class TaxiHud
{
    /// <summary>A framed picture per passenger beside the instruction line; only the current passenger's shows.</summary>
    private void BuildPortraits(Transform line, ITaxiSceneArt art)
    {
        // Entry i of Portraits and of PortraitSprites belongs to passenger i. This needs both
        // lists empty at the start, because the sprite just added is read back by index. The
        // frames all lie on the same spot, so no more than one should be active.
        for (int i = 0; i < PersonLook.Passengers.Count; i++)
        {
            var frame = UiFactory.CreateImage(line, "Portrait" + i, UiTheme.accent);
            frame.cornerRadius = 10f;
            UiFactory.Place(frame.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(60, 60));
            PortraitSprites.Add(art.Portrait(PersonLook.Passengers[i]));
            var picture = UiFactory.CreateImage(frame.transform, "Picture", Color.white, PortraitSprites[i]);
            picture.cornerRadius = 8f;
            picture.rectTransform.Stretch();
            // The 3 unit inset leaves a 54 by 54 picture in the 60 by 60 frame, and the accent
            // colour behind shows as the border.
            picture.rectTransform.offsetMin = new Vector2(3, 3);
            picture.rectTransform.offsetMax = new Vector2(-3, -3);
            frame.gameObject.SetActive(i == 0);
            Portraits.Add(frame.gameObject);
        }
    }

    /// <summary>A round marker picture for the minimap.</summary>
    public static Sprite MarkerSprite(Color colour)
    {
        const int size = 32;
        var texture = new Texture2D(size, size);
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // The half pixel measures from pixel centres. Pixel (16, 16) gives about 0.7 and
                // takes the colour, (0, 16) gives about 15.5 and falls in the white rim, and
                // corner (0, 0) gives about 21.9, beyond the radius of 16, and stays clear.
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                texture.SetPixel(x, y, d > r ? Color.clear : d > r - 4f ? Color.white : colour);
            }
        texture.Apply();
        return Sprite.From(texture, "Marker");
    }
}

internal sealed partial class TaxiHud
{
    /// <summary>A labelled bar above the parking ring whose fill plays over <paramref name="seconds"/> each time it shows.</summary>
    public (GameObject Bar, Animator Animator) ServiceBar(string label, float seconds)
    {
        var panel = UiFactory.CreatePanel(Canvas.transform, label);
        UiFactory.Place(panel.rectTransform, BottomCentre, BottomCentre, new Vector2(0, 180), new Vector2(420, 70));
        var caption = UiFactory.CreateText(panel.transform, "Caption", label, UiTheme.smallSize, TextAnchor.MiddleCenter, bold: true);
        UiFactory.Place(caption.rectTransform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -16), new Vector2(400, 26));
        var track = UiFactory.CreateImage(panel.transform, "Track", UiTheme.track);
        track.cornerRadius = 6f;
        UiFactory.Place(track.rectTransform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(380, 14));
        // The fill is a sibling made after the track, so it draws over it. Both use the same
        // position and size, so change the two together.
        var fill = UiFactory.CreateImage(panel.transform, "Fill", UiTheme.money);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        fill.cornerRadius = 6f;
        UiFactory.Place(fill.rectTransform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(380, 14));
        var animator = panel.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = TaxiAnimations.FillingBar(seconds);
        // Hidden only after the animator is fitted; the caller shows the bar by activating the
        // returned object.
        panel.gameObject.SetActive(false);
        return (panel.gameObject, animator);
    }

    /// <summary>The practice bay's slider, where the service bars show; the bay's script fills it, the player can't drag it.</summary>
    public GameObject PracticeSlider()
    {
        var slider = UiFactory.CreateSlider(Canvas.transform, "PracticeSlider");
        // This blocks the player's input only; a script can still set the value.
        slider.interactable = false;
        UiFactory.Place((RectTransform)slider.transform, BottomCentre, BottomCentre, new Vector2(0, 180), new Vector2(380, 32));
        var caption = UiFactory.CreateText(slider.transform, "Caption", "PARKING PRACTICE: HOLD STILL", UiTheme.smallSize, TextAnchor.MiddleCenter, bold: true);
        UiFactory.Place(caption.rectTransform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, 30), new Vector2(380, 26));
        return slider.gameObject;
    }
}
