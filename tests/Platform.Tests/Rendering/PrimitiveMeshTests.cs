/*
 * Checks the built-in shapes for size, culling radius, winding and normals. The mesh has no index
 * list: positions and normals hold three floats a vertex, read through Vertex, and each three
 * vertices in a row make a triangle. The first loop measures the vertices, the second goes
 * triangle by triangle.
 */
using Platform;

namespace Platform.Tests.Rendering;

public class PrimitiveMeshTests
{
    [Theory]
    [InlineData(PrimitiveType.Cube, 0.5f, 0.5f, 0.5f)]
    [InlineData(PrimitiveType.Sphere, 0.5f, 0.5f, 0.5f)]
    [InlineData(PrimitiveType.Cylinder, 0.5f, 1f, 0.5f)]
    [InlineData(PrimitiveType.Capsule, 0.5f, 1f, 0.5f)]
    [InlineData(PrimitiveType.Plane, 5f, 0f, 5f)]
    [InlineData(PrimitiveType.Quad, 0.5f, 0.5f, 0f)]
    [InlineData(PrimitiveType.Sphere, 0.5f, 0.5f, 0.5f, true)]
    [InlineData(PrimitiveType.Cylinder, 0.5f, 1f, 0.5f, true)]
    [InlineData(PrimitiveType.Capsule, 0.5f, 1f, 0.5f, true)]
    public void Shapes_have_the_usual_sizes_and_every_face_winds_outwards(PrimitiveType type, float x, float y, float z, bool coarse = false)
    {
        var soup = PrimitiveMeshes.Build(type, coarse);
        var p = soup.positions;
        // The largest absolute coordinate on each axis, so half the size of a centred shape: a
        // cylinder with Y = 1 is 2 tall. reach is the farthest vertex's distance from the origin,
        // about 0.866 for the cube.
        var max = Vector3.Zero;
        float reach = 0f;
        for (int i = 0; i < soup.VertexCount; i++)
        {
            var v = Vertex(p, i);
            max = Vector3.Max(max, Vector3.Abs(v));
            reach = MathF.Max(reach, v.Length());
        }
        Assert.Equal(new Vector3(x, y, z), max);
        Assert.True(PrimitiveMeshes.BoundingRadius(type) >= reach - 1e-4f, "the culling sphere holds the shape");

        // The flat shapes face up (plane) and towards -Z (quad); the solid ones away from their centre.
        var facing = type switch { PrimitiveType.Plane => Vector3.UnitY, PrimitiveType.Quad => -Vector3.UnitZ, _ => Vector3.Zero };
        for (int t = 0; t < soup.VertexCount; t += 3)
        {
            var a = Vertex(p, t);
            var b = Vertex(p, t + 1);
            var c = Vertex(p, t + 2);
            // Swapping b and c would flip this vector, so its sign against outward tells the
            // winding.
            var winding = Vector3.Cross(b - a, c - a);
            // The solids are centred on the origin, so a triangle's centroid doubles as its
            // outward direction.
            var outward = facing == Vector3.Zero ? (a + b + c) / 3f : facing;
            Assert.True(Vector3.Dot(winding, outward) > 0f, $"{type} triangle {t / 3} winds inwards");
            Assert.True(Vector3.Dot(Vertex(soup.normals, t), Vector3.Normalize(winding)) > 0.999f, $"{type} triangle {t / 3} normal is not its face's");
        }
    }

    private static Vector3 Vertex(float[] data, int index) => new(data[index * 3], data[index * 3 + 1], data[index * 3 + 2]);
}
