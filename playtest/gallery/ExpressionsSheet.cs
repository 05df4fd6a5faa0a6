/*
 * Shows faces close up: a page of expressions for her, one for him, and one of her at four ages.
 * Each cell pairs a way to make a figure with an action that changes it, and Cell joins the two
 * before CastSheet.CloseUp frames the result.
 */
using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>Every expression on the two first leads, and the dream girl's years.</summary>
public sealed class ExpressionsSheet : GallerySheet
{
    public override IEnumerable<GalleryPage> Pages() =>
        [
            Page("expressions-her", Cast.DreamGirl),
            Page("expressions-him", Cast.Hero),
            new(
                "expressions-ages",
                400,
                460,
                4,
                from age in (int[])[18, 27, 41, 60]
                select Cell($"{age}", Cast.DreamGirl, figure => figure.Age = age)
            ),
        ];

    /// <summary>
    /// The cells come from the Expression enum, so a new value gets a picture by itself; gaze and
    /// talking are set apart from it and are added by hand.
    /// </summary>
    private static GalleryPage Page(string name, Func<Figure> enter) =>
        new(
            name,
            280,
            320,
            7,
            [
                .. from expression in Enum.GetValues<Expression>()
                select Cell($"{expression}", enter, figure => figure.Face.Show(expression)),
                Cell("gaze aside", enter, figure => figure.Face.Gaze = new(1, 0.6f)),
                Cell("talking", enter, figure => figure.Face.Talking = true) with
                {
                    Times = [0.4f],
                },
            ]
        );

    private static GalleryCell Cell(string caption, Func<Figure> enter, Action<Figure> direct) =>
        CastSheet.CloseUp(
            caption,
            () =>
            {
                // The change is made before CloseUp measures the figure, so a height that goes
                // with it is framed as it now is.
                var figure = enter();
                direct(figure);
                return figure;
            },
            turn: 10,
            distance: 1.15f
        );
}
