namespace Smitten.Content;

/// <summary>Keeps him level with his hand along her side, so that it never leaves his reach.</summary>
internal sealed class Shuffling(SceneObject hand) : Component
{
    private const float Share = 0.06f;

    protected override void OnFrame()
    {
        if (!hand.IsActive)
            return;
        var place = Object.LocalPosition;
        var along = Object.Parent!.PointToLocal(hand.Position).Z;
        Object.LocalPosition = place with { Z = Scalar.Lerp(place.Z, along + 0.08f, Share) };
    }
}
