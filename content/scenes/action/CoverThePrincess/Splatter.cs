using Runtime.Stages.CoverThePrincess;

namespace Smitten.Content;

/// <summary>Leaves a splat where a dropping lands on its object's shape, and says so. The oldest go when there are many.</summary>
internal sealed class Splatter(int most) : Component
{
    private readonly Queue<SceneObject> splats = new();

    public event Action? Splattered;

    protected override void OnCreate() => Object.Require<Collider>().Collided += OnCollided;

    protected override void OnDestroy() => Object.Require<Collider>().Collided -= OnCollided;

    private void OnCollided(Contact contact)
    {
        if (contact.Other.Object.Get<Shit>() == null)
            return;
        if (splats.Count == most)
            splats.Dequeue().Destroy();
        var splat = Object.AddChild(Pigeons.Splat.ToObject("splat"));
        (splat.Position, splat.Rotation) = (contact.Point, Rotations.Euler(0, splats.Count * 77 % 360, 0));
        splat.LocalScale = Vector3.Zero;
        splat.ScaleTo(Vector3.One, 0.12f).Eased(Ease.OutBack);
        splats.Enqueue(splat);
        Splattered?.Invoke();
    }
}
