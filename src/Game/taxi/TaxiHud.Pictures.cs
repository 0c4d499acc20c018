/*
 * Fills two lists in the passengers' order: the sprites, which the phone call uses again, and the
 * framed pictures, which go out with the HUD's widgets. The same index means the same passenger in
 * both.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Taxi;

internal sealed partial class TaxiHud
{
    /// <summary>A framed picture per passenger beside the instruction line; only the current passenger's shows.</summary>
    private void BuildPortraits(Transform line, ITaxiSceneArt art)
    {
        for (int i = 0; i < PersonLook.Passengers.Count; i++)
        {
            var frame = UiFactory.CreateImage(line, "Portrait" + i, Style.Theme.Accent);
            frame.cornerRadius = 10f;
            UiFactory.Place(frame.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(60, 60));
            // The sprite is added just before it is read back by index, which works because the
            // list is empty when the loop starts.
            _portraitSprites.Add(art.Portrait(PersonLook.Passengers[i]));
            var picture = UiFactory.CreateImage(frame.transform, "Picture", Color.white, _portraitSprites[i]);
            picture.cornerRadius = 8f;
            picture.rectTransform.Stretch();
            // An inset of 3 on each side leaves a 54 by 54 picture inside the 60 by 60 accent
            // frame.
            picture.rectTransform.offsetMin = new Vector2(3, 3);
            picture.rectTransform.offsetMax = new Vector2(-3, -3);
            frame.gameObject.SetActive(i == 0);
            _portraits.Add(frame.gameObject);
        }
    }
}
