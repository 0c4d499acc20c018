using Platform;

namespace Game.Wayfinding;

/// <summary>
/// The streets at each crossing, packed: crossing <c>n</c>'s streets are entries <c>First[n]</c> up to
/// <c>First[n + 1]</c>, each the crossing at its other end and its length.
/// </summary>
internal sealed class Junctions
{
    public int[] First = [0];
    public int[] Other = [];
    public float[] Length = [];

    public void Build(List<Vector3> nodes, List<(int A, int B)> edges)
    {
        First = new int[nodes.Count + 1];
        Other = new int[2 * edges.Count];
        Length = new float[2 * edges.Count];
        foreach (var (a, b) in edges)
        {
            First[a + 1]++;
            First[b + 1]++;
        }
        for (int n = 0; n < nodes.Count; n++) First[n + 1] += First[n];
        var next = First[..^1];
        foreach (var (a, b) in edges)
        {
            float length = Vector3.Distance(nodes[a], nodes[b]);
            (Other[next[a]], Length[next[a]++]) = (b, length);
            (Other[next[b]], Length[next[b]++]) = (a, length);
        }
    }
}
