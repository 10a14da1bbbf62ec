using System.Text.Json;

namespace Tarvolt.Game;

/// <summary>What a chest held, at most one card for each id, in the order drawn.</summary>
public sealed class KubikResultData(KubikType type)
{
    readonly List<KubikCardData> _cards = [];

    public KubikType Type => type;
    public IReadOnlyList<KubikCardData> Data => _cards;
    public int Count => _cards.Count;

    /// <summary>The chest to show after this one, when several were granted at once.</summary>
    public KubikResultData? Next { get; set; }

    /// <summary>A second draw of the same id only raises the first one's amount.</summary>
    public void Add(int cardId, int amount, bool isNew = false, bool isDuplicate = false)
    {
        var place = _cards.FindIndex(card => card.id == cardId);
        if (place < 0) _cards.Add(new(cardId, amount, isNew, isDuplicate));
        else _cards[place] = _cards[place] with { amount = _cards[place].amount + amount };
    }

    public override string ToString() => JsonSerializer.Serialize(new ChestText(Type, Data), ChestTextJson.Default.ChestText);
}
