namespace Smitten.Engine;

/// <summary>A square picture that faces the camera: its centre in the world, its side in metres, its spin in degrees.</summary>
public readonly record struct Billboard(Vector3 Position, float Size, float Spin, Color Color, Texture Texture);
