using Brimora.Persistence;
using Driftwake.Items.Loot;
using Driftwake.Player;
using Driftwake.Shop.Mail;
using Driftwake.Shop.SpecialOffer;
using Driftwake.Shop.Superbox;
using Driftwake.Shop.TimeOffers;
using Driver.Items;

namespace Driver.Shop;

public static class ShopVerbs
{
    extension(Play game)
    {
        public int Purse
        {
            get => game.Get<PlayerManager>().GetPlayerJson()!.Dublon;
            set => game.Get<PlayerManager>().GetPlayerJson()!.Dublon = value;
        }

        public (string Item, int Quantity)[] Mailbox =>
            [.. game.Get<MailManager>().GetMessages().Select(letter => (letter.Item, letter.Quantity))];

        public Play OpenShop(string rubric = "Best") => game.Click("Bank").Click($"Tabs/{rubric}");

        /// <summary>Takes what a cell of the shop offers, and acknowledges the receipt.</summary>
        public Play TakeFromShop(string entry) => game.Click($"{entry}/Take").Click("UIPurchasePopup/Ok");

        public Play WaitForWheel() => game.WaitUntil(() => !game.Find<SuperboxWindowReceivePrize>().IsRotating, 30);

        /// <summary>Stands an island's great chest on the deck.</summary>
        public DropContainerComponent PlaceMainBox(string prize = "Machete", int chance = 0)
        {
            var box = game.PlaceContainer(LootTemplates.MainBox);
            game.Get<DropContainerManager>().CreateContainer(box, prize, chance);
            return box;
        }

        public Play ClickBox(DropContainerComponent box) => game.Click(box.SceneObject.Position + Vector3.Up * 0.3f);

        /// <summary>Closes a timed offer, if one has come up.</summary>
        public Play DeclineOffer() => game.Shows<TimeOfferWindow>() ? game.Click("TimeOfferWindow/Close").Step() : game;

        /// <summary>Arranges that the one-time gift has already been shown today, so that it interrupts nothing.</summary>
        public Play SetSpecialOfferAside() =>
            game.Do(_ =>
                game.Get<IDataService>()
                    .SetObject(SpecialOfferStarter.DAILY_SAVE, new DailyShow { Days = [Date.Today] })
            );
    }
}
