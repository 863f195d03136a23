namespace Forecourt.Playtest;

/// <summary>Dealing with the people who come to buy what the player has listed.</summary>
static class TradeMoves
{
    extension(Tester me)
    {
        /// <summary>
        /// Walks up to the buyer, hears his offer, photographs it and takes it; tells the balance before and the offer.
        /// </summary>
        public (float Balance, int Offer) AcceptOffer(Buyer buyer, string shot)
        {
            me.Approach(buyer.Entity);
            me.LookAt(buyer.Position + Vector3.Up * 1.5f);
            var balance = MoneyUI.instance.targetCount;
            me.Use(buyer);
            var offer = DialoguePanelUI.arg1;
            me.WaitToSee(Money.Text(offer, Money.Whole));
            me.Wait(1.5f);
            me.Shot(shot);
            me.Click(Strings.Get("Conversations", "Buyer_Accept", DialoguePanelUI.arg0, offer));
            return (balance, offer);
        }
    }
}
