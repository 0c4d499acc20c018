using Platform;

namespace Platform.Tests.Rendering;

public class ViewMathTests
{
    private static Vector3 Ndc(Vector3 world, Vector3 eye, Quaternion rotation)
    {
        var clip = Vector4.Transform(Vector4.Transform(new Vector4(world, 1f), ViewMath.View(eye, rotation)), ViewMath.Perspective(60f, 16f / 9f, 0.3f, 1000f));
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 5f)]      // looking along +Z: +X is on the right
    [InlineData(90f, 0f, 0f, -1f)]    // turned right to face +X: -Z is on the right
    [InlineData(-90f, 0f, 0f, 1f)]    // turned left to face -X: +Z is on the right
    public void A_point_on_the_cameras_right_lands_on_the_right_of_the_screen(float yaw, float rightX, float rightZ, float ahead)
    {
        var rotation = Rotation.Euler(0f, yaw, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = new Vector3(rightX, 0f, rightZ);
        if (right == Vector3.Zero) right = Vector3.Transform(Vector3.UnitX, rotation);
        var ndc = Ndc(forward * MathF.Abs(ahead) + right, Vector3.Zero, rotation);
        Assert.True(ndc.X > 0.05f, $"x = {ndc.X}");
        Assert.InRange(ndc.Z, -1f, 1f);
        Assert.True(Ndc(forward * 5f + Vector3.UnitY, Vector3.Zero, rotation).Y > 0.05f);
    }

    [Fact]
    public void Points_in_front_are_inside_the_depth_range_and_points_behind_are_not()
    {
        var inFront = Ndc(new Vector3(0, 0, 10), Vector3.Zero, Quaternion.Identity);
        var far = Ndc(new Vector3(0, 0, 999), Vector3.Zero, Quaternion.Identity);
        Assert.InRange(inFront.Z, -1f, far.Z);
        var behind = Vector4.Transform(new Vector4(0, 0, -10, 1), ViewMath.View(Vector3.Zero, Quaternion.Identity));
        Assert.True(behind.Z > 0f, "GL looks down -Z, so a point behind the camera has positive view z");
    }

    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)]     // straight ahead
    [InlineData(0f, 0f, -10f, 0.5f, false)]   // behind
    [InlineData(0f, 0f, 150f, 0.5f, false)]   // past the far plane
    [InlineData(40f, 0f, 10f, 0.5f, false)]   // far off to the right
    [InlineData(11.5f, 0f, 10f, 0.5f, false)] // just outside the edge
    [InlineData(11.5f, 0f, 10f, 2f, true)]    // centre outside, but big enough to poke in
    public void The_frustum_keeps_what_can_be_seen(float x, float y, float z, float radius, bool seen)
    {
        var rotation = Rotation.Euler(0f, 90f, 0f);
        var viewProjection = ViewMath.View(Vector3.Zero, rotation) * ViewMath.Perspective(60f, 16f / 9f, 0.3f, 100f);
        // The same point turned with the camera, so the case holds for a camera facing +X.
        var centre = Vector3.Transform(new Vector3(x, y, z), rotation);
        Assert.Equal(seen, new Frustum(viewProjection).Touches(centre, radius));
    }
}
