namespace Smitten.Content;

/// <summary>A T-shirt, shirt, vest, jumper or the bodice of a dress.</summary>
public sealed record Top(Color Color, float Sleeve = Sleeves.Short, Neckline Neckline = Neckline.Crew) : Garment(Color)
{
    public float Hem { get; init; } = 0.92f;

    /// <summary>0 follows the waist, 1 hangs straight.</summary>
    public float Drape { get; init; } = 0.3f;

    /// <summary>The colour of the collar or neckband, and of the cuffs.</summary>
    public Color? Trim { get; init; }
    public Color? Buttons { get; init; }

    /// <summary>The colour of polka dots, if it has them.</summary>
    public Color? Dots { get; init; }

    /// <summary>
    /// If set, the height down to which the back is open between the shoulder blades, as on a swimsuit; it is
    /// rounded at the bottom and leaves a strap over each shoulder.
    /// </summary>
    public float? Back { get; init; }

    /// <summary>Half the width of an open back; wide, it leaves the shoulder blades bare between two straps.</summary>
    public float BackWidth { get; init; } = 0.082f;

    /// <summary>A print, a tie or a necklace: it faces +z, at the figure's own x and y. See <see cref="Accessories"/>.</summary>
    public Shape? Front { get; init; }

    internal override Region Covers(Anatomy body) => Regions.All(Outline(body));

    internal override SoftMesh Sew(Fitting fitting)
    {
        var body = fitting.Body;
        var form = fitting.Form(sleeve: body.Physique.Between(0.032f, 0.025f), drape: Drape);
        var cloth = fitting.Cut(form, Outline(body));
        var top = Coloured(fitting.Hem(cloth));
        var (trim, neck) = (Trim ?? Color, body.Neck(Neckline));
        if (Neckline == Neckline.Collar)
            top.Append(Collar.Folded(fitting, form, opening: 16, spread: 0.034f).Paint(trim, Gloss));
        else if (fitting.Detail == Detail.Lead)
            top.Append(
                fitting.Trim(cloth, trim, Gloss, point => -neck(point) - (Neckline == Neckline.Roll ? 0.04f : 0.011f))
            );
        if (Back is { } back && fitting.Detail == Detail.Lead)
            top.Append(fitting.Trim(cloth, trim, Gloss, point => OpenBack(back, BackWidth)(point) - 0.011f));
        if (Sleeve > 0)
            top.Append(fitting.Trim(cloth, trim, Gloss, body.Cuff(Sleeve, Sleeve > Sleeves.Short ? 0.04f : 0.02f)));
        if (Dots is { } dots && fitting.Detail == Detail.Lead)
            top.Append(PolkaDots.Over(cloth, form, Regions.All(Outline(body))).Paint(dots, Gloss));
        if (Buttons is { } buttons && fitting.Detail == Detail.Lead)
            top.Append(Fitting.Pin(Accessories.Buttons(buttons, x: 0, from: 1.0, count: 5), form));
        return Front == null ? top : top.Append(Fitting.Pin(Front, form));
    }

    private Region[] Outline(Anatomy body) =>
        Back is { } back
            ? [body.Above(Hem), body.Sleeve(Sleeve), body.Neck(Neckline), point => -OpenBack(back, BackWidth)(point)]
            : [body.Above(Hem), body.Sleeve(Sleeve), body.Neck(Neckline)];

    /// <summary>
    /// Negative in the opening: a U that hangs from the top of the shoulders, behind, with straight sides and a round
    /// bottom.
    /// </summary>
    private static Region OpenBack(float bottom, float halfWidth)
    {
        const float Top = 1.47f;
        return point =>
        {
            var across = MathF.Abs(point.X) / halfWidth;
            var down = MathF.Abs(point.Y - Top) / (Top - bottom);
            var round = MathF.Pow(MathF.Pow(across, 3) + MathF.Pow(down, 3), 1 / 3f);
            return MathF.Max(0.07f * (round - 1), point.Z + 0.01f);
        };
    }
}
