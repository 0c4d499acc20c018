using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Platform;

/// <summary>
/// GPU copies of <see cref="Texture"/>s, made on first use and refreshed when a texture's pixels change.
/// A <see cref="RenderTexture"/> maps to the colour buffer its camera draws into (stored bottom-up, so draw it
/// with a negative source height). Window backend only.
/// </summary>
public static class TextureCache
{
    private static readonly Dictionary<RenderTexture, RenderTexture2D> Targets = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<Texture2D, RlTexture> Uploads = new(ReferenceEqualityComparer.Instance);

    public static RlTexture Get(Texture texture) => texture switch
    {
        RenderTexture rt => TargetOf(rt).Texture,
        Texture2D t => Upload(t),
        _ => default,
    };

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
        if (Uploads.TryGetValue(t, out var gpu) && t.UploadedVersion == t.Version) return gpu;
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
        Uploads[t] = gpu;
        t.BackendId = gpu.Id;
        t.UploadedVersion = t.Version;
        return gpu;
    }

    /// <summary>Frees every GPU copy (the window is closing).</summary>
    internal static void Release()
    {
        foreach (var target in Targets.Values) Raylib.UnloadRenderTexture(target);
        foreach (var gpu in Uploads.Values) Raylib.UnloadTexture(gpu);
        Targets.Clear();
        Uploads.Clear();
    }
}
