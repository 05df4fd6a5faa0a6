/*
 * Checks downloading, caching, replacing and refusing of bundles. Bundles are small zips, served
 * by a BundleServer or written to disk by OnDisk, and loaded through the shared Model. Loads end
 * in the background, so tests pass the promise to Settled, which steps the world until it is done.
 * Failures are then read from the log as well as from the result.
 */
using MVC.Base.Runtime.Bundles;

namespace Smitten.Tests.Framework;

public sealed class BundleTests : ContextTest
{
    private static readonly byte[] Roses = BundleServer.Zip(
        "rose.json",
        """{ "name": "rose", "position": { "x": 5 }, "children": [{ "name": "thorn", "position": { "y": 2 } }] }"""
    );

    private IBundleModel Model => Home.injectionBinder.BindSingletonSafely<IBundleModel, BundleModel>();

    [Fact]
    public void Loads_run_in_turn_past_a_failure_and_one_address_is_downloaded_once()
    {
        using var server = new BundleServer();
        var address = server.Offer("/roses", Roses);

        // The three loads are started without waiting, so the failing one is at the head of the
        // queue when the others join.
        var lost = Model.LoadBundle("lost", server.AddressOf("/lost"), load: false);
        var first = Model.LoadBundle("roses", address, load: true);
        var second = Model.LoadBundle("again", address, load: false);

        Assert.Same(Settled(first), Settled(second));
        Assert.True(lost.IsFaulted);
        // The address is already loaded, so this promise is complete on return, with no Step and
        // no third request.
        Assert.True(Model.LoadBundle("third", address, load: false).IsCompletedSuccessfully);
        Assert.Equal(["/lost", "/roses"], server.Requests);
        Assert.StartsWith("lost bundle loading problem. ", Assert.Single(TakeLog(LogLevel.Warning)));
        var rose = Model.GetTemplateByAssetName("roses", "rose")!.Instantiate();
        // The thorn reports its own offset of 2; the rose's x of 5 does not show in it.
        Assert.Equal(new Vector3(0, 2, 0), rose.Find("thorn")!.Position);
    }

    [Fact]
    public void A_cleared_bundle_comes_back_from_the_cache_unless_its_version_is_new()
    {
        using var server = new BundleServer();
        var address = server.Offer("/roses", Roses);

        // Each pair is a version and the downloads counted so far. The second round repeats
        // version 1 after a clear and adds none; version 2 needs a fresh download.
        foreach (var (version, downloads) in new[] { (1u, 1), (1u, 1), (2u, 2) })
        {
            Assert.NotNull(
                Settled(
                    Model.LoadBundle(
                        new BundleLoadData
                        {
                            Name = "roses",
                            Path = address,
                            Vers = version,
                        }
                    )
                )
            );
            Assert.Equal(downloads, server.Requests.Count);
            Model.ClearLayers(["roses"]);
        }

        Assert.Null(Model.GetBundleByName("roses"));
        Assert.Equal(["Bundle not found by name :roses"], TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// Each fault is caught at a different point: reading the archive, unpacking an entry, and
    /// checking the address. Plain http is refused here, though the loopback server in the other
    /// tests is accepted with it.
    /// </summary>
    [Theory]
    [InlineData("no zip", "Central Directory")]
    [InlineData("escaping entry", "would leave its bundle")]
    [InlineData("plain http", "must come over https")]
    public void A_bad_bundle_is_an_error_and_leaves_the_older_one_loaded(string fault, string reason)
    {
        var older = Settled(Model.LoadBundle("roses", OnDisk("older", Roses), load: false))!;
        var address = fault switch
        {
            "no zip" => OnDisk("newer", new byte[64]),
            "escaping entry" => OnDisk("newer", BundleServer.Zip("../rose.json", "{}")),
            _ => "http://example.invalid/roses",
        };

        Assert.Null(Settled(Model.LoadBundle("roses", address, load: false)));

        Assert.Contains(reason, Assert.Single(TakeLog(LogLevel.Warning)));
        // The failed load used the same name, so this shows that the older bundle is not dropped
        // before the newer one has proved good.
        Assert.Same(older, Model.GetBundleByName("roses"));
        Assert.NotNull(Model.GetTemplateByAssetName("roses", "rose"));
    }

    [Fact]
    public void A_newer_bundle_unloads_the_older_one_of_its_name()
    {
        Settled(Model.LoadBundle("roses", OnDisk("older", Roses), load: false));
        var rose = Model.GetTemplateByAssetName("roses", "rose")!;

        Settled(Model.LoadBundle("roses", OnDisk("newer", BundleServer.Zip("tulip.json", "{}")), load: false));

        // A template taken from the older bundle cannot be built once that bundle is unloaded.
        Assert.Throws<ObjectDisposedException>(rose.Build);
        Assert.Null(Model.GetTemplateByAssetName("roses", "rose"));
        Assert.Null(Model.GetTemplateByAssetName("weeds", "rose"));
        // The missing asset and the missing bundle each give null and log one error.
        Assert.Equal(2, TakeLog(LogLevel.Error).Count);
    }

    [Fact]
    public void Paths_stay_in_the_platforms_folder_and_versions_use_their_digits()
    {
        // The name is put in lower case, and one that would climb out of the folder is refused.
        Assert.Equal(Path.Combine(DataFolder, "Android", "roses"), BundleUtility.GetAssetBundlePath("Roses"));
        Assert.Throws<ArgumentException>(() => BundleUtility.GetAssetBundlePath("../roses"));
        // The digits are joined in order, including the one after "beta": 1, 2, 3 and 4 give 1234.
        Assert.Equal(1234u, BundleUtility.VersionNumber("1.2.3-beta4"));
    }

    /// <summary>Plays until the promise is settled; null when it was rejected.</summary>
    private static BundleLoadData? Settled(Task<BundleLoadData> promise)
    {
        // The limit runs on real time, because downloads do not follow the world's clock. The
        // sleep gives them time and Step lets the world carry their results on.
        var patience = DateTime.UtcNow.AddSeconds(20);
        while (!promise.IsCompleted)
        {
            Assert.True(DateTime.UtcNow < patience, "The load never ended.");
            Thread.Sleep(1);
            Step();
        }
        // Result would throw for a faulted task, so a rejection is turned into null.
        return promise.IsFaulted ? null : promise.Result;
    }

    private string OnDisk(string name, byte[] content)
    {
        var path = Path.Combine(DataFolder, name);
        File.WriteAllBytes(path, content);
        return path;
    }
}
