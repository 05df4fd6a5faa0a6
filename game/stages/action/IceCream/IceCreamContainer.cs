namespace Runtime.Stages.IceCream;

/// <summary>One tub behind the glass. Its cream dents as the scoop takes from it.</summary>
public sealed class IceCreamContainer : Component
{
    public required SceneObject spoonPlace;

    private BlendShapes _skinnedMeshRenderer = null!;

    public Vector3 GetSpoonPlace => spoonPlace.Position;

    public void TakeIceCream(float tokeRate) => _skinnedMeshRenderer[0] = tokeRate * BlendShapes.Full;

    protected override void OnCreate()
    {
        _skinnedMeshRenderer = Object.Require<BlendShapes>();
        _skinnedMeshRenderer[0] = 0;
    }
}
