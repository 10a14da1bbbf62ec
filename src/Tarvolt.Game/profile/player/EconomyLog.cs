namespace Tarvolt.Game;

/// <summary>Reports to analytics everything the player earns and spends, each with a short text naming the cause.</summary>
static class EconomyLog
{
    public static void Earned(string currency, int amount, string source) => AnalyticsManager.LogEvent(
        AnalyticEventID.earn_virtual_currency,
        new(StandardParam.CurrencyName, currency),
        new(StandardParam.Value, amount),
        new(AnalyticParam.context, source));

    public static void Spent(string currency, int amount, string sink) => AnalyticsManager.LogEvent(
        AnalyticEventID.spend_virtual_currency,
        new(StandardParam.CurrencyName, currency),
        new(StandardParam.Value, amount),
        new(StandardParam.ItemName, sink));
}
