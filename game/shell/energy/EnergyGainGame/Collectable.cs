namespace Runtime.Entity.EnergyGainGame;

public enum ECollectableType
{
    Good = 0,
    Bad = 1,
}

public interface ICollectable
{
    void Collect(Vector3 characterPosition);
}

/// <summary>A good and a bad gift side by side. Its collider spans the road, so the runner always takes one of them.</summary>
public sealed class Collectable : Component, ICollectable
{
    public required SceneObject goodCollectable;
    public required SceneObject badCollectable;

    public event Action<ECollectableType>? Collected;

    public void Collect(Vector3 characterPosition)
    {
        Object.Require<Collider>().Enabled = false;
        var isBad =
            Vector3.Distance(characterPosition, goodCollectable.Position)
            > Vector3.Distance(characterPosition, badCollectable.Position);
        Collected?.Invoke(isBad ? ECollectableType.Bad : ECollectableType.Good);
        (isBad ? badCollectable : goodCollectable).ActiveSelf = false;
    }
}
