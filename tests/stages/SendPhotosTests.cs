/*
 * Plays the SendPhotos stage, where each gallery card is either sent or refused, and checks the
 * guided first card and both endings. The first test follows the hints and presses buttons at
 * moments when they must do nothing. The second goes through the whole gallery with a given list
 * of presses, then checks the chat's photos, its width and the time to the outcome. Expected
 * durations and sizes come mostly from the views' own fields, so retuning those does not break the
 * tests.
 */
using Runtime.Entity.Stages.SendPhotos;
using Runtime.Stages.SendPhotos;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class SendPhotosTests
{
    private const string Scene = "SendPhotos";

    [Fact]
    public void TheGalleryOpensOnAGoodCardThatCanOnlyBeSentWithTheHintsOnTheirCues()
    {
        using var stage = new StageUnderTest(Scene);
        var (player, chat) = (stage.Player, Player.Watch<PhotoChatScreenView>());
        var gallery = chat.photoGallery;
        var cards = gallery.galleryImages;
        Assert.True(cards[0].IsCorrectPic);
        // Drawn last among the cards, so on top.
        Assert.Same(cards[0].Object, cards[0].Object.Parent!.Children[^1]);
        Assert.False(Player.Sees("galleryButtonTutorial") || Player.Sees("sendButtonTutorial"));

        player.Until(() => Player.Target("btnPhotoGallery") != null);
        Assert.Equal(2, stage.Seconds, 0.05);
        Assert.True(Player.Sees("galleryButtonTutorial"));

        player.Tap("btnPhotoGallery");
        // Taken right after the tap, so that the hint can be timed against the gallery's slide.
        var opened = stage.Seconds;
        Assert.False(Player.Sees("galleryButtonTutorial"));
        // Pressed while it slides in, Send does nothing.
        player.TapAt(Player.Spot(gallery.btnSend.Object));
        Assert.True(cards[0].Object.ActiveSelf);
        player.Until(() => Player.Sees("sendButtonTutorial"));
        Assert.Equal(gallery.transDuration, stage.Seconds - opened, 0.1);
        Assert.False(gallery.btnDontSend.Interactable);

        player.TapAt(Player.Spot(gallery.btnDontSend.Object));
        // Longer than a card takes to leave, so a refusal that had wrongly counted would show by
        // now.
        player.Wait(gallery.imageMoveDuration + 0.1f);
        Assert.True(cards[0].Object.ActiveSelf);

        player.Tap("btnSend");
        Assert.False(Player.Sees("sendButtonTutorial"));
        // A second press while the card flies is lost.
        player.TapAt(Player.Spot(gallery.btnSend.Object));
        // Refusing is barred on the first card, so the button coming alive marks that the next
        // card is ready.
        player.Until(() => gallery.btnDontSend.Interactable);
        // Had the second press counted, the second card would be gone too and the chat would hold
        // two photos.
        Assert.Equal(new[] { false, true }, cards.Take(2).Select(card => card.Object.ActiveSelf));
        Assert.Equal(1, chat.photos.Count(photo => photo.ActiveSelf));
    }

    /// <summary>
    /// One press per card, in gallery order. Rows one and three differ only in the fourth card and
    /// rows two and four only in the second, so those two are the bad photos. Refusing good ones
    /// still wins, as row two shows.
    /// </summary>
    [Theory]
    [InlineData(true, "btnSend", "btnDontSend", "btnSend", "btnDontSend", "btnSend")]
    [InlineData(true, "btnSend", "btnDontSend", "btnDontSend", "btnDontSend", "btnDontSend")]
    [InlineData(false, "btnSend", "btnDontSend", "btnSend", "btnSend", "btnSend")]
    [InlineData(false, "btnSend", "btnSend", "btnDontSend", "btnDontSend", "btnDontSend")]
    public void OneBadPhotoLosesHerOnceTheWholeGalleryIsGoneThrough(bool wins, params string[] presses)
    {
        using var stage = new StageUnderTest(Scene);
        var (player, chat) = (stage.Player, Player.Watch<PhotoChatScreenView>());
        var cards = chat.photoGallery.galleryImages;
        Assert.Equal(cards.Length, presses.Length);
        // Read before play, because a win resizes the chat and a loss must leave this width as it
        // was.
        var authoredWidth = chat.characterPhotosParent.Size.X;
        // Wide enough for every photo, since the disappointed chat shows it as it stands.
        Assert.True(authoredWidth >= chat.defaultWidth + chat.widthForPic * cards.Length);

        player.Tap("btnPhotoGallery");
        foreach (var (card, press) in presses.SkipLast(1).Index())
            SendPhotosBot.Press(player, card, press);
        // The chat stays hidden while a card is left, even when a bad photo has already been sent.
        Assert.False(chat.characterPhotosParent.Object.ActiveSelf);
        SendPhotosBot.Press(player, cards.Length - 1, presses[^1]);
        var last = stage.Seconds;
        player.Until(() => chat.characterPhotosParent.Object.ActiveSelf);
        Assert.Equal(chat.photoGallery.imageMoveDuration, stage.Seconds - last, 0.05);
        Assert.Empty(stage.Outcomes);

        var sent = presses.Count(press => press == "btnSend");
        Assert.Equal(sent, chat.photos.Count(photo => photo.ActiveSelf));
        // A win fits the chat to what was sent: the first row sends three photos, so three photo
        // widths are added to the default.
        var width = wins ? chat.defaultWidth + chat.widthForPic * sent : authoredWidth;
        Assert.Equal(width, chat.characterPhotosParent.Size.X, 0.01);
        // A second a line, then her last line waits for his answer, or the red screen for the fail.
        if (wins)
        {
            Assert.Equal(4, stage.TimeUntil(() => Player.Target("btnFinalAnswer") != null), 0.1);
            player.Tap("btnFinalAnswer");
            Assert.Equal(1, stage.TimeUntilOutcome(), 0.07);
        }
        else
            Assert.Equal(4, stage.TimeUntilOutcome(), 0.07);
        Assert.Contains(wins ? Outcomes.Success : Outcomes.Failure, Assert.Single(stage.Outcomes));
    }
}
