/*
 * Builds the profile card with its three drop slots and keeps its texts and strength bar in step
 * with what has been placed. The constructor lays everything out on the canvas, and the tray then
 * reads Slots to find where each item belongs. After that the scene calls Describe for a placed
 * item, and a running count picks the verdict and fills the bar.
 */
using Runtime.Entity.Stages.ProfileSelection;

namespace Smitten.Content;

/// <summary>His profile: a slot for each item, a line about the latest one, and what the app makes of it all.</summary>
internal sealed class ProfileCard
{
    /// <summary>Pixels from the middle of the screen up to the card's top edge.</summary>
    public const float Top = 225;

    private readonly Label about = Widgets.Label("profile.about", 46).Light();
    private readonly Label verdict = Widgets.Label("profile.verdict_0", 42).Outlined();
    private readonly Meter strength = Widgets.Bar(880, 84);
    private int described;

    public ProfileCard(Canvas canvas)
    {
        SelfieGhost = Widgets.Photo(null, 0, 0).Filling().Tinted(Color.White.WithAlpha(0.25f));
        // The tray looks slots up by the number of their item type, so a slot's position in this
        // list must equal its EItemType value.
        Slots =
        [
            Slot("selfie", EItemType.ProfilePic, 360, SelfieGhost).At(Anchor.Top, -260, -245),
            Slot("cooking", EItemType.Hobby1, 240, HobbyPrompt()).At(Anchor.Top, 60, -305),
            Slot("gardening", EItemType.Hobby2, 240, HobbyPrompt()).At(Anchor.Top, 320, -305),
        ];
        // Panels are placed by their centre, so half the height of 710 is taken off Top: the
        // centre lies at -130 and the upper edge at 225.
        var card = Widgets.Panel(960, 710).Named("profile card").At(0, Top - 355).In(canvas);
        card.TakesTaps = true;
        card.With(new DropPlace { itemSlots = Slots })
            .Holding(
                Widgets.Label("profile.name", 76).Aligned(Anchor.Left).Sized(400, 100).At(Anchor.Top, 145, -120),
                Widgets.Icon(Art.Mascot, 130).At(Anchor.Top, 375, -120),
                about.Sized(880, 110).At(Anchor.Bottom, 0, 215),
                strength.At(Anchor.Bottom, 0, 100),
                verdict.At(Anchor.Bottom, 0, 100)
            )
            .Holding(Slots);
    }

    public Image SelfieGhost { get; }

    /// <summary>In the order of <see cref="EItemType"/>.</summary>
    public IReadOnlyList<ItemSlot> Slots { get; }

    /// <summary>
    /// Call it once for each placed item, with the item's name as used in the text keys. The count
    /// just goes up: the first call shows verdict_1 and fills a third, the third shows verdict_3
    /// and fills the bar.
    /// </summary>
    public void Describe(string item)
    {
        described++;
        // Stops a line that is still being typed, or two tweens would write to the same label.
        Tween.KillOn(about);
        about.TypeOut(Terms.Text($"profile.{item}.about"), 0.5f);
        verdict.Text = Terms.Text($"profile.verdict_{described}");
        // The cast keeps the fraction; in whole numbers 1 / 3 would be 0.
        strength.Fill.FillTo((float)described / Slots.Count, 0.4f);
    }

    private static ItemSlot Slot(string item, EItemType type, float size, Component prompt)
    {
        var well = Widgets.Image(Skins.Well, size, size).Named($"{item} slot");
        well.Holding(prompt, Widgets.Icon(Icons.Plus, 90).Tinted(Palette.Violet).At(0, 10));
        return well.Object.Add(new ItemSlot { itemType = type, parentTransform = well.Widget });
    }

    private static Label HobbyPrompt() =>
        Widgets.Label("profile.hobby", 38).Tinted(Palette.SoftInk).Across(Anchor.Bottom, 60, 20);
}
