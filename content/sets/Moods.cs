/*
 * Defines the shared lighting as a family of Mood values, each derived with a "with" expression
 * from one declared above it. Twilight comes from Sunset, and the other moods go back to
 * MorningIndoors, so a change to a base reaches the moods that do not override that setting. The
 * order of declaration matters: static initialisers run from top to bottom, and a base placed
 * below its variant would not be set yet.
 */
namespace Smitten.Content;

public enum TimeOfDay
{
    Morning,
    Evening,
    Night,
}

/// <summary>The light that sets share. The key comes from the front (+z), where the main cameras stand.</summary>
public static class Moods
{
    /// <summary>
    /// ToKeyLight points from the scene towards the light and is close to unit length here, as it
    /// is in the other moods that set it.
    /// </summary>
    public static Mood Sunset { get; } =
        new()
        {
            ToKeyLight = new(0.5f, 0.62f, 0.6f),
            HazeRange = (14, 150),
            KeyStrength = 0.92f,
            AmbientAbove = 0xC4B4EC,
            AmbientBelow = 0xE8B0B0,
        };

    /// <summary>
    /// Of the settings Sunset makes, only the light's direction carries over; the others are
    /// replaced.
    /// </summary>
    public static Mood Twilight { get; } =
        Sunset with
        {
            Key = 0xFFDDBE,
            KeyStrength = 0.85f,
            AmbientAbove = 0x9A94E4,
            AmbientBelow = 0xD4A0B4,
            SkyTop = 0x2C2878,
            SkyMiddle = 0x7A52B4,
            SkyHorizon = 0xFF9C94,
            Haze = 0x9A68B4,
            HazeRange = (10, 90),
        };

    public static Mood MorningIndoors { get; } =
        new()
        {
            ToKeyLight = new(0.3f, 0.68f, 0.67f),
            Key = 0xFFF6E4,
            KeyStrength = 0.85f,
            AmbientAbove = 0xD4D0F4,
            AmbientBelow = 0xF4CCC0,
            Rim = 0xFFF0D0,
            HazeRange = (20, 200),
        };

    /// <summary>Out of doors under a clear blue sky.</summary>
    public static Mood SunnyMorning { get; } =
        MorningIndoors with
        {
            ToKeyLight = new(0.35f, 0.55f, 0.76f),
            SkyTop = 0x2F92F0,
            SkyMiddle = 0x74C8FA,
            SkyHorizon = 0xDDF6FF,
            Haze = 0xC4E8FA,
            HazeRange = (10, 110),
            ShadowRange = 7,
        };

    public static Mood EveningIndoors { get; } =
        MorningIndoors with
        {
            Key = 0xFFE9D2,
            AmbientAbove = 0xCEC0F0,
            AmbientBelow = 0xF0C0B8,
            Rim = 0xFFC9A0,
        };

    /// <summary>
    /// Direction and haze range still come from MorningIndoors, by way of EveningIndoors.
    /// </summary>
    public static Mood NightIndoors { get; } =
        EveningIndoors with
        {
            Key = 0xEAD8F0,
            KeyStrength = 0.5f,
            AmbientAbove = 0x7880D8,
            AmbientBelow = 0x9078BC,
            Rim = 0xA8B8FF,
        };

    /// <summary>
    /// The last arm takes Night and also any value outside the enum, so an unknown time gives night
    /// light instead of an exception.
    /// </summary>
    public static Mood Indoors(TimeOfDay time) =>
        time switch
        {
            TimeOfDay.Morning => MorningIndoors,
            TimeOfDay.Evening => EveningIndoors,
            _ => NightIndoors,
        };
}
