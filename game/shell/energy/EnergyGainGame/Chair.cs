/*
 * Marks a seat and exposes the point to which its sitter moves.
 */
namespace Runtime.Entity.EnergyGainGame;

public sealed class Chair : Component
{
    public required SceneObject sitPoint;

    public SceneObject SitPoint => sitPoint;
}
