using Runtime.Root;
using Runtime.Views.Levels;

namespace Smitten.Content;

/// <summary>
/// On a park bench in the morning, the star he has just matched writes to him first. With the chapter's reward, she
/// writes about her dinner, and the autocorrect has its fun.
/// </summary>
public sealed class DirectMessagesScene : SceneScript
{
    /// <summary>The seven messages of a chat; the three that his answers send are his.</summary>
    private static readonly string[] Plain =
    [
        "dm.hey",
        "dm.selfie",
        "dm.lunch",
        "dm.favourite",
        "dm.all",
        "dm.friday",
        "dm.appetite",
    ];

    private static readonly string[] Rewarded =
    [
        "dm.hey",
        "dm.typo",
        "dm.sorry",
        "dm.read",
        "dm.noodles",
        "dm.proof",
        "dm.best",
    ];

    /// <summary>The messages that his answers send.</summary>
    private static readonly int[] Answers = [2, 3, 6];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new DirectMessagesRoot());
        var bench = new PhoneInHand(scene, scene.Add(new BlossomPark()).OnBench, screenShare: 0.74f);
        scene.Brain().BlendStyle = BlendStyle.Cut;
        // One priority for both, or raising the phone would not put it live.
        bench.CharacterShot.Priority = bench.PhoneShot.Priority = 10;

        var app = StarChat.On(bench.Screen);
        var (plain, plainReplies) = app.Conversation("plain", Plain, Answers);
        var (rewarded, rewardedReplies) = app.Conversation("rewarded", Rewarded, Answers);
        var view = scene.Add(
            new DirectMessagesView
            {
                camStart = bench.CharacterShot,
                camPhone = bench.PhoneShot,
                nudeRewarded = app.Picture(NoodlePhoto.Picture, "dm.caption"),
                chatRects = plain,
                answerButtons = plainReplies,
                chatRectsRewarded = rewarded,
                answerButtonsRewarded = rewardedReplies,
            }
        );
        // She is writing before the first message lands, so that the empty chat has something to wait for.
        var typing = app.Typing();
        typing.Add(
            new WhenSo(
                () => view.chatRects[0].ActiveSelf || view.chatRectsRewarded[0].ActiveSelf,
                () => typing.ActiveSelf = false
            )
        );
        foreach (var reply in plainReplies.Concat(rewardedReplies))
            reply.Require<Button>().Clicked += view.ButtonNext;

        var header = Widgets.Header("dm.header").In(scene.Hud);
        header.Object.Add(
            new WhenSo(() => view.answerButtons.Any(reply => reply.ActiveSelf), () => header.Widget.ShrinkAway(0.2f))
        );
    }
}
