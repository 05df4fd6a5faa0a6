using MVC.Base.Runtime.Backend;

namespace Smitten.Tests.Framework;

public sealed class BackendTests : ContextTest
{
    /// <summary>
    /// The part before the underscore is the group, which leads this command to the
    /// DefaultProcessor.
    /// </summary>
    private const string Ping = "default_ping";

    private readonly BackendService service;

    public BackendTests()
    {
        // Binds the signals before the service and listens at once, so no response can pass
        // unheard.
        Home.injectionBinder.BindSingletonSafely<BackendServiceSignals>().ResponseHelper.AddListener(Notes.Add);
        service = (BackendService)Home.injectionBinder.BindSingletonSafely<IBackendService, BackendService>();
        service.AddProcessor(new DefaultProcessor());
    }

    [Fact]
    public void A_response_reaches_the_first_listener_the_latest_request_and_the_signal_and_is_read_once()
    {
        var (replaced, latest) = (service.Request(Ping), service.Request(Ping));
        service.Listen(Ping, () => Notes.Add("first"));
        service.Listen(Ping, () => Notes.Add("second"));

        service.SetResponse(Ping, new GenericResponseVo(success: true));

        // The later request takes the place of the earlier one, whose task stays pending; it is
        // neither completed nor cancelled.
        Assert.Equal((false, true), (replaced.IsCompleted, latest.IsCompletedSuccessfully));
        Assert.Equal("first default_ping", Notes.Take());
        Assert.Equal("""{"success":true,"errorMessage":"","responseCode":101,"entity":""}""", service.GetData(Ping));
        // The first GetData took the response away, so the second finds an empty string.
        Assert.Equal("", service.GetData(Ping));
    }

    /// <summary>
    /// "default" matches a processor by its bare name and "lonely" matches none, which is no error.
    /// Login without a processor is different: its promise is rejected.
    /// </summary>
    [Theory]
    [InlineData("default", true, false)]
    [InlineData("lonely", false, false)]
    [InlineData(BackendServiceFunctions.Login, false, true)]
    public void A_request_goes_to_the_processor_of_its_group_or_name(string command, bool processed, bool rejected)
    {
        var promise = service.Request(command);

        Assert.Equal((processed, rejected), (service.ClearList.Contains($"socket_{command}"), promise.IsFaulted));
    }

    [Fact]
    public void The_log_gives_the_length_of_data_and_never_the_data()
    {
        var dummy = Home.injectionBinder.BindSingletonSafely<DummyBackendService>();

        service.Request(Ping, "hunter2");
        service.Send(Ping, "hunter2");
        dummy.Request(Ping, "hunter2");
        dummy.Send(Ping, "hunter2");

        // The sample data has seven characters. Four calls write five lines, and a log line with
        // the text itself would break the comparison.
        Assert.Equal(
            [
                "Service.Request |> command: default_ping | type: default  | data: 7 characters",
                "------>   command: default_ping | data: 7 characters",
                "ping - 7 characters",
                "request default_ping  7 characters",
                "default_ping - 7 characters",
            ],
            TakeLog(LogLevel.Message)
        );
    }

    [Fact]
    public void Progress_without_a_listener_is_ignored()
    {
        service.AddProgressBarListener("photo", progress => Notes.Add($"{progress}"));
        service.UpdateProgressBar("photo", 40);
        service.RemoveProgressBarListener("photo");
        service.UpdateProgressBar("photo", 80);

        Assert.Equal("40", Notes.Take());
    }

    /// <summary>
    /// Success is silent, New gives a reminder, and Canceled is logged as JSON in which the entity
    /// is replaced by its length.
    /// </summary>
    [Theory]
    [InlineData(ResponseCode.Success, null)]
    [InlineData(
        ResponseCode.New,
        "GIFT request is overrided by a promise ( It is not a bug or problem, just reminder )"
    )]
    [InlineData(
        ResponseCode.Canceled,
        """{"success":false,"errorMessage":"","responseCode":102,"entity":"7 characters"}"""
    )]
    public void An_unasked_response_becomes_an_event_and_is_reported_unless_it_succeeded(
        ResponseCode code,
        string? report
    )
    {
        Home.injectionBinder.BindSingletonSafely<GiftListener>();
        // Nobody requested the gift, so its name is bound to a command that handles it as an
        // event.
        Home.commandBinder.Bind(GiftListener.Gift).To<ResponseProcessor>();

        service.SetResponse(
            GiftListener.Gift,
            new GenericResponseVo(code == ResponseCode.Success) { responseCode = code, entity = "hunter2" }
        );

        Assert.Equal(report, TakeLog(LogLevel.Message).SingleOrDefault());
        // An unasked response must not stay behind in the map for a later reader.
        Assert.Empty(service.ResponseMap);
    }

    [Fact]
    public void The_offline_service_answers_after_a_tenth_of_a_second_and_keeps_its_response()
    {
        var dummy = Home.injectionBinder.BindSingletonSafely<DummyBackendService>();
        Task[] promises = [dummy.Request(Ping), dummy.Request("")];

        // The two steps add up to 0.12 seconds, one check on either side of the 0.1 second delay.
        // The empty command is answered too, but leaves a warning.
        Play(0.05f);
        Assert.DoesNotContain(promises, promise => promise.IsCompleted);
        Play(0.07f);

        Assert.All(promises, promise => Assert.True(promise.IsCompletedSuccessfully));
        Assert.Equal(ResponseCode.New, dummy.GetData<GenericResponseVo>(Ping).responseCode);
        // This second read still finds data, whereas the real service gives a response out once.
        Assert.NotEmpty(dummy.GetData(Ping));
        Assert.Equal(["Extension cmd missing!"], TakeLog(LogLevel.Warning));
    }

    private sealed class GiftListener : BackendServiceListener
    {
        public const string Gift = "socketlisten_gift";

        protected override Type Functions => typeof(GiftListener);
    }
}
