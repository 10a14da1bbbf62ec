namespace Tarvolt.Game;

/// <summary>The saved section with the current set of daily deals.</summary>
public sealed class ShopDealData
{
    /// <summary>By slot, from 0.</summary>
    public OrderedDictionary<int, ShopDealAttribute> Data { get; set; } = [];

    /// <summary>UTC milliseconds at which the set expires.</summary>
    public long timeReset { get; set; }

    /// <summary>The free reward has been taken; further ones cost a video.</summary>
    public bool rewardClaimed { get; set; }

    /// <summary>The set was drawn by the current rules. One that was not is replaced at login.</summary>
    public bool removeData { get; set; }
}
