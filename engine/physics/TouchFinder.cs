using Jitter2.Collision;

namespace Smitten.Engine;

/// <summary>Reports pairs that have begun to touch. Only pairs that someone listens to are tested.</summary>
internal sealed class TouchFinder
{
    /// <summary>The solver holds solids a hair apart, so this near counts as touching.</summary>
    private const float Skin = 0.005f;

    private readonly List<(Collider A, Collider B, Vector3 Point)> begun = [];
    private List<(Collider A, Collider B)> touching = [];
    private List<(Collider A, Collider B)> touchedBefore = [];

    public void Forget(Collider collider) => touching.RemoveAll(pair => pair.A == collider || pair.B == collider);

    public void Step(ReadOnlySpan<Collider> colliders)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        begun.Clear();
        foreach (var collider in colliders)
            collider.Sample();
        for (var i = 0; i < colliders.Length; i++)
        for (var j = i + 1; j < colliders.Length; j++)
            if (colliders[i].IsHeard || colliders[j].IsHeard)
                Test(colliders[i], colliders[j]);

        foreach (var (a, b, point) in begun)
        {
            // An earlier report of this step may have switched one of them off.
            if (a.IsRunning && b.IsRunning)
                Report(a, b, point);
        }
    }

    private static void Report(Collider a, Collider b, Vector3 point)
    {
        a.Report(new Contact(b, point));
        b.Report(new Contact(a, point));
    }

    private void Test(Collider a, Collider b)
    {
        if (!a.MayTouch(b) || Meet(a, b) is not { } point)
            return;
        touching.Add((a, b));
        if (!touchedBefore.Contains((a, b)))
            begun.Add((a, b, point));
    }

    /// <summary>Where the two first met on their way through the latest step.</summary>
    private static Vector3? Meet(Collider first, Collider second)
    {
        var (a, b) = (first.Sampled!.Value, second.Sampled!.Value);
        var reach = a.Hull.Reach + b.Hull.Reach + (first.Travel - second.Travel).Length() + Skin;
        if (Vector3.DistanceSquared(a.Position, b.Position) > reach * reach)
            return null;
        var met = NarrowPhase.Sweep(
            a.Hull with
            {
                Radius = a.Hull.Radius + Skin,
            },
            b.Hull,
            a.Rotation,
            b.Rotation,
            a.Position - first.Travel,
            b.Position - second.Travel,
            first.Travel,
            second.Travel,
            out var point,
            out _,
            out _,
            out var when
        );
        return met && when <= 1 ? (Vector3)point + first.Travel * when : null;
    }
}
