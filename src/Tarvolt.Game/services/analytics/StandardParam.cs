namespace Tarvolt.Game;

/// <summary>The parameter names that the analytics service itself defines.</summary>
public static class StandardParam
{
    public const string ContentType = "content_type";
    public const string ItemId = "item_id";
    public const string ItemName = "item_name";
    public const string Level = "level";
    public const string CurrencyName = "currency_name";
    public const string Value = "value";
}
