namespace Smitten.Content;

/// <summary>
/// The parts of an answer button. Its object carries the button and the image, which is white so that
/// <see cref="Palette.Correct"/> and <see cref="Palette.Wrong"/> can tint it, and takes <see cref="Skins.RewardedAnswer"/>.
/// </summary>
public sealed class AnswerPlate(Label label, Image emoji, SceneObject rewardedBadge) : WidgetPart
{
    public const float Width = 940;

    /// <summary>Anchored heights of <see cref="Widgets.AnswerPanel"/>.</summary>
    public const float PanelShownY = 56;

    /// <inheritdoc cref="PanelShownY"/>
    public const float PanelHiddenY = -700;

    public Label Label => label;

    /// <summary>On the right; hidden to begin with.</summary>
    public Image Emoji => emoji;

    /// <summary>The advert sign on the left; hidden to begin with.</summary>
    public SceneObject RewardedBadge => rewardedBadge;

    internal static AnswerPlate Create(string name)
    {
        const float Lift = Skins.LipHeight / 2;
        var button = Widgets.Pressable(Widgets.Image(Skins.Answer, Width, 136), name);
        var label = Widgets.Label("", 45).Filling(124, Skins.LipHeight + 6, 124, 6).In(button);
        // A long answer is better a little smaller than on two lines.
        (label.Wraps, label.MinScale) = (false, 0.7f);
        var emoji = Widgets.Icon(null, 88).Named("emoji").At(Anchor.Right, -70, Lift).Hidden().In(button);
        var badge = Widgets.Icon(Stickers.Advert, 96).Named("rewarded").At(Anchor.Left, 72, Lift).Pulsing(0.06f);
        return button.Object.Add(new AnswerPlate(label, emoji, badge.Hidden().In(button).Object));
    }
}
