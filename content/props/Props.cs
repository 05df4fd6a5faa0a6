namespace Smitten.Content;

/// <summary>
/// The library of things that furnish sets; each file of this folder extends it with one subject. A prop faces +z and
/// stands on the origin. One for a wall is centred with its back at z = 0, and one for a ceiling hangs from the origin.
/// </summary>
public static class Props
{
    public const double SeatHeight = 0.46;
    public const double TableHeight = 0.75;
}
