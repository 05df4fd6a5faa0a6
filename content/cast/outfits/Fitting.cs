namespace Smitten.Content;

/// <summary>The body as one garment meets it, with the tailor's few operations.</summary>
/// <param name="Ease">How far off the skin this garment lies.</param>
/// <param name="Covered">Where later garments hide it.</param>
internal sealed record Fitting(Anatomy Body, Color Skin, Detail Detail, float Ease, Region Covered)
{
    /// <summary>Nothing below this height is cut: a portrait does not see it.</summary>
    public float Lowest { get; init; }

    public Field Form(float sleeve = 0, float leg = 0, float drape = 0) =>
        Body.Dressed(new Fit(Ease, sleeve, leg, drape));

    /// <summary>The part of a form that lies in all the regions, with raw edges.</summary>
    public SoftMesh Cut(Field form, params Region[] regions)
    {
        var cell = Detail.Pick(
            new Vector3(0.0155f, 0.022f, 0.0155f),
            new Vector3(0.021f, 0.028f, 0.021f),
            new Vector3(0.024f, 0.032f, 0.024f)
        );
        if (Lowest > 0)
            regions = [.. regions, point => Lowest - point.Y];
        var inside = Regions.All(regions);
        var cloth = FieldMesher.Mesh(form, cell, point => MathF.Max(inside(point), -Covered(point) - 0.02f));
        var wanted = cloth.Triangles.Count * Detail.Pick(0.64f, 0.23f, 0.16f);
        return cloth
            .Thin((int)wanted, longestEdge: Detail.Pick(0.04f, 0.085f, 0.11f), stays: Breastbone)
            .Within(regions);
    }

    /// <summary>Turns the edges in as far as the skin, so that nobody sees up a sleeve.</summary>
    public SoftMesh Hem(SoftMesh cloth) => cloth.Hemmed(point => MathF.Max(Body.Bare.Distance(point), 0) + 0.002f);

    /// <summary>A second thickness sewn on to part of a cloth: a cuff, a lapel, a belt.</summary>
    public SoftMesh Trim(SoftMesh cloth, Color color, float gloss, params Region[] regions)
    {
        const float Raised = 0.0035f;
        var trim = cloth.Within(regions).Edit((ref vertex) => vertex.Position += vertex.Normal * Raised);
        return (Detail == Detail.Lead ? trim.Hemmed(_ => Raised + 0.001f) : trim).Paint(color, gloss);
    }

    /// <summary>Lays a shape that faces +z on the front of a form. Its x and y are the figure's.</summary>
    public static SoftMesh Pin(Shape shape, Field form) =>
        SoftMesh
            .From(shape.Mesh.Data)
            .Edit((ref vertex) => vertex.Position.Z += form.FrontAt(vertex.Position.X, vertex.Position.Y));

    /// <summary>Lays a shape that faces +z on the back of a form, turned to face -z. Its x and y are the figure's, seen from behind.</summary>
    public static SoftMesh PinBehind(Shape shape, Field form) =>
        SoftMesh
            .From(shape.Mesh.Data)
            .Edit(
                (ref vertex) =>
                {
                    vertex.Position = vertex.Position with
                    {
                        X = -vertex.Position.X,
                        Z = form.BackAt(-vertex.Position.X, vertex.Position.Y) - vertex.Position.Z,
                    };
                    vertex.Normal = vertex.Normal with { X = -vertex.Normal.X, Z = -vertex.Normal.Z };
                }
            );

    /// <summary>A V comes to a clean point only if no triangle lies across the middle of the chest.</summary>
    private static float Breastbone(Vector3 point) => point is { Y: > 1.1f, Z: > 0 } ? MathF.Abs(point.X) - 0.003f : 1;
}
