/*
 * Builds the incoming-call card and wires its parts to the PhoneHandler that reveals them and
 * takes them away. The card, with the caller's picture and line of text, hangs from a clear shade
 * whose Animator does the fading. The result is kept in _call, which Build passes to the stations
 * and to the key handling. The portraits must be built first, because the call reuses their
 * sprites.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Taxi;

internal sealed partial class TaxiHud
{
    /// <summary>The phone call that announces the passenger at the taxi stand: everything sits on the shade, so its fade takes the call away.</summary>
    private void BuildPhoneCall(Transform root)
    {
        var call = UiFactory.CreateObject("PhoneCall", root);
        call.Stretch();
        // No dimming: the call is one card over the game, gone in a few seconds.
        var shade = UiFactory.CreateImage(call, "PhoneShade", new Color(0, 0, 0, 0f));
        // The shade spans the screen but lets pointer hits through, both on the image and on its
        // group, so the HUD stays clickable during a call.
        shade.raycastTarget = false;
        shade.rectTransform.Stretch();
        shade.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        var shadeAnimator = shade.gameObject.AddComponent<Animator>();
        shadeAnimator.runtimeAnimatorController = TaxiAnimations.FadingShade();

        var card = UiFactory.CreatePanel(shade.transform, "Phone");
        UiFactory.Place(card.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 100), new Vector2(480, 130));
        var handset = UiFactory.CreateImage(card.transform, "Handset", Style.Theme.Accent);
        handset.cornerRadius = 10f;
        UiFactory.Place(handset.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(48, 90));
        var screen = UiFactory.CreateImage(handset.transform, "Screen", new Color(0.1f, 0.12f, 0.16f));
        screen.cornerRadius = 4f;
        screen.rectTransform.Stretch();
        // The insets leave a rim around the screen: 5 on each side, 14 below and 10 above, so the
        // 48 by 90 handset shows a screen of 38 by 66.
        screen.rectTransform.offsetMin = new Vector2(5, 14);
        screen.rectTransform.offsetMax = new Vector2(-5, -10);
        var ringing = UiFactory.CreateText(card.transform, "Ringing", "INCOMING CALL", Style.Theme.SmallSize, TextAnchor.MiddleLeft, bold: true);
        ringing.color = Style.Theme.Accent;
        UiFactory.Place(ringing.rectTransform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(196, -14), new Vector2(270, 28));

        var frame = UiFactory.CreateImage(card.transform, "PassengerPicture", Style.Theme.Accent);
        frame.cornerRadius = 10f;
        UiFactory.Place(frame.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(92, 0), new Vector2(84, 84));
        // The first passenger's sprite is only the starting picture. BuildInstructionLine has to
        // run earlier, since it fills this list through BuildPortraits, and an empty list would
        // throw here.
        var picture = UiFactory.CreateImage(frame.transform, "Picture", Color.white, _portraitSprites[0]);
        picture.cornerRadius = 8f;
        picture.rectTransform.Stretch();
        picture.rectTransform.offsetMin = new Vector2(3, 3);
        picture.rectTransform.offsetMax = new Vector2(-3, -3);
        var line = UiFactory.CreateText(card.transform, "CallText", "", Style.Theme.SmallSize, TextAnchor.MiddleLeft);
        UiFactory.Place(line.rectTransform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(196, -14), new Vector2(270, 70));

        // The handler sits on the call's root object, which is left active, so it can run while
        // the visible parts are hidden.
        var phone = call.gameObject.AddComponent<PhoneHandler>();
        // The caller shows almost at once and the call is over within 4 s.
        (phone.revealDelay, phone.leaveDelay) = (0.6f, 3.4f);
        phone.Phone = card.gameObject;
        phone.imagePassenger = frame.gameObject;
        phone.PickText = line.gameObject;
        phone.BlackOut = shade.gameObject;
        phone.blackOut = shadeAnimator;
        // The picture, the text line and the sprite list travel together, so the caller can be
        // changed later without rebuilding the card.
        _call = new PhoneCall.Parts(phone, picture, line, _portraitSprites);
        // Each part is switched off by itself, though hiding the shade would hide them all.
        // Activating the shade therefore doesn't bring up the card, picture or text until their
        // own objects are activated too.
        foreach (var part in new[] { card.gameObject, frame.gameObject, line.gameObject, shade.gameObject }) part.SetActive(false);
    }
}
