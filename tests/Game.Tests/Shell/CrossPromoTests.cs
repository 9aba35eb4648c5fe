/*
 * Drives the cross-promotion popup end to end against a loopback server. Each test first fills the
 * server through Promote and only then calls StartCrossPromo, because the manager takes its
 * manifest and picture from what is served at that moment. xUnit builds a new instance per test,
 * so the server, the game and the list of requested links start fresh each time.
 */
using Brimora.Gui;
using Driftwake.Shell.CrossPromo;
using Driver;
using Driver.Shell;
using Engine.Rendering;
using Engine.Storage;

namespace Game.Tests.Shell;

public sealed class CrossPromoTests : IDisposable
{
    private const string PicturePath = "/crosspromo/kelp_en.png";

    private readonly LoopbackServer _server = new();
    private readonly Play _game = Play.OnRaft();
    private readonly List<string> _opened = [];

    public CrossPromoTests() => Application.UrlRequested += _opened.Add;

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void The_popup_comes_on_every_second_occasion_while_the_app_has_impressions_left()
    {
        Promote();
        _game.StartCrossPromo(_server);

        Injector.Current.Bind<CrossPromoWindowManager>();
        List<bool> offered = [];
        for (var occasion = 0; occasion < 5; occasion++)
        {
            new CrossPromoWindowStarter(
                new(_game.Get<WindowsController>()),
                _game.Get<Brimora.Persistence.IDataService>()
            ).Start();
            offered.Add(_game.Step().Shows<CrossPromoWindowView>());
            // The click follows the link, so _opened must gain one entry per popup shown.
            if (offered[^1])
                _game.Click("Take a look");
        }

        // With a frequency of 2 and 2 impressions, occasions 0 and 2 show the popup; occasion 4
        // would be due again, but both impressions are spent.
        Assert.Equal([true, false, true, false, false], offered);
        Assert.Equal(["https://example.com/kelp", "https://example.com/kelp"], _opened);
    }

    /// <summary>
    /// A null failure leaves the server answering normally with a garbled body; the other cases
    /// also break the transfer.
    /// </summary>
    [Theory]
    [InlineData(CrossPromoVerbs.ManifestPath, LoopbackServer.Failure.Refused)]
    [InlineData(CrossPromoVerbs.ManifestPath, LoopbackServer.Failure.ErrorStatus)]
    [InlineData(CrossPromoVerbs.ManifestPath, LoopbackServer.Failure.Cut)]
    [InlineData(CrossPromoVerbs.ManifestPath, null)]
    [InlineData(PicturePath, LoopbackServer.Failure.Cut)]
    [InlineData(PicturePath, null)]
    public void A_bad_reply_shows_nothing_and_loses_nothing(string path, LoopbackServer.Failure? failure)
    {
        Promote();
        Assert.True(_game.StartCrossPromo(_server).IsLoaded);
        // The first start has put a good version and picture on disk, so the second has something
        // to lose.
        _game.Restart();

        _server.Serve(path, "{ garbled");
        if (failure is { } how)
            _server.Break(path, how);

        Assert.False(_game.ExpectError("invalid start").StartCrossPromo(_server).IsLoaded);
        Assert.Equal("1.0", Preferences.Get(CrossPromoOnDisk.SAVE_VERSION));
        Assert.NotNull(new CrossPromoOnDisk().LoadPicture("kelp_en"));
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("save.dat")]
    public void The_server_can_name_no_other_file_and_open_no_program(string picture)
    {
        Promote(picture, link: "file:///bin/sh");
        // A picture really waits at the path that "../escaped" climbs to, so a missing file cannot
        // be what stops the load.
        _server.Serve("/escaped.png", Picture.Filled(4, 4, Color.White).EncodePng());

        var manager = _game.StartCrossPromo(_server);
        // Called directly, since no popup offers the link when nothing is loaded.
        manager.OpenAppLink(0);

        Assert.False(manager.IsLoaded || File.Exists(Path.Combine(Preferences.Folder, picture)));
        Assert.Empty(_opened);
    }

    private void Promote(string picture = "kelp_en", string link = "https://example.com/kelp") =>
        _server.Promote(
            new()
            {
                Impressions = 2,
                Package = "kelp",
                Link = link,
                AppItems = [new() { Language = "en", Picture = picture }],
            },
            Picture.Filled(4, 4, Color.White).EncodePng(),
            frequency: 2
        );
}
