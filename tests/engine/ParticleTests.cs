/*
 * Checks a particle emitter's count, clearing, repeatability and memory use through the billboards
 * it exposes. The tests share one style, a burst of 5 and then 30 a second with a life of one
 * second, so the expected numbers follow from the time played.
 */
namespace Smitten.Tests;

public sealed class ParticleTests : WorldTest
{
    private static readonly ParticleStyle Fountain = new()
    {
        Sprites = [new StillTexture(1, 1, () => new SceneObject("blank"))],
        Burst = 5,
        Rate = 30,
        Life = (1, 1),
        Spread = 20,
    };

    [Fact]
    public void AStoppedStreamLivesOutAndAHiddenOneIsCleared()
    {
        var emitter = Spawn().Add(new ParticleEmitter(Fountain) { PlaysOnEnable = true });
        Play(0.5f);
        emitter.Stop();
        Play(0.25f);
        // The burst of 5 and 15 from half a second of stream make 20, none yet a second old. One
        // may be missing through rounding to frames.
        Assert.InRange(emitter.Billboards.Length, 19, 20);
        Assert.All(emitter.Billboards.ToArray(), billboard => Assert.True(billboard.Position.Y > 0.1f));
        // The youngest particle is now about 1.05 seconds old, past its life of 1.
        Play(0.8f);
        Assert.Equal(0, emitter.Billboards.Length);

        emitter.Play();
        emitter.Object.ActiveSelf = false;
        Assert.Equal(0, emitter.Billboards.Length);
    }

    [Fact]
    public void ARunRepeatsAndLeavesTheRulesDrawsAlone()
    {
        var undisturbed = Chance.Range(0f, 1f);
        Restart();
        var first = Spray();
        // The draw matches the one made before the restart, though particles were sprayed in
        // between, so the emitter must not draw from Chance's sequence.
        Assert.Equal(undisturbed, Chance.Range(0f, 1f));
        Restart();
        Assert.Equal(first, Spray());
    }

    [Fact]
    public void ASteadyStreamAllocatesNothing()
    {
        // Runs the emitter once before measuring, so that set-up and first-call costs are not
        // counted. It keeps playing, and three seconds see particles both born and expiring.
        Spray();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Billboard[] Spray()
    {
        var emitter = Spawn().Add(new ParticleEmitter(Fountain));
        emitter.Play();
        Play(0.5f);
        return emitter.Billboards.ToArray();
    }
}
