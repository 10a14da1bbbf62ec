using System.Text.RegularExpressions;

namespace Vorn.Utils;

/// <summary>A filter for names that players type. Until it is given a list of words it lets everything through.</summary>
public static class BadWordExtension
{
    public const string CensoredText = "*beep*";

    public const string ACCEPT_CHARS = " 0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ^_~"
        + "ÀÁẢÃẠĂẰẮẲẴẶÂẦẤẨẪẬĐÈÉẺẼẸÊỀẾỂỄỆÌÍỈĨỊÒÓỎÕỌÔỒỐỔỖỘƠỜỚỞỠỢÙÚỦŨỤƯỪỨỬỮỰỲÝỶỸỴ";

    /// <summary>The punctuation that may be strewn between a word's letters to disguise it.</summary>
    const string Disguise = """[!"#$%&'()*+,\-./:;<=>?@\\^_`~]*""";

    static Regex[] _badWordMatchers = [];

    static BadWordExtension() => Run.OnReset(() => _badWordMatchers = []);

    public static void Init(IReadOnlyList<string> words)
    {
        if (words.Count > 0) _badWordMatchers = [.. words.Where(word => word.Length > 0).Select(MatcherOf)];
    }

    public static string FilterBadwords(this string text) =>
        _badWordMatchers.Aggregate(text, (filtered, matcher) => matcher.Replace(filtered, CensoredText));

    public static bool IsContainBadwords(this string text) => _badWordMatchers.Any(matcher => matcher.IsMatch(text));

    public static bool IsMatchAcceptChars(this string text) =>
        text.All(letter => ACCEPT_CHARS.Contains(char.ToUpperInvariant(letter)));

    public static IEnumerator<Wait> DoFilterBadWords(string text, Action<string> callback)
    {
        callback(text.FilterBadwords());
        yield return Wait.NextFrame;
    }

    static Regex MatcherOf(string word) =>
        new(@"\b" + string.Concat(word.Select(letter => Regex.Escape(letter.ToString()) + Disguise)), RegexOptions.IgnoreCase);
}
