namespace Tarvolt.Game;

/// <summary>Reads table cells that hold several whole numbers.</summary>
static class NumberList
{
    /// <summary>The numbers in their order. Parts that are empty or no number are left out.</summary>
    public static List<int> Parse(string text, char separator = ';')
    {
        List<int> numbers = [];
        foreach (var part in text.Split(separator))
        {
            if (int.TryParse(part, out var number)) numbers.Add(number);
        }

        return numbers;
    }
}
