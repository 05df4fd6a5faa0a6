namespace Smitten.Content;

/// <summary>The face at rest, or with one movement at its full extent. Features are sculpted once for each.</summary>
internal readonly record struct FacePose(FaceShape? Moved)
{
    public float this[FaceShape shape] => shape == Moved ? 1 : 0;
}
