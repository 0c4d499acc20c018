namespace Platform;

/// <summary>
/// Solid ground shaped by a <see cref="HeightField"/> placed at the object's position (its rotation and scale
/// are not used). Bodies rest on it, wheels and rays hit it; it is meant to stay still.
/// </summary>
public sealed class TerrainCollider : Collider
{
    private HeightField? _terrainData;

    public HeightField? terrainData { get => _terrainData; set { _terrainData = value; ShapeChanged(); } }

    internal override WorldShape WorldShape() => Platform.WorldShape.Terrain(transform.position, _terrainData);
}
