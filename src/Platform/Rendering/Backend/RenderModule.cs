using Raylib_cs;

namespace Platform;

/// <summary>
/// Draws a frame in the window: every enabled camera by depth (cameras with a target texture first, into it,
/// except those drawn where the UI shows them), the screen's into a picture of their own when the 3D view is
/// scaled or smoothed by the edge filter (<see cref="FrameTarget"/>), then the overlays (the UI) in their order
/// at full resolution, then a pending screenshot, then presents. Needs an open window;
/// the window host adds it. It holds the window's GPU copies of textures and the screenshots asked for.
/// </summary>
public sealed class RenderModule : IEngineModule
{
    private readonly List<IOverlayRenderer> _overlays = new();
    private readonly List<Camera> _order = new();
    private readonly List<(string Path, int SuperSize)> _screenshots = new();
    private GpuPrograms? _programs;
    private CameraPass? _pass;
    private readonly Dictionary<Camera, StaticLayer> _layers = new(ReferenceEqualityComparer.Instance);
    private readonly List<Camera> _gone = new();
    /// <summary>This frame's cameras that draw where the UI shows their texture.</summary>
    private readonly List<Camera> _shownInUi = new();
    private RenderWorld? _world;
    private readonly FrameTarget _view = new();
    private readonly AutoRenderScale _autoScale = new();
    private int _frame;

    internal TextureCache Textures { get; } = new();

    /// <summary>The file the last screenshot wrote, or null if it failed.</summary>
    internal string? LastScreenshot { get; private set; }

    /// <summary>Saves the frame in progress once it is drawn (see <see cref="ScreenCapture.CaptureScreenshot"/>).</summary>
    internal void CaptureScreenshot(string path, int superSize) => _screenshots.Add((path, superSize));

    /// <summary>Draws <paramref name="overlay"/> over the 3D view every frame, after those of lower order.</summary>
    public void AddOverlay(IOverlayRenderer overlay)
    {
        if (_overlays.Contains(overlay)) return;
        int i = _overlays.Count;
        while (i > 0 && _overlays[i - 1].OverlayOrder > overlay.OverlayOrder) i--;
        _overlays.Insert(i, overlay);
    }

    /// <summary>The part of the window's width and height the last frame's 3D view was drawn at.</summary>
    public float RenderScale { get; private set; } = 1f;

    /// <summary>Whether the last frame's 3D view went through the edge filter.</summary>
    internal bool EdgeFilter { get; private set; }

    /// <summary>Opaque meshes the last frame drew, over all cameras.</summary>
    internal int MeshesDrawn { get; private set; }

    /// <summary>Runs once the frame is drawn, just before it is shown (the window's mid-frame input poll).</summary>
    public Action? BeforePresent { get; set; }

    public void Render(Engine engine)
    {
        _programs ??= new GpuPrograms();
        _pass ??= new CameraPass(_programs, Textures);
        var world = _world = engine.Module<RenderWorld>();
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();

        var display = engine.Display;
        // Without multisampling in the window (a software renderer, or a view drawn apart to be scaled) the
        // quality level's smooth edges come from the edge filter instead.
        bool smooth = QualityLook.Current.antiAliasing;
        float scale = display.RenderScale > 0f ? display.RenderScale
            : _autoScale.Next(display, engine.Time.unscaledDeltaTime, width, height);
        bool filter = smooth && (!display.Multisampled || scale < 1f);
        bool apart = filter || scale < 1f;
        (RenderScale, EdgeFilter) = (apart ? scale : 1f, filter);

        Raylib.BeginDrawing();
        DrawOrder(world.cameras, _order);
        bool screenDrawn = false;
        _frame++;
        _shownInUi.Clear();
        foreach (var camera in _order)
        {
            var layer = LayerOf(camera, world);
            if (camera is { drawnWhereShown: true, targetTexture: not null })
            {
                _shownInUi.Add(camera);
                continue;
            }
            if (camera.targetTexture is { } rt)
            {
                Raylib.BeginTextureMode(Textures.TargetOf(rt));
                _pass.Draw(camera, world, rt.width, rt.height, layer);
                Raylib.EndTextureMode();
            }
            else
            {
                if (!screenDrawn && apart) _view.Begin(width, height, scale);
                int w = apart ? _view.Width : width, h = apart ? _view.Height : height;
                if (!screenDrawn && camera.rect != new Rect(0, 0, 1, 1)) Raylib.ClearBackground(Raylib_cs.Color.Black);
                var r = camera.rect;
                _pass.Draw(camera, world, w, h, layer, new Rect(r.x * w, r.y * h, MathF.Max(1f, r.width * w), MathF.Max(1f, r.height * h)), null);
                screenDrawn = true;
            }
        }
        if (screenDrawn && apart) _view.Present(width, height, filter);
        if (_frame % 60 == 0) FreeIdleLayers();
        if (!screenDrawn) Raylib.ClearBackground(Raylib_cs.Color.Black);
        for (int i = 0; i < _overlays.Count; i++) _overlays[i].DrawOverlay(width, height);
        SavePendingScreenshots();
        BeforePresent?.Invoke();
        Raylib.EndDrawing();
        Textures.EndFrame();
        MeshesDrawn = _pass.MeshesDrawn;
        _pass.MeshesDrawn = 0;
    }

    /// <summary>
    /// The UI is about to draw <paramref name="texture"/> into <paramref name="r"/> (window pixels, top-left origin)
    /// with the part <paramref name="uv"/> of it, inside <paramref name="clip"/>. A camera that draws where it is shown
    /// paints itself there instead, and true is returned; for a tinted or mirrored picture it draws into its texture
    /// now and false is returned, so the UI draws the picture as usual. False, touching nothing, for any other texture.
    /// </summary>
    internal bool PaintShown(Texture texture, Rect r, Rect uv, Color tint, Rect? clip)
    {
        var camera = ShownCamera(texture);
        if (camera == null || _pass == null || _world == null) return false;
        var layer = _layers.GetValueOrDefault(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        if (tint != Color.white || uv.width <= 0f || uv.height <= 0f)
        {
            var rt = camera.targetTexture!;
            Raylib.BeginTextureMode(Textures.TargetOf(rt));
            _pass.Draw(camera, _world, rt.width, rt.height, layer);
            Raylib.EndTextureMode();
            RaylibUiPainter.Clip(clip);
            return false;
        }
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        // The whole picture, of which the UI shows the uv part in r.
        float fw = r.width / uv.width, fh = r.height / uv.height;
        var whole = new Rect(r.x - uv.x * fw, height - (r.y - uv.y * fh) - fh, fw, fh);
        var shown = clip is { } c ? Intersect(r, c) : r;
        if (shown.width >= 1f && shown.height >= 1f)
        {
            var cut = new PixelRect((int)MathF.Round(shown.x), height - (int)MathF.Round(shown.y + shown.height), (int)MathF.Round(shown.width), (int)MathF.Round(shown.height));
            _pass.Draw(camera, _world, width, height, layer, new Rect(MathF.Round(whole.x), MathF.Round(whole.y), MathF.Round(whole.width), MathF.Round(whole.height)), cut);
        }
        RaylibUiPainter.Clip(clip);
        return true;
    }

    private Camera? ShownCamera(Texture texture)
    {
        for (int i = 0; i < _shownInUi.Count; i++)
            if (_shownInUi[i].targetTexture == texture) return _shownInUi[i];
        return null;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.x, b.x), y = MathF.Max(a.y, b.y);
        return new Rect(x, y, MathF.Min(a.xMax, b.xMax) - x, MathF.Min(a.yMax, b.yMax) - y);
    }

    /// <summary>The old scene has just gone: its camera textures, pictures, built meshes and cached map layers go
    /// with it, so loading scenes one after another keeps the GPU memory of one scene.</summary>
    public void SceneActivated(Engine engine, Scene scene)
    {
        ReleaseTextures();
        _programs?.Meshes.ReleaseBuilt();
    }

    public void Shutdown(Engine engine)
    {
        _programs?.Unload();
        _programs = null;
        _view.Release();
        _pass = null;
        ReleaseTextures();
        _screenshots.Clear();
    }

    private void ReleaseTextures()
    {
        foreach (var layer in _layers.Values) layer.Release();
        _layers.Clear();
        Textures.Release();
    }

    /// <summary>The camera's cached static layer, brought up to date before its pass; null for a camera without one.</summary>
    private StaticLayer? LayerOf(Camera camera, RenderWorld world)
    {
        if (!camera.cacheStatic || !StaticLayer.Suits(camera)) return null;
        if (!_layers.TryGetValue(camera, out var layer)) _layers[camera] = layer = new StaticLayer();
        layer.Refresh(_pass!, world, camera, _frame);
        return layer;
    }

    /// <summary>A layer whose camera has not drawn for a second goes (its camera left with its scene, or was switched off).</summary>
    private void FreeIdleLayers()
    {
        foreach (var (camera, layer) in _layers)
            if (_frame - layer.LastFrame > 60) _gone.Add(camera);
        foreach (var camera in _gone)
        {
            _layers[camera].Release();
            _layers.Remove(camera);
        }
        _gone.Clear();
    }

    /// <summary>Texture cameras first, then the screen's; lower depth first; ties keep enabling order.</summary>
    internal static void DrawOrder(List<Camera> cameras, List<Camera> order)
    {
        order.Clear();
        for (int i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            int j = order.Count;
            order.Add(c);
            while (j > 0 && Before(c, order[j - 1]))
            {
                order[j] = order[j - 1];
                j--;
            }
            order[j] = c;
        }

        static bool Before(Camera a, Camera b)
        {
            bool at = a.targetTexture != null, bt = b.targetTexture != null;
            return at != bt ? at : a.depth < b.depth;
        }
    }

    private void SavePendingScreenshots()
    {
        var pending = _screenshots;
        if (pending.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        var frame = Raylib.LoadImageFromScreen();
        foreach (var (path, scale) in pending)
        {
            var image = scale > 1 ? Raylib.ImageCopy(frame) : frame;
            if (scale > 1) Raylib.ImageResize(ref image, frame.Width * scale, frame.Height * scale);
            bool saved = Raylib.ExportImage(image, path);
            if (scale > 1) Raylib.UnloadImage(image);
            LastScreenshot = saved ? path : null;
            if (!saved) Debug.LogError($"Screenshot could not be written to '{path}'");
        }
        Raylib.UnloadImage(frame);
        pending.Clear();
    }
}
