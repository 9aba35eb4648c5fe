/*
 * Shows the cross promotion as a window over the raft and as a banner on the menu. Both shots pass
 * their game through Promoting, which paints an icon, serves it with a made-up feed from a
 * loopback server and starts the promotion from that. Only then does each shot open its window or
 * add its banner, since both need the promotion in place.
 */
using Brimora.Gui;
using Driftwake.Shell.CrossPromo;
using Driver;
using Driver.Shell;
using Engine.Rendering;
using Engine.UI;
using Svg.Skia;

namespace Workbench.Shots;

internal sealed class CrossPromoShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("cross-promo/window", () =>
                Promoting(Play.OnRaft()).Do(game => game.Get<WindowsController>().Open<CrossPromoWindowManager, int>(0))
            ),
            new("cross-promo/banner", () =>
                Promoting(Play.OnMenu())
                    .Do(game => game.Get<UIHudInterface>().Root.AddChild<Widget>(View.Create<CrossPromoObject>()))
            ),
        ];

    private static Play Promoting(Play game)
    {
        const int pixels = 512;
        const float iconBox = 64;

        using var icon = new SKSvg();
        var picture = Picture.Painted(pixels, pixels, canvas =>
        {
            // 512 / 64 = 8, so an icon drawn in a box of 64 units fills the whole picture.
            canvas.Scale(pixels / iconBox);
            canvas.DrawPicture(icon.Load(SpriteCatalog.Find("Lobster")!.Path));
        });

        // The server is disposed when this method returns, so the game has to be started on it in
        // here and not by the caller.
        using var server = new LoopbackServer();
        server.Promote(
            new()
            {
                AppItems =
                [
                    new()
                    {
                        Language = "en",
                        Picture = "lobster",
                        Title = "Lobster Rush",
                        Description = "Scuttle across the reef and snap up everything that shines.",
                    },
                    new()
                    {
                        // The feed's codes match a language by its name's first two letters.
                        Language = "ch",
                        Picture = "lobster_ch",
                        Title = "龙虾快跑",
                        Description = "横穿珊瑚礁，把闪闪发光的东西统统夹走。",
                    },
                ],
            },
            picture.EncodePng()
        );
        game.StartCrossPromo(server);
        // Bound before the game is handed back, because the window shot opens this manager
        // straight afterwards.
        Injector.Current.Bind<CrossPromoWindowManager>();
        return game;
    }
}
