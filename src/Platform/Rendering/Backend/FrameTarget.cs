using Raylib_cs;

namespace Platform;

/// <summary>
/// Where the screen's cameras draw when the 3D view is not drawn straight into the window: a picture at the
/// render scale's part of the window, which is then laid over the whole window (scaled up, and through the edge
/// filter when the quality level smooths edges and the window has no multisampling). The interface goes on top
/// afterwards at full resolution.
/// </summary>
internal sealed class FrameTarget
{
    private RenderTexture2D _target;
    // One filter for a picture the window's size (read texel by texel), one for a scaled picture.
    private Raylib_cs.Shader _same, _scaled;
    private int _sameTexel = -1, _scaledTexel = -1;

    public int Width => _target.Texture.Width;
    public int Height => _target.Texture.Height;

    /// <summary>Binds a picture of <paramref name="scale"/> times the window's size (made or remade as needed).</summary>
    public void Begin(int screenWidth, int screenHeight, float scale)
    {
        int w = Math.Max(1, (int)MathF.Round(screenWidth * scale)), h = Math.Max(1, (int)MathF.Round(screenHeight * scale));
        if (_target.Id == 0 || _target.Texture.Width != w || _target.Texture.Height != h)
        {
            if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(_target);
    }

    /// <summary>Back to the window, and the picture over all of it.</summary>
    public void Present(int screenWidth, int screenHeight, bool smoothEdges)
    {
        Raylib.EndTextureMode();
        // See-through shapes leave the picture's alpha below one: it must replace what is under it, not blend.
        Rlgl.DisableColorBlend();
        if (smoothEdges)
        {
            bool same = Width == screenWidth && Height == screenHeight;
            ref var filter = ref same ? ref _same : ref _scaled;
            ref int texel = ref same ? ref _sameTexel : ref _scaledTexel;
            if (filter.Id == 0)
            {
                filter = Raylib.LoadShaderFromMemory(null, same ? ShaderSources.EdgeFilterFragment.Replace("#version 330", "#version 330\n#define SAME_SIZE") : ShaderSources.EdgeFilterFragment);
                texel = Raylib.GetShaderLocation(filter, "texel");
            }
            Raylib.SetShaderValue(filter, texel, new Vector2(1f / Width, 1f / Height), ShaderUniformDataType.Vec2);
            Raylib.BeginShaderMode(filter);
        }
        // Stored bottom row first: a negative height turns it the right way up.
        Raylib.DrawTexturePro(_target.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0f, Raylib_cs.Color.White);
        if (smoothEdges) Raylib.EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Release()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        if (_same.Id != 0) Raylib.UnloadShader(_same);
        if (_scaled.Id != 0) Raylib.UnloadShader(_scaled);
        (_target, _same, _scaled) = (default, default, default);
    }
}
