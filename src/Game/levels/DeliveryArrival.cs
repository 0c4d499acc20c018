/*
 * Builds everything a delivery level puts at its address, all under one root. Two versions of the
 * same pair of people are made at the same spot: one waving, and one that starts hidden with the
 * gift, the confetti and the script that runs the hand-over. The stop's trigger holds the lists
 * that exchange the first for the second, so the hand-over sequence begins only when that hidden
 * group is switched on. Build relies on the private marker helper and on the person and gift
 * builders, which other code can call too.
 */
using Game.Driving;
using Game.Scenes.Common;
using Game.Taxi;
using Platform;

namespace Game.Levels;

/// <summary>
/// One level's content at its address: the glowing stop in the kerb lane (with its beam and map marker), the recipient
/// and a friend waving at the kerb, and the hand-over that the stop swaps in.
/// </summary>
internal static class DeliveryArrival
{
    /// <summary>
    /// Metres along each side of the square stop. Both the trigger box and the ring's scale come
    /// from it, so the area that counts and the area that glows change together.
    /// </summary>
    public const float StopSize = 8f;

    /// <summary>The level's content, and the stop's marker that the way-finding points at.</summary>
    public static (GameObject Root, GameObject Target) Build(Transform parent, DeliveryLevel level, DeliveryHudParts hud, DeliveryAnimations animations)
    {
        var root = StreetProps.Place("Level" + level.Index, parent, Vector3.Zero, 0f);
        var site = level.Site;
        // The yaw that turns local +Z to the site's outward direction: an outward of (1, 0, 0)
        // gives 90 degrees. Offsets below are in that turned frame.
        float faceRoad = MathF.Atan2(site.Site.Outward.X, site.Site.Outward.Z) * Mathf.Rad2Deg;
        var along = site.Site.Facing;

        var waiting = StreetProps.Place("Waiting", root.transform, site.Kerb, faceRoad);
        Person(waiting.transform, DeliveryPeople.For(level.Recipient), Vector3.Zero, animations.Waiting);
        Person(waiting.transform, DeliveryPeople.Friend(level.Index), new Vector3(1.2f, 0f, -0.6f), animations.Waiting);

        // Same place, turn, looks and offsets as the waiting pair, so the people don't jump when
        // the groups change over.
        var arrival = StreetProps.Place("HandOver", root.transform, site.Kerb, faceRoad);
        // The hand-over polls this animator for "HandsUp", a state only the receiving controller
        // has; the friend's needs the "Excited" parameter.
        var recipient = Person(arrival.transform, DeliveryPeople.For(level.Recipient), Vector3.Zero, animations.Receiving);
        var friend = Person(arrival.transform, DeliveryPeople.Friend(level.Index), new Vector3(1.2f, 0f, -0.6f), animations.Friend);
        var gift = Gift(arrival.transform, new Vector3(0f, 1.05f, 0.45f));
        // Shown by the hand-over's swap, 0.5 s after it starts, as the blackout lifts.
        gift.SetActive(false);
        var confetti = StreetProps.Place("Confetti", arrival.transform, new Vector3(0.6f, 3f, 0f), 0f);
        var burst = confetti.AddComponent<ParticleSystem>();
        burst.burstCount = 160;
        burst.playOnAwake = true;
        // With play on awake set, activating the object is what sets off the burst.
        confetti.SetActive(false);
        var handOver = arrival.AddComponent<CakeRecieveAnim>();
        handOver.anim = recipient;
        handOver.Anna = friend;
        handOver.ActiveItems = [gift];
        handOver.confetti = confetti;
        handOver.BlackOut = hud.BlackOut;
        // Kept off until arrival: an active group would run the hand-over's Start, and its
        // blackout, as the level opens.
        arrival.SetActive(false);

        var stop = StreetProps.Place("EndStop", root.transform, site.Stop, MathF.Atan2(along.X, along.Z) * Mathf.Rad2Deg);
        var target = Marker(stop.transform);
        var volume = stop.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        // Half the height of 3, so the box stands on the road instead of sinking into it.
        volume.center = new Vector3(0f, 1.5f, 0f);
        volume.size = new Vector3(StopSize, 3f, StopSize);
        var end = stop.AddComponent<LevelEndStopPoint>();
        end.ParkingController = hud.ParkingRing;
        end.BlackOut = hud.BlackOut;
        // Hiding the controls also silences the keyboard, whose input component sits on the same
        // object. The hint goes with its whole parent panel.
        end.inactiveObjects = [waiting, hud.Controls, hud.Hint.transform.parent!.gameObject];
        end.activeObjects = [arrival];
        return (root, target);
    }

    /// <summary>The stop's first child: the glowing ring on the road, the beam seen from afar and the dot on the map.</summary>
    private static GameObject Marker(Transform stop)
    {
        var marker = StreetProps.Place("Marker", stop, Vector3.Zero, 0f);
        var accent = Style.Theme.Accent;
        var ring = StationModels.Bay(marker.transform, accent);
        ring.transform.localScale = new Vector3(StopSize / CityLayout.BayDepth, 1f, StopSize / CityLayout.BayLength);
        StationModels.Beam(marker.transform, accent);
        var dot = new GameObject("MapMarker") { layer = DrivingLayers.Minimap };
        dot.transform.SetParent(marker.transform, false);
        dot.transform.localPosition = new Vector3(0f, 40f, 0f);
        // Lays the sprite flat, so that it is seen from above.
        dot.transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        dot.transform.localScale = new Vector3(160f);
        dot.AddComponent<SpriteRenderer>().sprite = MapSprites.Marker(accent);
        return marker;
    }

    public static Animator Person(Transform parent, PersonLook look, Vector3 at, AnimatorController controller)
    {
        var person = PersonModels.Build(look, parent);
        person.Root.transform.localPosition = at;
        return PersonAnimations.Animate(person, controller);
    }

    /// <summary>A wrapped parcel with a gold ribbon.</summary>
    public static GameObject Gift(Transform parent, Vector3 at)
    {
        var gift = StreetProps.Place("Gift", parent, at, 0f);
        Primitive.Create(PrimitiveType.Cube, "Box", SnowPalette.Gift, gift.transform, Vector3.Zero, new Vector3(0.45f, 0.35f, 0.45f)).NoShadow();
        // Each ribbon is 0.02 larger than the box across its band, standing 0.01 proud on each
        // side so the faces don't flicker together.
        Primitive.Create(PrimitiveType.Cube, "Ribbon", SnowPalette.Ribbon, gift.transform, Vector3.Zero, new Vector3(0.47f, 0.37f, 0.1f)).NoShadow();
        Primitive.Create(PrimitiveType.Cube, "Ribbon", SnowPalette.Ribbon, gift.transform, Vector3.Zero, new Vector3(0.1f, 0.37f, 0.47f)).NoShadow();
        return gift;
    }
}
