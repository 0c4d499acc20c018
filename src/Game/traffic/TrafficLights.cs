using Platform;

namespace Game.Traffic;

/// <summary>
/// Cycles the town's signals on game time and lights each post's lamp for what its drivers see. Every post of a
/// crossing reads the same <see cref="SignalBoard"/>, so a crossing's lamps are always in phase; a lamp is
/// repainted only when its aspect changes.
/// </summary>
public sealed class TrafficLights : MonoBehaviour
{
    /// <summary>One post: the crossing, the heading of the drivers it faces, its red, amber and green lamps.</summary>
    internal sealed class Post(int crossing, int heading, MeshRenderer[] lamps)
    {
        public readonly int Crossing = crossing, Heading = heading;
        public readonly MeshRenderer[] Lamps = lamps;
        /// <summary>The lamp lit now; -1 before the first frame.</summary>
        public int Lit = -1;
    }

    internal SignalBoard? board;
    internal readonly List<Post> posts = new();

    /// <summary>The town is marked static after its posts are built; the lamps change colour, so they leave the map's still picture.</summary>
    protected override void Awake()
    {
        foreach (var post in posts)
            foreach (var lamp in post.Lamps) lamp.gameObject.isStatic = false;
    }

    protected override void Update()
    {
        if (board == null) return;
        float now = Time.time;
        for (int i = 0; i < posts.Count; i++)
        {
            var post = posts[i];
            int lit = SignalLamps.LitLamp(board.AspectFor(post.Crossing, post.Heading, now));
            if (lit == post.Lit) continue;
            for (int lamp = 0; lamp < post.Lamps.Length; lamp++)
                post.Lamps[lamp].sharedMaterial = lamp == lit ? SignalLamps.Lit[lamp] : SignalLamps.Dark[lamp];
            post.Lit = lit;
        }
    }
}
