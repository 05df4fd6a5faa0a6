namespace Smitten.Content;

/// <summary>What his phone shows during a video call.</summary>
internal static class CallScreen
{
    /// <summary>Gives the hidden picture that covers the call once she has hung up.</summary>
    public static SceneObject Fill(Canvas screen, string call, FilmTexture film)
    {
        var ended = Widgets
            .Backdrop(Palette.Plum, Palette.Night)
            .Named("call ended")
            .Hidden()
            .Holding(
                AppChrome.StatusBar(Color.White),
                Widgets.Icon(Stickers.BrokenHeart, 520).At(0, 430).PoppingIn().Pulsing(),
                Widgets.Label("call.ended", 124).Tinted(Color.White).At(0, 20),
                Widgets.Label($"{call}.hung_up", 66).Light().Tinted(Palette.Lilac).Sized(860, 200).At(0, -190),
                Widgets.Icon(Icons.HangUp, 190).Tinted(Palette.Cherry).At(0, -520)
            );
        screen.Holding(Widgets.Image(film).Named("video").Filling(), AppChrome.Call($"{call}.caller"), ended);
        return ended.Object;
    }
}
