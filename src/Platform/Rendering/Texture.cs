namespace Platform;

/// <summary>
/// An image the renderer can draw: pixels made in code or read from a file, or what a camera renders.
/// The window backend uploads it on first use; headless runs never touch the GPU.
/// </summary>
public abstract class Texture
{
    public abstract int width { get; }
    public abstract int height { get; }

    /// <summary>Backend handle (a GL texture id); 0 until the backend has uploaded it.</summary>
    internal uint BackendId;
    internal int UploadedVersion = -1;
}

/// <summary>An RGBA image held in memory.</summary>
public sealed class Texture2D : Texture
{
    private readonly int _width, _height;

    public Texture2D(int width, int height)
    {
        _width = Math.Max(1, width);
        _height = Math.Max(1, height);
        pixels = new Color[_width * _height];
    }

    public override int width => _width;
    public override int height => _height;

    /// <summary>Row-major from the top-left corner.</summary>
    public readonly Color[] pixels;

    /// <summary>Bumped by <see cref="Apply"/>; the backend re-uploads when it changes.</summary>
    public int Version { get; private set; }

    public void SetPixel(int x, int y, Color c) => pixels[y * _width + x] = c;
    public Color GetPixel(int x, int y) => pixels[Math.Clamp(y, 0, _height - 1) * _width + Math.Clamp(x, 0, _width - 1)];
    public void Apply() => Version++;
}

/// <summary>A texture a camera draws into; shown by a UI raw image.</summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    public override int width { get; } = width;
    public override int height { get; } = height;

    /// <summary>The window's copies that hold its buffers, while it has them.</summary>
    internal TextureCache? cache;

    /// <summary>Gives the GPU buffers back at the end of the frame; drawing into it again makes new ones.</summary>
    public void Release() => cache?.Forget(this);
}

/// <summary>A region of a texture drawn as a flat picture (UI images, sprite renderers).</summary>
public sealed class Sprite(Texture texture, float x = 0, float y = 0, float width = -1, float height = -1)
{
    public Texture texture { get; } = texture;
    public float x { get; } = x;
    public float y { get; } = y;
    public float width { get; } = width < 0 ? texture.width : width;
    public float height { get; } = height < 0 ? texture.height : height;
    public string name = "";

    public static Sprite From(Texture texture, string name = "") => new(texture) { name = name };
}

/// <summary>Something drawn over the 3D view each frame, in window pixels (the UI toolkit, debug overlays).</summary>
public interface IOverlayRenderer
{
    /// <summary>Lower orders draw first.</summary>
    int OverlayOrder { get; }
    void DrawOverlay(int screenWidth, int screenHeight);
}
