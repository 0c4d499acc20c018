using Game.Progress;
using Game.Scenes.Common;
using Game.Vehicle;
using Platform;

namespace Game.Levels;

/// <summary>The opening of level 0: Santa carries the gift along the cake shop to his bike at the kerb, where the objective comes up.</summary>
internal static class DeliveryOpening
{
    public sealed record Parts(GameObject Root, Transform Walker);

    public static Parts Build(DeliverySites sites, LevelHandler level, DeliveryAnimations animations, int bike)
    {
        var shop = sites.CakeShop;
        var root = new GameObject("StartingAnimation");
        // His bike waits where the ride starts; the ridden one takes its place when the objective is closed.
        var first = sites.Levels[0];
        GarageBikes.Parked(bike, new VehiclePalette(), first.Start, first.StartYaw).transform.SetParent(root.transform, true);
        float faceRoad = MathF.Atan2(shop.Site.Outward.X, shop.Site.Outward.Z) * Mathf.Rad2Deg;
        // Along the shop front, so the camera behind him sees the street and the shop, not the inside of a wall.
        var along = shop.Site.Facing;
        var door = shop.Kerb - along * 6f;
        var walker = DeliveryArrival.Person(root.transform, DeliveryPeople.Santa, Vector3.Zero, animations.Walker);
        walker.transform.SetPositionAndRotation(door, Rotation.Euler(0f, MathF.Atan2(along.X, along.Z) * Mathf.Rad2Deg, 0f));
        DeliveryArrival.Gift(walker.transform, new Vector3(0f, 1.05f, 0.4f));
        var agent = walker.gameObject.AddComponent<NavMeshAgent>();
        agent.speed = 1.6f;
        agent.stoppingDistance = 0.2f;
        var spot = StreetProps.Place("SantaSpot", root.transform, first.Start - shop.Site.Outward * 1.1f + new Vector3(0f, StationModels.PadTop, 0f), faceRoad);
        var move = walker.gameObject.AddComponent<MoveCharacter>();
        move.level = level;
        move.DestinationPosition = spot.transform;
        root.SetActive(false);
        return new Parts(root, walker.transform);
    }
}
