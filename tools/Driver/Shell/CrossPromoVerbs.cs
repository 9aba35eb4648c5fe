using Driftwake.Shell.CrossPromo;
using Engine.Storage;

namespace Driver.Shell;

/// <summary>Nothing in the game starts the cross-promotion; these put it in, against a server on this machine.</summary>
public static class CrossPromoVerbs
{
    public const string ManifestPath = "/crosspromo/manifest2.json";

    /// <summary>Lists the app behind ten others, since the first ten count as installed and are dropped.</summary>
    public static void Promote(this LoopbackServer server, CrossPromoItem app, byte[] picture, int frequency = 1)
    {
        app.Enabled = true;
        CrossPromoItem[] apps =
        [
            .. Enumerable.Repeat(
                new CrossPromoItem { AppItems = [new() { Picture = "absent" }] },
                CrossPromoManager.MAX_APPS
            ),
            app,
        ];
        server.Serve(ManifestPath, Json.Write(new CrossPromoArray { Frequency = frequency, Apps = apps }));
        foreach (var item in app.AppItems)
            server.Serve($"/crosspromo/{item.Picture}.png", picture);
    }

    /// <summary>Starts the manager and waits, in real time, until it has no request left.</summary>
    public static CrossPromoManager StartCrossPromo(this Play game, LoopbackServer server)
    {
        var manager = Scene
            .Active.Add("CrossPromo")
            .Add(new CrossPromoManager { folderPath = $"{server.Address}/crosspromo/" });
        bool StepToTheEnd()
        {
            game.Step();
            return !manager.IsFetching;
        }

        return SpinWait.SpinUntil(StepToTheEnd, TimeSpan.FromSeconds(20))
            ? manager
            : throw new PlayException("The cross-promotion never finished its requests.");
    }
}
