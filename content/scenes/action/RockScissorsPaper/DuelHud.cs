/*
 * Builds the duel's widgets and splits them between two owners. The buttons, their row and the
 * certificate go out through View, while the score layer and the row of thrown moves stay private
 * and change through ShowScore and Mark. The icons in marks and moves are created first and then
 * wrapped by the constructor, so Mark can reach them later by index.
 */
using Runtime.Stages.RockScissorsPaper;

namespace Smitten.Content;

/// <summary>The score, the three moves, and the champion's certificate.</summary>
internal sealed class DuelHud
{
    private const float ButtonSize = 310;
    private const float WinnerScale = 1.2f;
    private const float LoserScale = 0.8f;

    /// <summary>
    /// One icon for each round, indexed by the round number given to Mark, which must therefore
    /// stay below RSPRules.Rounds. The array fixes the instances, so the icons placed in the slots
    /// are the ones Mark changes.
    /// </summary>
    private readonly Image[] marks = [.. Enumerable.Range(0, RSPRules.Rounds).Select(_ => Widgets.Icon(null, 130))];
    private readonly Image[] moves = [Widgets.Icon(null, 210), Widgets.Icon(null, 210)];
    private readonly Widget score;
    private readonly Widget thrown;

    public DuelHud(Scene scene)
    {
        var slots = marks.Select(mark => Widgets.Image(Skins.Track, 116, 116).Holding(mark.Hidden().PoppingIn()));
        score = Widgets
            .Layer("score")
            .Hidden()
            .Holding(
                Widgets.Header("duel.header").At(Anchor.Top, 0, -90),
                Widgets.Row(30, slots).At(Anchor.Top, 0, -220)
            )
            .In(scene.Hud);

        var discs = moves.Select(move => Widgets.Image(Skins.Plate(RoundedShape.Full), 290, 302).Holding(move));
        thrown = Widgets.Row(60, discs).At(Anchor.Bottom, 0, 470).Hidden().In(scene.Hud);

        // A list, not a bare query, because it is used twice below: a query would build a second
        // set of buttons for rspButtons, different from those in the row.
        List<RSPButton> buttons = [.. new[] { E_RSP_Type.Rock, E_RSP_Type.Paper, E_RSP_Type.Scissors }.Select(Move)];
        View = new RSPUIHandlerView
        {
            rspButtonsParent = Widgets
                .Row(26, buttons)
                .At(Anchor.Bottom, 0, 290)
                .In(scene.Hud)
                .SlidingFrom(-550, seconds: 0.25f),
            rspButtons = buttons,
            imgEndOfDate = Certificate().In(scene.Hud),
        };
    }

    public RSPUIHandlerView View { get; }

    public void ShowScore(bool isShown) => score.Object.ActiveSelf = isShown;

    /// <summary>Enters a round in the score, and says under the two hands what they show.</summary>
    public void Mark(int round, bool isWon, E_RSP_Type theos, E_RSP_Type brocks)
    {
        (moves[0].Texture, moves[1].Texture) = (Picture(theos), Picture(brocks));
        // The parent is the disc that holds the icon, so plate and picture scale together. When
        // Theo wins, his disc goes to 1.2 and Brock's to 0.8.
        moves[0].Object.Parent!.LocalScale = new Vector3(isWon ? WinnerScale : LoserScale);
        moves[1].Object.Parent!.LocalScale = new Vector3(isWon ? LoserScale : WinnerScale);
        thrown.PopUp(0.25f).Eased(Ease.OutBack);
        // Queued at once but held back, so the row is gone about 1.3 seconds after the throw is
        // shown.
        thrown.ShrinkAway(0.15f).Delayed(1.15f);
        marks[round].Texture = isWon ? Stickers.Tick : Stickers.Cross;
        // The texture is set first, so the mark, hidden until now, does not appear empty.
        marks[round].Object.ActiveSelf = true;
    }

    /// <summary>
    /// The path comes from the enum's name, Rock giving duel/rock, so renaming a value also changes
    /// which picture is looked up. The button labels depend on the names in the same way.
    /// </summary>
    private static Texture Picture(E_RSP_Type move) => Art.Picture($"duel/{move}".ToLowerInvariant());

    private static RSPButton Move(E_RSP_Type move)
    {
        var name = $"{move}".ToLowerInvariant();
        var plate = Widgets
            .Image(Skins.Plate(56), ButtonSize, ButtonSize + 50)
            .Holding(
                Widgets.Icon(Picture(move), 240).At(0, 46),
                Widgets.Label($"duel.{name}", 56).Sized(ButtonSize - 20, 72).At(0, -112)
            );
        return Widgets
            .Pressable(plate, name)
            .Object.Add(
                new RSPButton
                {
                    rspType = move,
                    defaultSprite = plate.Texture!,
                    selectSprite = Skins.Chunky(Hue.Gold, 56),
                }
            );
    }

    /// <summary>
    /// Starts hidden and is handed over as imgEndOfDate; this class never shows it itself.
    /// </summary>
    private static Widget Certificate() =>
        Widget
            .Create("champion")
            .At(Anchor.Bottom, 0, 380)
            .Hidden()
            .Holding(
                Widgets.Rays(1150),
                Widgets.Icon(Stickers.Crown, 280).Tilted(-8).At(0, 190).Pulsing(0.06f),
                ScreenParts.Headline("duel.champion", Hue.Rose),
                Widgets.Label("duel.champion.how", 62).Outlined().Sized(900, 90).At(0, -180)
            );
}
