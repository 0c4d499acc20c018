using Raylib_cs;

namespace Bench;

/// <summary>What the bench's own loops share: the frame around their drawing, and a textured quad in the world.</summary>
internal static class BenchFrame
{
    /// <summary>The 3D views, the bench's overlay, the interface; saved as a PNG first when <paramref name="shot"/> names a file (once).</summary>
    public static void Draw(Action views, Action? overlay, BareUi ui, ref string? shot)
    {
        Raylib.BeginDrawing();
        views();
        overlay?.Invoke();
        ui.Frame();
        if (shot != null)
        {
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, shot);
            Raylib.UnloadImage(image);
            shot = null;
        }
        Raylib.EndDrawing();
    }

    /// <summary>Both faces, through Raylib's batch.</summary>
    public static void Quad(uint texture, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uv, Color tint)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i < 4; i++)
        {
            Rlgl.TexCoord2f(uv[i].X, uv[i].Y);
            Rlgl.Vertex3f(corners[i].X, corners[i].Y, corners[i].Z);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
