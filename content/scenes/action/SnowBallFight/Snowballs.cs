using Runtime.Stages.SnowBallFight;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>Packed snow: the thrown ball, its burst, and the gang's lob that only has to look right.</summary>
internal static class Snowballs
{
    private const float Radius = 0.085f;
    private const float LobSeconds = 0.12f;

    private static readonly Shape Ball = Shapes.Ball(Radius, 10).Painted(0xF8FBFF);

    public static ParticleStyle Burst { get; } = Particles.Puff with { Burst = 14, Colors = [0xFFFFFF, 0xE4ECFA] };

    /// <summary>
    /// A ball that flies by its body and bursts at whatever it meets, except another ball. It is a trigger, so that
    /// nothing turns it aside before it is found touching.
    /// </summary>
    public static Template<Snowball> Template(int layer) =>
        new(() =>
        {
            var ball = new SceneObject("snowball") { Layer = layer };
            var look = ball.AddChild("snow").Showing(Ball);
            var shape = ball.Add(Collider.Sphere(Radius).AsTrigger().Touching(LayerMask.All.Without(layer)));
            var body = ball.Add(new Body { Mass = 0.2f });
            return ball.Add(
                new Snowball
                {
                    rigidBody = body,
                    hitParticle = ball.Emits(Burst),
                    meshRenderer = look,
                    collider = shape,
                }
            );
        });

    /// <summary>A ball from a hand into a face, by a tween; it bursts there.</summary>
    public static void Lob(Vector3 from, SceneObject face, ParticleEmitter burst)
    {
        var ball = World.Add(new SceneObject("lobbed snowball").Showing(Ball));
        ball.Position = from;
        ball.JumpTo(face.Position, 0.25f, LobSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                burst.Play();
                ball.Destroy();
            });
    }
}
