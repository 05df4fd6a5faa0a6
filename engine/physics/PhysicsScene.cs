using System.Runtime.InteropServices;

namespace Smitten.Engine;

/// <summary>The running colliders and their step. The solver is not started until a body first falls free.</summary>
internal sealed class PhysicsScene : IDisposable
{
    private readonly List<Collider> colliders = [];
    private readonly TouchFinder touches = new();
    private Solver? solver;

    public PhysicsScene() => World.AfterEachPhysicsStep(Step);

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);
    public Solver Solver => solver ??= new Solver();

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        touches.Forget(collider);
        solver?.Remove(collider);
        // The solver's own lists still hold some of what has left it. Once all has, a new one can start afresh.
        if (solver is { IsEmpty: true })
        {
            solver.Dispose();
            solver = null;
        }
    }

    public void Dispose() => solver?.Dispose();

    private void Step()
    {
        if (colliders.Exists(static collider => Body.FreeOn(collider) != null))
            Solver.Step(Colliders);
        touches.Step(Colliders);
    }
}
