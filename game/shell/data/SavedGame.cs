namespace Runtime.Data.ValueObject;

/// <summary>What the game's save may hold: each <see cref="Saved{T}"/> that its models declare.</summary>
public static class SavedGame
{
    public static SaveShape Shape { get; } = SaveShape.DeclaredIn(typeof(SavedGame).Assembly);
}
