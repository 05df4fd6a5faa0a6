namespace Smitten.Content;

/// <summary>The single movements of a face, in the order of the head mesh's morphs.</summary>
public enum FaceShape
{
    CloseLeft,
    CloseRight,

    /// <summary>Both eyes shut in upward arcs.</summary>
    CloseHappy,

    /// <summary>The left eye alone shuts so.</summary>
    Wink,
    Squint,
    Widen,
    LookLeft,
    LookRight,
    LookUp,
    LookDown,
    BrowsUp,
    BrowsAngry,
    BrowsSad,
    BrowCocked,
    Smile,
    Frown,
    Jaw,
    Teeth,
    Pucker,
    Smirk,
    Sneer,
    Tongue,
    Age,
}
