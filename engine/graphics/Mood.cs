namespace Smitten.Engine;

/// <summary>The light and the air of a set. The defaults are a warm dusk.</summary>
public sealed record Mood
{
    /// <summary>The direction in which the key light lies, seen from the set.</summary>
    public Vector3 ToKeyLight { get; init; } = new(-0.45f, 0.7f, -0.55f);
    public Color Key { get; init; } = 0xFFE9D2;
    public float KeyStrength { get; init; } = 1;
    public Color AmbientAbove { get; init; } = 0xB4A6E4;
    public Color AmbientBelow { get; init; } = 0xD9A0A4;
    public Color Rim { get; init; } = 0xFFC9A0;
    public Color SkyTop { get; init; } = 0x7A58B4;
    public Color SkyMiddle { get; init; } = 0xF5879B;
    public Color SkyHorizon { get; init; } = 0xFFC88C;
    public Color Haze { get; init; } = 0xD994B4;

    /// <summary>Metres from the camera at which the haze begins, and at which it is complete.</summary>
    public (float Near, float Far) HazeRange { get; init; } = (10, 120);

    /// <summary>Metres from the camera within which things cast shadows.</summary>
    public float ShadowRange { get; init; } = 10;
}

/// <summary>Gives its mood to every camera in the same tree that has none of its own.</summary>
public sealed class Lighting(Mood mood) : Component
{
    public Mood Mood { get; set; } = mood;
}
