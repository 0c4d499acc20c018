using Game.Scenes.Common;
using Platform;

namespace Game.Traffic;

internal sealed partial class PedestrianSim
{
    /// <summary>
    /// Steps aside from a vehicle on the pavement (or one bearing down on them as they cross) that is close and
    /// coming their way, off its path to the side they are on (or towards their block); one that reaches them
    /// pushes them out of its way. Otherwise they drift back to their line.
    /// </summary>
    private bool StepAside(ref Pedestrian p, float dt)
    {
        bool stepping = false;
        for (int k = 0; k < Cars.ObstacleCount; k++)
        {
            ref var o = ref Cars.Obstacles[k];
            var car = o.Footprint;
            if (!p.OnRoad && Streets.OnCarriageway(car.Centre, -0.5f)) continue;
            var d = p.Position - car.Centre;
            d.Y = 0f;
            float along = Vector3.Dot(d, car.Forward), across = Vector3.Dot(d, car.Right);
            float outside = MathF.Sqrt(Sq(MathF.Max(0f, MathF.Abs(along) - car.HalfLength)) + Sq(MathF.Max(0f, MathF.Abs(across) - car.HalfWidth)));
            bool coming = Vector3.Dot(o.Velocity, d) > 0.5f;
            if (outside > 4f || outside > 1.2f && !coming) continue;
            float side = MathF.Abs(across) > car.HalfWidth * 0.5f || p.Mode == Stroll.Crossing
                ? MathF.Sign(across)
                : MathF.Sign(Vector3.Dot(_rings[p.Block].Block.Center() - p.Position, car.Right));
            var away = car.Right * (side == 0f ? 1f : side);
            float clear = car.HalfWidth + Radius + 0.1f - MathF.Abs(across);
            bool inPath = MathF.Abs(along) < car.HalfLength + Radius + 0.3f;
            p.Offset += away * (2.2f * dt + (inPath && clear > 0f && outside < Radius + 0.1f ? clear : 0f));
            p.LookFor = MathF.Max(p.LookFor, 0.6f);
            p.LookAt = car.Centre;
            stepping = true;
        }
        if (!stepping) p.Offset = TrafficSim.Shrink(p.Offset, 0.8f * dt);
        if (p.Offset.LengthSquared() > 16f) p.Offset = Vector3.Normalize(p.Offset) * 4f;
        return stepping;
    }

    private static float Sq(float x) => x * x;

    /// <summary>How far into the road someone steps from the kerb to let a car on the pavement by.</summary>
    private const float Gutter = 1.2f;

    /// <summary>Where they stand and face, kept on their block while on the pavement; the stride for the walk cycle.</summary>
    private void Pose(ref Pedestrian p, float ds, float dt, bool stepping, bool looking)
    {
        Vector3 at, facing;
        if (p.Mode == Stroll.Crossing)
        {
            var line = p.To - p.From;
            facing = Vector3.Normalize(line);
            at = p.From + facing * p.Progress + p.Offset;
        }
        else
        {
            var (point, along, outward) = _rings[p.Block].At(p.P);
            // Keeping right: nearer the kerb going anticlockwise, nearer the lawn the other way.
            var wanted = point + outward * (p.Dir > 0 ? 0.15f : -0.15f) + p.Offset;
            // On their block; stepping aside, off the kerb into the gutter if need be.
            var block = _rings[p.Block].Block;
            float inset = p.Offset == Vector3.Zero ? Radius : Radius - Gutter;
            at = new Vector3(Math.Clamp(wanted.X, block.MinX + inset, block.MaxX - inset), 0f, Math.Clamp(wanted.Z, block.MinZ + inset, block.MaxZ - inset));
            if (at != wanted) p.Offset += at - wanted;
            facing = p.Mode == Stroll.Waiting ? Vector3.Normalize(p.To - p.From) : along * p.Dir;
        }
        if (looking || stepping)
        {
            var look = p.LookAt - at;
            look.Y = 0f;
            if (look.LengthSquared() > 0.01f) facing = Vector3.Normalize(look);
        }
        p.OnRoad = Streets.OnCarriageway(at, -Radius);
        at.Y = p.OnRoad ? 0f : CityStreets.KerbHeight;
        p.Position = at;
        p.Forward = Vector3.Normalize(Vector3.Lerp(p.Forward, facing, MathF.Min(1f, 8f * dt)));
        float stride = ds > 0f || stepping ? 1f : 0f;
        p.Stride += Math.Clamp(stride - p.Stride, -4f * dt, 4f * dt);
        p.Phase += (ds > 0f ? ds : stepping ? 2.2f * dt : 0f) * (MathF.PI / 0.7f);
    }

    /// <summary>Someone on block <paramref name="block"/> at <paramref name="p"/> round its ring; -1 where that is a forecourt or the crowd is full.</summary>
    public int Add(int block, float p, int dir)
    {
        int i = -1;
        for (int k = 0; k < People.Length && i < 0; k++)
            if (!People[k].Active) i = k;
        if (i < 0 || IsBlocked(block, _rings[block].Wrap(p))) return -1;
        var (point, along, _) = _rings[block].At(p);
        People[i] = new Pedestrian
        {
            Active = true,
            Mode = Stroll.Along,
            Block = block,
            P = _rings[block].Wrap(p),
            Dir = dir,
            Speed = 1.25f + 0.4f * _random.NextSingle(),
            Dress = _random.Next(Dresses),
            Position = point,
            Forward = along * dir,
            Phase = 6f * _random.NextSingle(),
        };
        Pose(ref People[i], 0f, 1f, false, false);
        return i;
    }

    /// <summary>Fills the pavements up to <paramref name="count"/> people, anywhere but the forecourts and, when asked, out of the camera's sight.</summary>
    public void Populate(int count, bool outOfSight)
    {
        for (int n = ActiveCount; n < count; n++)
            for (int tries = 0; tries < 40; tries++)
            {
                int block = _random.Next(_rings.Length);
                float p = _rings[block].Perimeter * _random.NextSingle();
                if (outOfSight && Cars.InSight(_rings[block].At(p).Point, 1f)) continue;
                if (Add(block, p, _random.Next(2) * 2 - 1) >= 0) break;
            }
    }
}
