using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Platform;

/// <summary>
/// GPU copies of <see cref="Texture"/>s, made on first use and refreshed when a texture's pixels change.
/// A <see cref="RenderTexture"/> maps to the colour buffer its camera draws into (stored bottom-up, so draw it
/// with a negative source height). Window backend only.
/// A picture not drawn for <see cref="IdleFrames"/> frames gives its GPU copy back (it keeps its pixels and is
/// uploaded again when next drawn); a camera texture lives until <see cref="RenderTexture.Release"/>.
/// </summary>
public static class TextureCache
{
    public const int IdleFrames = 600;

    private static readonly Dictionary<RenderTexture, RenderTexture2D> Targets = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<Texture2D, (RlTexture Gpu, int LastUse)> Uploads = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Texture2D> Idle = new();
    internal static readonly List<RenderTexture> Released = new();
    private static int _frame;

    public static RlTexture Get(Texture texture) => texture switch
    {
        RenderTexture rt => TargetOf(rt).Texture,
        Texture2D t => Upload(t),
        _ => default,
    };

    /// <summary>Called once a frame has been presented: frees released camera textures and idle pictures.</summary>
    internal static void EndFrame()
    {
        foreach (var rt in Released)
        {
            if (!Targets.Remove(rt, out var target)) continue;
            Raylib.UnloadRenderTexture(target);
            rt.BackendId = 0;
        }
        Released.Clear();
        if (++_frame % 60 != 0) return;
        foreach (var (t, entry) in Uploads)
            if (_frame - entry.LastUse > IdleFrames) Idle.Add(t);
        foreach (var t in Idle)
        {
            Raylib.UnloadTexture(Uploads[t].Gpu);
            Uploads.Remove(t);
            t.BackendId = 0;
            t.UploadedVersion = -1;
        }
        Idle.Clear();
    }

    internal static RenderTexture2D TargetOf(RenderTexture rt)
    {
        if (!Targets.TryGetValue(rt, out var target))
        {
            target = Raylib.LoadRenderTexture(rt.width, rt.height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Targets[rt] = target;
            rt.BackendId = target.Texture.Id;
        }
        return target;
    }

    private static unsafe RlTexture Upload(Texture2D t)
    {
        Uploads.TryGetValue(t, out var entry);
        var gpu = entry.Gpu;
        if (gpu.Id != 0 && t.UploadedVersion == t.Version)
        {
            Uploads[t] = (gpu, _frame);
            return gpu;
        }
        var colours = new Raylib_cs.Color[t.pixels.Length];
        for (int i = 0; i < colours.Length; i++) colours[i] = ColourConvert.ToRaylib(t.pixels[i]);
        if (gpu.Id == 0)
        {
            fixed (Raylib_cs.Color* p = colours)
            {
                var image = new Raylib_cs.Image { Data = p, Width = t.width, Height = t.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                gpu = Raylib.LoadTextureFromImage(image);
            }
            Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        }
        else
        {
            Raylib.UpdateTexture(gpu, colours);
        }
        Uploads[t] = (gpu, _frame);
        t.BackendId = gpu.Id;
        t.UploadedVersion = t.Version;
        return gpu;
    }

    /// <summary>Frees every GPU copy (the window is closing).</summary>
    internal static void Release()
    {
        foreach (var target in Targets.Values) Raylib.UnloadRenderTexture(target);
        foreach (var entry in Uploads.Values) Raylib.UnloadTexture(entry.Gpu);
        Targets.Clear();
        Uploads.Clear();
        Released.Clear();
    }
}
