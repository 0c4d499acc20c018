using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Platform;

/// <summary>
/// GPU copies of <see cref="Texture"/>s, made on first use and refreshed when a texture's pixels change.
/// A <see cref="RenderTexture"/> maps to the colour buffer its camera draws into (stored bottom-up, so draw it
/// with a negative source height). Window backend only.
/// A picture not drawn for <see cref="IdleFrames"/> frames gives its GPU copy back (it keeps its pixels and is
/// uploaded again when next drawn); a camera texture lives until <see cref="RenderTexture.Release"/>.
/// One per <see cref="RenderModule"/>: the GPU copies belong to the window it draws.
/// </summary>
internal sealed class TextureCache
{
    public const int IdleFrames = 600;

    private readonly Dictionary<RenderTexture, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture2D, (RlTexture Gpu, int LastUse)> _uploads = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> _idle = new();
    private readonly List<RenderTexture> _released = new();
    private Raylib_cs.Color[] _converted = [];
    private int _frame;

    public RlTexture Get(Texture texture) => texture switch
    {
        RenderTexture rt => TargetOf(rt).Texture,
        Texture2D t => Upload(t),
        _ => default,
    };

    /// <summary>Called once a frame has been presented: frees released camera textures and idle pictures.</summary>
    internal void EndFrame()
    {
        foreach (var rt in _released)
        {
            if (!_targets.Remove(rt, out var target)) continue;
            Raylib.UnloadRenderTexture(target);
            rt.BackendId = 0;
            rt.cache = null;
        }
        _released.Clear();
        if (++_frame % 60 != 0) return;
        foreach (var (t, entry) in _uploads)
            if (_frame - entry.LastUse > IdleFrames) _idle.Add(t);
        foreach (var t in _idle)
        {
            Raylib.UnloadTexture(_uploads[t].Gpu);
            _uploads.Remove(t);
            t.BackendId = 0;
            t.UploadedVersion = -1;
        }
        _idle.Clear();
    }

    /// <summary>Frees the camera texture's buffers once the frame in progress has been presented.</summary>
    internal void Forget(RenderTexture rt) => _released.Add(rt);

    internal RenderTexture2D TargetOf(RenderTexture rt)
    {
        if (!_targets.TryGetValue(rt, out var target))
        {
            target = Raylib.LoadRenderTexture(rt.width, rt.height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            _targets[rt] = target;
            rt.BackendId = target.Texture.Id;
            rt.cache = this;
        }
        return target;
    }

    private unsafe RlTexture Upload(Texture2D t)
    {
        _uploads.TryGetValue(t, out var entry);
        var gpu = entry.Gpu;
        if (gpu.Id != 0 && t.UploadedVersion == t.Version)
        {
            _uploads[t] = (gpu, _frame);
            return gpu;
        }
        // One buffer for every upload: a picture that went idle comes back mid-drive without new garbage.
        int count = t.pixels.Length;
        if (_converted.Length < count) _converted = new Raylib_cs.Color[count];
        for (int i = 0; i < count; i++) _converted[i] = ColourConvert.ToRaylib(t.pixels[i]);
        fixed (Raylib_cs.Color* p = _converted)
        {
            if (gpu.Id == 0)
            {
                var image = new Raylib_cs.Image { Data = p, Width = t.width, Height = t.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                gpu = Raylib.LoadTextureFromImage(image);
                Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
            }
            else
            {
                Raylib.UpdateTexture(gpu, p);
            }
        }
        _uploads[t] = (gpu, _frame);
        t.BackendId = gpu.Id;
        t.UploadedVersion = t.Version;
        return gpu;
    }

    /// <summary>Frees every GPU copy: the window is closing, or a scene change left the old scene's textures
    /// behind (what the new scene draws is uploaded again on first use, camera textures made anew).</summary>
    internal void Release()
    {
        foreach (var (rt, target) in _targets)
        {
            Raylib.UnloadRenderTexture(target);
            rt.BackendId = 0;
            rt.cache = null;
        }
        foreach (var (t, entry) in _uploads)
        {
            Raylib.UnloadTexture(entry.Gpu);
            t.BackendId = 0;
            t.UploadedVersion = -1;
        }
        _targets.Clear();
        _uploads.Clear();
        _released.Clear();
    }
}
