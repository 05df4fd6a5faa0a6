namespace Smitten.Tests.Core;

public sealed class ChanceTests
{
    private const int Flips = 3;
    private const int RunsABlock = 52;
    private const int Blocks = 40;

    /// <summary>Chi-square with <see cref="Blocks"/> degrees of freedom is below this 999 times in 1000.</summary>
    private const double Critical = 73.4;

    /// <summary>
    /// Runs are seeded 1, 2, 3 and so on, so draws of neighbouring seeds must not move together. For each pair of flips,
    /// the times they agree in each block of runs are measured against a fair coin's half.
    /// </summary>
    [Fact]
    public void TheFlipsOfNeighbouringSeedsAreIndependent()
    {
        Assert.True(WorstPair(seed => FlipsOf(new Random(seed))) > Critical, "the platform's source passed unnoticed");
        Assert.InRange(WorstPair(FlipsOfARun), 0, Critical);
    }

    private static double WorstPair(Func<int, int[]> flipsOfSeed)
    {
        var chiSquare = new double[Flips, Flips];
        for (var block = 0; block < Blocks; block++)
        {
            var agreed = new int[Flips, Flips];
            for (var seed = 1 + block * RunsABlock; seed <= (block + 1) * RunsABlock; seed++)
            {
                var flips = flipsOfSeed(seed);
                for (var a = 0; a < Flips; a++)
                for (var b = a + 1; b < Flips; b++)
                    agreed[a, b] += flips[a] == flips[b] ? 1 : 0;
            }
            for (var a = 0; a < Flips; a++)
            for (var b = a + 1; b < Flips; b++)
                chiSquare[a, b] += Math.Pow(agreed[a, b] - RunsABlock / 2.0, 2) / (RunsABlock / 4.0);
        }
        return chiSquare.Cast<double>().Max();
    }

    private static int[] FlipsOf(Random source) => [.. Enumerable.Range(0, Flips).Select(_ => source.Next(0, 2))];

    private static int[] FlipsOfARun(int seed)
    {
        World.Start(
            new Host
            {
                WriteLog = (_, _) => { },
                DataFolder = Path.GetTempPath(),
                Seed = seed,
            }
        );
        try
        {
            return [.. Enumerable.Range(0, Flips).Select(_ => Chance.Range(0, 2))];
        }
        finally
        {
            World.Stop();
        }
    }
}
