using Game.Wayfinding;
using Platform;

namespace Game.Scenes.Common;

public sealed partial class CityLayout
{
    /// <summary>The street grid as a graph: a node at every crossing, an edge along each road between two crossings.</summary>
    public RoadGraph Roads()
    {
        var graph = new RoadGraph();
        int n = BlocksPerSide + 1;
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++) graph.AddNode(new Vector3(RoadLine(i), 0f, RoadLine(j)));
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
            {
                if (i + 1 < n) graph.Connect(i * n + j, (i + 1) * n + j);
                if (j + 1 < n) graph.Connect(i * n + j, i * n + j + 1);
            }
        return graph;
    }
}
