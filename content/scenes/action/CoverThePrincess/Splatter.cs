using Runtime.Stages.CoverThePrincess;

namespace Smitten.Content;

/// <summary>Hears each dropping that lands on its object's shape.</summary>
internal abstract class DroppingCatcher : Component
{
    protected override void OnCreate() => Object.Require<Collider>().Collided += OnCollided;

    protected override void OnDestroy() => Object.Require<Collider>().Collided -= OnCollided;

    protected abstract void Caught(Vector3 point);

    private void OnCollided(Contact contact)
    {
        if (contact.Other.Object.Get<Shit>() != null)
            Caught(contact.Point);
    }
}

/// <summary>Leaves a splat where a dropping lands, and says so. The oldest go when there are many.</summary>
/// <param name="onto">Takes a point of the shape, in the object's space, to the drawn surface, where its collider is rougher.</param>
internal sealed class Splatter(int most, Func<Vector3, Vector3>? onto = null) : DroppingCatcher
{
    private readonly Queue<SceneObject> splats = new();

    public event Action? Splattered;

    protected override void Caught(Vector3 point)
    {
        if (splats.Count == most)
            splats.Dequeue().Destroy();
        var splat = Object.AddChild(Pigeons.Splat.ToObject("splat"));
        splat.Position = onto == null ? point : Object.PointToWorld(onto(Object.PointToLocal(point)));
        splat.Rotation = Rotations.Euler(0, splats.Count * 77 % 360, 0);
        splat.LocalScale = Vector3.Zero;
        splat.ScaleTo(Vector3.One, 0.12f).Eased(Ease.OutBack);
        splats.Enqueue(splat);
        Splattered?.Invoke();
    }
}

/// <summary>Bursts a white splash where a dropping lands, and leaves nothing there.</summary>
internal sealed class Splashing : DroppingCatcher
{
    private static readonly ParticleStyle Splash = Particles.Puff with
    {
        Colors = [Color.White, 0xF4F1E4],
        Burst = 8,
        Size = (0.05f, 0.11f),
        Speed = (0.6f, 1.3f),
        Gravity = 2,
    };

    private ParticleEmitter splash = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        splash = Object.Emits(Splash);
    }

    protected override void Caught(Vector3 point)
    {
        splash.Object.Position = point;
        splash.Burst(Splash.Burst);
    }
}
