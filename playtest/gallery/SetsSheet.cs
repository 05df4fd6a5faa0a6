using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>Every set from each of its views, with people on its spots for scale.</summary>
public sealed class SetsSheet : GallerySheet
{
    public override IEnumerable<GalleryPage> Pages() =>
        [
            Page("flat", () => new HeroFlat()),
            Page("flat-morning", () => new HeroFlat(TimeOfDay.Morning)),
            Page("flat-night", () => new HeroFlat(TimeOfDay.Night)),
            Page("dream-room", () => new DreamGirlRoom()),
            Page("tough-room", () => new ToughGirlRoom()),
            Page("street", () => new EveningStreet()),
            Page("rooftop", () => new RooftopTerrace()),
            Page("bistro", () => new Bistro()),
        ];

    private static GalleryPage Page(string name, Func<Set> build) =>
        new(name, 360, 640, 5, build().Views.Select((view, i) => new GalleryCell(view.Name, () => Filmed(build(), i))));

    private static SceneObject Filmed(Set set, int view)
    {
        set.Views[view].Add(new Camera { FieldOfView = Set.FieldOfView });
        return set.Object;
    }
}
