/*
 * Lays out the hair step of the designer page as a row of swatches above a confirm button, both on
 * one sliding panel. View makes the widgets and wires them into a HairSelectionView, which gets
 * the two slide positions and the header from its caller. A hair is known by its index in
 * DreamStudio.Swatches, and Swatch uses that number for the button's name and its label's text
 * key.
 */
using Runtime.Stages.CreateDreamGirl;

namespace Smitten.Content;

/// <summary>A button for each of her hairs, and the one that settles it.</summary>
internal static class HairPanel
{
    public static HairSelectionView View(DesignerPage page, SceneObject header)
    {
        // Spread into an array because the view and the row must hold the same buttons; a lazy
        // query would run Swatch again for each reader and make a second set.
        HairButton[] buttons = [.. DreamStudio.Swatches.Select(Swatch)];
        var confirm = Widgets.Button("btnHairSelect", "dream.confirm").At(Anchor.Bottom, 0, 170).Scaled(1.25f);
        return new HairSelectionView
        {
            hairButtons = buttons,
            hairButtonsParent = page.Panel("hair panel")
                .Holding(Widgets.Row(12, buttons).At(Anchor.Top, 0, -225), confirm.PoppingIn().Pulsing(0.03f)),
            inViewPos = Vector2.Zero,
            outOfViewPos = DesignerPage.Waiting,
            transitionDuration = DesignerPage.SlideSeconds,
            btnHairSelect = confirm,
            header = header,
        };
    }

    private static HairButton Swatch(Texture picture, int hair)
    {
        // The plate starts with no picture of its own; HairButton below holds it together with the
        // skins for the selected and unselected states.
        var plate = Widgets
            .Image(null, 196, 320)
            .Holding(
                Widgets.Photo(picture, 180, 225, 30).Against(Anchor.Top, 0, -8),
                Widgets.Label($"dream.hair_{hair}", 40).Across(Anchor.Bottom, 60, 20)
            );
        return Widgets
            .Pressable(plate, $"hair {hair}")
            .Object.Add(
                new HairButton
                {
                    imgButtonBG = plate,
                    sprSelected = Skins.Chunky(Hue.Gold, 40),
                    sprNotSelected = Skins.Plate(40),
                }
            );
    }
}
