namespace Platform;

/// <summary>
/// A square grid of heights: <see cref="resolution"/> points a side, <see cref="cellSize"/> metres apart, row by
/// row along +X then +Z from the local origin. Each cell is two flat triangles split along its diagonal, so the
/// surface, its normal and a drawn mesh of it agree exactly.
/// </summary>
public sealed class HeightField
{
    public readonly int resolution;
    public readonly float cellSize;
    private readonly float[] heights;
    private float _min, _max;
    private bool _measured;

    public HeightField(int resolution, float cellSize)
    {
        this.resolution = Math.Max(2, resolution);
        this.cellSize = MathF.Max(1e-3f, cellSize);
        heights = new float[this.resolution * this.resolution];
    }

    public float size => (resolution - 1) * cellSize;

    public float this[int x, int z]
    {
        get => heights[Math.Clamp(z, 0, resolution - 1) * resolution + Math.Clamp(x, 0, resolution - 1)];
        set
        {
            heights[z * resolution + x] = value;
            _measured = false;
        }
    }

    public float MinHeight => Measure()._min;
    public float MaxHeight => Measure()._max;

    private HeightField Measure()
    {
        if (_measured) return this;
        (_min, _max, _measured) = (heights.Min(), heights.Max(), true);
        return this;
    }

    /// <summary>The surface height at a local point; outside the grid the edge continues flat.</summary>
    public float Height(float x, float z) => Sample(x, z, out _);

    /// <summary>The height and the up-facing normal of the triangle under a local point.</summary>
    public float Sample(float x, float z, out Vector3 normal)
    {
        float gx = Math.Clamp(x / cellSize, 0f, resolution - 1.0001f), gz = Math.Clamp(z / cellSize, 0f, resolution - 1.0001f);
        int ix = (int)gx, iz = (int)gz;
        float fx = gx - ix, fz = gz - iz;
        float h00 = this[ix, iz], h10 = this[ix + 1, iz], h01 = this[ix, iz + 1], h11 = this[ix + 1, iz + 1];
        float dx, dz, h;
        if (fx >= fz)
        {
            dx = h10 - h00;
            dz = h11 - h10;
            h = h00 + dx * fx + dz * fz;
        }
        else
        {
            dx = h11 - h01;
            dz = h01 - h00;
            h = h00 + dx * fx + dz * fz;
        }
        normal = Vector3.Normalize(new Vector3(-dx / cellSize, 1f, -dz / cellSize));
        return h;
    }
}
