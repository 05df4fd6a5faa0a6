/*
 * Tests a pool that keeps objects in a queue under each key. Petal makes templates whose tag tells
 * them apart, since the pool renames its objects to the key. The tests fill a queue, take and
 * return objects, and read the log for warnings and refusals.
 */
namespace Smitten.Tests.Framework;

public sealed class ObjectPoolTests : ContextTest
{
    private IObjectPoolModel Pool => Home.injectionBinder.BindSingletonSafely<IObjectPoolModel, ObjectPoolModel>();

    [Fact]
    public void A_queue_hands_out_its_oldest_and_grows_by_its_first_template()
    {
        Pool.Pool("petal", Petal("red"), 1);
        Pool.Pool("petal", Petal("white"), 1);

        var taken = Enumerable.Range(0, 3).Select(_ => Pool.Get("petal")!).ToList();

        // Two were pooled and three are taken: red and white come from the queue, and the third is
        // made from the first template, with a warning.
        Assert.Equal(["red", "white", "red"], taken.Select(petal => petal.Tag));
        Assert.All(taken, petal => Assert.Equal(("petal", true), (petal.Name, petal.IsActive)));
        Assert.Equal(["Not enough object in pool with key petal. Instantiating."], TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void An_object_returned_twice_is_queued_once()
    {
        Pool.Pool("petal", Petal("red"), 1);
        var petal = Pool.Get("petal", Spawn("hand"))!;
        Assert.Equal("hand", petal.Parent!.Name);

        Pool.Return(petal);
        Pool.Return(petal);

        Assert.Equal(("PoolObjects", false), (petal.Parent.Name, petal.ActiveSelf));
        Assert.Same(petal, Pool.Get("petal"));
        // With the petal queued twice, this second Get would hand out the same object again.
        Assert.NotSame(petal, Pool.Get("petal"));
    }

    [Fact]
    public void What_cannot_be_pooled_is_refused()
    {
        // Two are asked for, yet one error is logged and no queue is left under the key.
        Pool.Pool("rock", new Template(() => new SceneObject("Rock")), 2);
        Pool.Return(Spawn("Stone"));

        Assert.Null(Pool.Get("rock"));
        Assert.False(Pool.Has("rock"));
        Assert.Equal(["Not object in pool with key rock"], TakeLog(LogLevel.Warning));
        Assert.Equal(
            ["You cant create Rock. IPoolable class is missing", "You cant destroy Stone. IPoolable class is missing"],
            TakeLog(LogLevel.Error)
        );
    }

    private static Template Petal(string colour) =>
        new(() =>
            new SceneObject("Petal") { Tag = colour }
                .Add(new BasePoolObject())
                .Object
        );
}
