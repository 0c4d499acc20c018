namespace Platform;

/// <summary>
/// The built-in shapes, sized like the reference engine's: a unit cube, a sphere of diameter 1, a cylinder and
/// a capsule 2 tall and 1 across, a 10 x 10 plane facing up and a 1 x 1 quad facing -Z.
/// </summary>
public enum PrimitiveType { Cube, Sphere, Cylinder, Capsule, Plane, Quad }
