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
        _ = orphan.Data;
        stock.Thin();

        var next = Large();
        stock.Start(Shown(next));
        _ = next.Data;
        stock.Thin();

        Assert.Equal((false, true), (orphan.IsBuilt, next.IsBuilt));
    }
}
