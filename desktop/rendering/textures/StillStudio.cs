using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>Keeps the stills that have been taken, and the stages of those that are waiting for their meshes.</summary>
internal sealed class StillStudio(MeshStock stock)
{
    private readonly ConditionalWeakTable<StillTexture, PixelTexture> prints = [];
    private readonly Dictionary<StillTexture, (SceneObject Stage, Task Meshing)> waiting = [];

    /// <summary>Null until it has been taken. Asking puts it in line.</summary>
    public PixelTexture? PrintOf(StillTexture still)
    {
        if (!prints.TryGetValue(still, out var print))
            Prepare(still);
        return print;
    }

    public Task Prepare(StillTexture still)
    {
        if (prints.TryGetValue(still, out _))
            return Task.CompletedTask;
        if (!waiting.TryGetValue(still, out var sitting))
        {
            var stage = still.Stage();
            waiting[still] = sitting = (
                stage,
                stock.Prepare(stage.AllInTree<MeshVisual>().Where(visual => visual.Object.IsActive))
            );
        }
        return sitting.Meshing;
    }

    /// <summary>The next still to take, which then leaves the line.</summary>
    public (StillTexture Still, SceneObject Stage)? Next(bool evenIfUnmeshed)
    {
        foreach (var (still, (stage, meshing)) in waiting)
            if ((evenIfUnmeshed || meshing.IsCompleted) && waiting.Remove(still))
                return (still, stage);
        return null;
    }

    public void Keep(StillTexture still, PixelTexture print) => prints.AddOrUpdate(still, print);
}
