namespace Platform;

/// <summary>Something with an opacity that a fade can drive (a canvas group, an image).</summary>
public interface IFadeTarget
{
    float alpha { get; set; }
}
