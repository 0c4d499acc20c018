namespace Platform;

/// <summary>
/// A shape the game builds itself (terrain, a track ribbon): a triangle soup in local space, three vertices per
/// triangle with their normals. A <see cref="MeshRenderer"/> whose <see cref="MeshRenderer.mesh"/> is set draws
/// it instead of its built-in shape. Its data is uploaded on first draw and must not change afterwards.
/// </summary>
public sealed class MeshShape
{
    public readonly float[] positions;
    public readonly float[] normals;
    /// <summary>A sphere in local space that holds every vertex.</summary>
    public readonly Vector3 boundsCentre;
    public readonly float boundsRadius;

    public MeshShape(float[] positions, float[] normals)
    {
        if (positions.Length != normals.Length || positions.Length % 9 != 0)
            throw new ArgumentException("positions and normals must be the same length, three vertices of three floats per triangle");
        this.positions = positions;
        this.normals = normals;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < positions.Length; i += 3)
        {
            var p = new Vector3(positions[i], positions[i + 1], positions[i + 2]);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        if (positions.Length == 0) min = max = Vector3.Zero;
        boundsCentre = (min + max) * 0.5f;
        boundsRadius = (max - min).Length() * 0.5f;
    }
}
