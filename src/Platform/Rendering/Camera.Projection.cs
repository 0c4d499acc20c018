namespace Platform;

public sealed partial class Camera
{
    /// <summary>Pixels from the bottom-left corner; z is the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var viewport = WorldToViewportPoint(position);
        var r = pixelRect;
        return new Vector3(r.x + viewport.X * r.width, r.y + viewport.Y * r.height, viewport.Z);
    }

    /// <summary>0..1 across the camera's rect from the bottom-left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var view = Vector4.Transform(new Vector4(position, 1f), worldToCameraMatrix);
        var clip = Vector4.Transform(view, projectionMatrix);
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, -view.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 position)
    {
        var r = pixelRect;
        return ViewportToWorldPoint(new Vector3((position.X - r.x) / r.width, (position.Y - r.y) / r.height, position.Z));
    }

    /// <summary>The point at distance z in front of the camera under a viewport position.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 position)
    {
        var ray = ViewportPointToRay(position);
        float along = Vector3.Dot(ray.direction, transform.forward);
        return ray.origin + ray.direction * (position.Z / MathF.Max(along, 1e-6f));
    }

    /// <summary>From the near plane through a screen pixel (bottom-left origin).</summary>
    public Ray ScreenPointToRay(Vector3 position)
    {
        var r = pixelRect;
        return ViewportPointToRay(new Vector3((position.X - r.x) / r.width, (position.Y - r.y) / r.height, 0f));
    }

    public Ray ViewportPointToRay(Vector3 position)
    {
        Matrix4x4.Invert(worldToCameraMatrix * projectionMatrix, out var clipToWorld);
        float x = position.X * 2f - 1f, y = position.Y * 2f - 1f;
        var near = Unproject(new Vector4(x, y, -1f, 1f), clipToWorld);
        var far = Unproject(new Vector4(x, y, 1f, 1f), clipToWorld);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    private static Vector3 Unproject(Vector4 clip, Matrix4x4 clipToWorld)
    {
        var p = Vector4.Transform(clip, clipToWorld);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
