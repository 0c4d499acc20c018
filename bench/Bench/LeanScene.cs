using Platform;
using Raylib_cs;

namespace Bench;

/// <summary>
/// A scene's frame drawn the cheapest plain way a hand-written Raylib program would: the scene is read once (its
/// cameras, shapes, sprites, sky and interface as they stand), then each frame every screen camera draws what is
/// in its view with instanced draws and the bench's own shaders, and the interface is replayed as plain calls,
/// a map picture being drawn straight into the frame as a clipped viewport where it shows (<see cref="LeanMap"/>;
/// a camera texture the interface does not show is not drawn). No object, component,
/// layout, cache or drawing code of the engine runs inside the frame. The scene holds still: the figure is the
/// cost of its picture. No particles: none of the measured scenes has any in its steady frame.
/// </summary>
internal sealed class LeanScene
{
    private readonly LeanGpu _gpu = new();
    private readonly List<(LeanPass Pass, Rect Area)> _screen = new();
    private readonly List<LeanMap> _maps = new();
    private readonly BareUi _ui;
    private readonly Action? _overlay;
    private readonly Action _views;
    private readonly bool _covered;
    private readonly int _width, _height;

    /// <summary><paramref name="overlay"/>: drawing of the bench's own that the engine does as an overlay too.</summary>
    public LeanScene(WindowHost host, Action? overlay = null)
    {
        _overlay = overlay;
        _views = DrawViews;
        (_width, _height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var world = host.Engine.Module<RenderWorld>();
        var textures = host.Render.Textures;
        var look = QualityLook.Current;
        var mapCameras = new Dictionary<Texture, Camera>();
        foreach (var camera in world.cameras.OrderBy(c => c.depth))
        {
            if (camera.targetTexture is { } texture)
            {
                mapCameras[texture] = camera;
                continue;
            }
            var r = camera.rect;
            var pass = new LeanPass(_gpu, LeanView.Of(camera, world, look, r.width * _width / (r.height * _height)), world, textures);
            _screen.Add((pass, r));
            _covered |= r == new Rect(0, 0, 1, 1);
            Shapes += pass.Shapes;
        }
        _ui = new BareUi(host.Engine.Module<UiModule>(), textures, _height, (texture, area) =>
        {
            if (!mapCameras.Remove(texture, out var camera)) return null;
            var map = new LeanMap(_gpu, camera, world, textures, look, area.height);
            _maps.Add(map);
            Shapes += map.Shapes;
            return at => map.Draw(at, _width, _height);
        });
    }

    public int Shapes { get; private set; }

    public int UiCalls => _ui.Calls;

    /// <summary>Where the next frame is saved as a PNG, once.</summary>
    public string? ShotPath;

    public void Frame() => BenchFrame.Draw(_views, _overlay, _ui, ref ShotPath);

    private void DrawViews()
    {
        if (!_covered) Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var (pass, r) in _screen)
            pass.Draw((int)(r.x * _width), (int)(r.y * _height), (int)(r.width * _width), (int)(r.height * _height), _width, _height);
    }

    public void Unload()
    {
        foreach (var map in _maps) map.Unload();
        _gpu.Unload();
    }
}
