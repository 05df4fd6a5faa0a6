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

/// <summary>Bursts a white splash where a dropping lands on its object's shape, and leaves nothing there.</summary>
internal sealed class Splashing : Component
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
        splash = Object.Emits(Splash);
        Object.Require<Collider>().Collided += OnCollided;
    }

    protected override void OnDestroy() => Object.Require<Collider>().Collided -= OnCollided;

    private void OnCollided(Contact contact)
    {
        if (contact.Other.Object.Get<Shit>() == null)
            return;
        splash.Object.Position = contact.Point;
        splash.Burst(Splash.Burst);
    }
}
