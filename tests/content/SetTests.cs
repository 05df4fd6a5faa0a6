/*
 * Checks the places of the game by their geometry alone, without stepping the world. Each named
 * set is built by its factory and its mesh data is measured as a whole; the beach is tested by
 * comparing the height of its sand with sea level.
 */
using Smitten.Content;

namespace Smitten.Tests;

public class SetTests : WorldTest
{
    private const int MostTriangles = 50_000;

    /// <summary>
    /// Holds factories so that each set is built inside its own test, after WorldTest has started
    /// the world, and not when the class is first used.
    /// </summary>
    private static readonly Dictionary<string, Func<Set>> Sets = new()
    {
        ["flat"] = () => new HeroFlat(),
        ["dream girl's room"] = () => new DreamGirlRoom(),
        ["tough girl's room"] = () => new ToughGirlRoom(),
        ["street"] = () => new EveningStreet(),
        ["rooftop"] = () => new RooftopTerrace(),
        ["bistro"] = () => new Bistro(),
        ["host's flat"] = () => new HostFlat(),
        ["clothes shop"] = () => new ClothesShop(),
        ["palace"] = () => new Palace(),
        ["magician's room"] = () => new MagicianRoom(),
        ["hotel room"] = () => new HotelRoom(),
    };

    public static TheoryData<string> Names => [.. Sets.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void MeshesSoundlyWithinItsBudget(string name)
    {
        var meshes = Sets[name]().Object.AllInTree<MeshVisual>().Select(visual => visual.Mesh.Data).ToList();

        // The least of 1 matters, because a set with no meshes would pass the check of the
        // vertices.
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, MostTriangles);
        // One sum tests all three values: a NaN or infinity in any of them leaves it not finite.
        Assert.DoesNotContain(
            meshes.SelectMany(mesh => mesh.Vertices),
            vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length() + vertex.Occlusion)
        );
    }
}

public class BeachTests : WorldTest
{
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(0, -3, false)]
    [InlineData(6, 8, true)]
    public void TurnedToSeaAlongZTheWaterLiesAheadOfTheShoreItWasPutAt(double x, float ahead, bool isSea)
    {
        // With the shore at z = 2, 3 ahead is z = 5 and must be under water, while 3 behind is z =
        // -1 and must be dry.
        var shore = new Vector3(15, 0, 2);
        var beach = new Beach().TurnedToSeaAlongZ(x, shore);
        var there = beach.Object.Position;
        // Half a turn about y takes the world's offsets back to the beach's own.
        var local = shore + new Vector3(0, 0, ahead) - there;
        // A local offset of (2, 5) in x and z asks for the sand at (-2, -5).
        var sand = Beach.SandHeight(-local.X, -local.Z);

        Assert.Equal(isSea, sand < Beach.SeaLevel);
    }
}
