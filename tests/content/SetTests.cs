using Smitten.Content;

namespace Smitten.Tests;

public class SetTests : WorldTest
{
    private const int MostTriangles = 50_000;

    private static readonly Dictionary<string, Func<Set>> Sets = new()
    {
        ["flat"] = () => new HeroFlat(),
        ["dream girl's room"] = () => new DreamGirlRoom(),
        ["tough girl's room"] = () => new ToughGirlRoom(),
        ["street"] = () => new EveningStreet(),
        ["rooftop"] = () => new RooftopTerrace(),
        ["bistro"] = () => new Bistro(),
        ["host's flat"] = () => new HostFlat(),
    };

    public static TheoryData<string> Names => [.. Sets.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void MeshesSoundlyWithinItsBudget(string name)
    {
        var meshes = Sets[name]().Object.AllInTree<MeshVisual>().Select(visual => visual.Mesh.Data).ToList();

        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, MostTriangles);
        Assert.DoesNotContain(
            meshes.SelectMany(mesh => mesh.Vertices),
            vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length() + vertex.Occlusion)
        );
    }
}
