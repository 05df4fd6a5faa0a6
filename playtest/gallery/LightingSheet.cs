namespace Smitten.Playtest;

/// <summary>Every kind of shading and finish, on plain balls.</summary>
public sealed class LightingSheet : GallerySheet
{
    public override IEnumerable<GalleryPage> Pages() =>
        [new("lighting", 540, 960, 3, [new("dusk", () => Viewed(Balls(), new(0, 1.5f, -5), new(0, 1, 0), 40))])];

    private static SceneObject Balls()
    {
        var set = new SceneObject("balls");
        Ball(set, new(0, -0.1f, 0), 0xDFA070).Object.LocalScale = new Vector3(60, 0.2f, 60);
        Color[] colors = [0xF6B48E, 0xFFFFFF, 0xFF4D6D, 0x1FA5A0, 0x8A5434, 0x30386A];
        for (var i = 0; i < colors.Length; i++)
            Ball(set, new(i % 3 * 0.65f - 0.65f, 0.3f + i / 3 * 0.7f, 0), colors[i], gloss: i / 5f);
        return set;
    }

    private static MeshVisual Ball(SceneObject set, Vector3 at, Color color, float gloss = 0)
    {
        const int N = 33;
        var ball = set.AddChild("ball");
        (ball.LocalPosition, ball.LocalScale) = (at, new Vector3(0.6f));
        var vertices = Enumerable
            .Range(0, N * N)
            .Select(i =>
                Vectors.Forward.Rotated(
                    Rotations.Euler(new Vector3(i / N * 180f / (N - 1) - 90, i % N * 360f / (N - 1), 0))
                )
            )
            .Select(n => new Vertex(n / 2, n, color) { Gloss = gloss });
        var indices = Enumerable
            .Range(0, N * (N - 1))
            .Where(i => i % N < N - 1)
            .SelectMany(i => new[] { i, i + N, i + 1, i + 1, i + N, i + N + 1 });
        return ball.Add(new MeshVisual(new Mesh(() => new MeshData([.. vertices], [.. indices]))));
    }
}
