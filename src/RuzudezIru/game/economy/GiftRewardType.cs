namespace RuzudezIru;

/// <summary>The outside game whose gift card the player redeems for; there is no value 0.</summary>
public enum GiftRewardType
{
    PUBG_Mobile = 1,
    Mobile_legends = 2,
    Free_Fire = 3,
    Roblox = 4,
    Brawl_Stars = 5,
    PokemonGo = 6,
}
