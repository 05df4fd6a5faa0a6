/*
 * Checks how MeshStock builds meshes ahead of need and lets go of old ones. Start sets the mesh of
 * a visual building in the background, and Thin drops what exceeds the stock's limit, so a test
 * reads Data or waits for IsBuilt before it judges the result.
 */
using Smitten.Desktop;

namespace Smitten.Tests.Desktop;

public sealed class MeshStockTests
{
    /// <summary>More vertices than the stock keeps from earlier scenes.</summary>
    private static Mesh Large() => new(() => new MeshData(new Vertex[160_000], []));

    private static MeshVisual Shown(Mesh mesh) => new SceneObject("shown").Add(new MeshVisual(mesh));

    [Fact]
    public void AMeshStartedForATreeThatWasNeverPreparedIsLetGoLikeAnyOther()
    {
        var stock = new MeshStock();
        var orphan = Large();
        stock.Start(Shown(orphan));
        // Reading Data makes sure that the mesh is built before Thin runs; otherwise there might
        // be nothing yet to keep or drop.
        _ = orphan.Data;
        stock.Thin();

        var next = Large();
        stock.Start(Shown(next));
        _ = next.Data;
        stock.Thin();

        Assert.Equal((false, true), (orphan.IsBuilt, next.IsBuilt));
    }

    [Fact]
    public void TheMeshesStartedForOneObjectAreBuiltOneAfterAnother()
    {
        var (guard, building, most) = (new Lock(), 0, 0);
        Mesh Slow() =>
            new(() =>
            {
                // The counter holds the builds now running and most its highest value. The sleep
                // gives builds time to overlap, so running side by side would raise most to 2 or
                // 3.
                lock (guard)
                    most = Math.Max(most, ++building);
                Thread.Sleep(40);
                lock (guard)
                    building--;
                return new MeshData([], []);
            });
        var stock = new MeshStock();
        var room = new SceneObject("room");
        var meshes = new[] { Slow(), Slow(), Slow() };
        foreach (var mesh in meshes)
            stock.Start(room.Add(new MeshVisual(mesh)));

        // Waiting on IsBuilt rather than reading Data leaves the building to the stock. After ten
        // seconds the wait gives up and the assertion fails.
        SpinWait.SpinUntil(() => meshes.All(mesh => mesh.IsBuilt), TimeSpan.FromSeconds(10));
        Assert.Equal((true, 1), (meshes.All(mesh => mesh.IsBuilt), most));
    }
}
