using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvolt.Game;

/// <summary>The saved section with the player's name, level, currencies and allowances.</summary>
public sealed class PlayerDataModel : IJsonOnDeserialized
{
    public string? UID { get; set; }
    public string? NickName { get; set; }
    public int Level { get; set; }
    public int Coin { get; set; }
    public int Gem { get; set; }
    public int Token { get; set; }
    public int VictoryToken { get; set; }

    /// <summary>Experience gathered towards the next level.</summary>
    public int Exp { get; set; }

    public int TokenLimit { get; set; }

    /// <summary>UTC milliseconds of the next refill of the token limit; 0 when none is pending.</summary>
    public long TimeRefreshToken { get; set; }

    public int Fuel { get; set; }

    /// <summary>UTC milliseconds of the next refill of fuel; 0 when none is pending.</summary>
    public long TimeRefreshFuel { get; set; }

    public bool IsCompleteTutorial { get; set; }
    public bool HasInterstitialAds { get; set; }

    /// <summary>The hidden pool that the mini shop's videos fill.</summary>
    public int CoinRewarded { get; set; }

    /// <summary>The hidden pool that the gem popup's videos fill.</summary>
    public int GemRewarded { get; set; }

    // Any JSON object would otherwise pass for a player, one with no fuel and no refill ever to come.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Level < 1) throw new JsonException("The player has no level.");
    }
}
