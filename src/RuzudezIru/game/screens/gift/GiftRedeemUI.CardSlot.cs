namespace RuzudezIru;

public sealed partial class GiftRedeemUI
{
    // what a pooled card's redeem button acts on; made once per card
    private sealed class CardSlot
    {
        public readonly Action onRedeem;
        public GiftInfo? gift;

        public CardSlot(GiftRedeemUI page) => onRedeem = () =>
        {
            if (gift != null)
                page.OnCardRedeem(gift);
        };
    }
}
