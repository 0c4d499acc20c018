namespace Platform;

/// <summary>What a camera paints before drawing: the sky, a flat colour, or nothing but a fresh depth buffer.</summary>
public enum CameraClearFlags { Skybox, SolidColor, Depth, Nothing }
