/*
 * Answers what a player could read or click at this moment, straight from the live scene. Text
 * queries keep the labels that HitTest.IsShown accepts; click queries turn a text or name into
 * candidate objects and ask the hit test for a point on each. Click, Reach and ScrollTo build on
 * WidgetsCalled and PointOn, and Failure quotes VisibleTexts.
 */
namespace Tarvolt.Playtest;

// The player's eyes: what is on the screen.
public partial class GameSession
{
    /// <summary>Also those that a popup covers.</summary>
    public List<string> VisibleTexts() => [.. VisibleLabels(Scenes.FindAll<Label>()).Select(label => label.Text)];

    public bool Sees(string text) => VisibleTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void WaitToSee(string text, float timeout = 10f) => WaitUntil(() => Sees(text), $"the text \"{text}\"", timeout);

    public bool CanClick(GameObject target) => PointOn(target) is not null;

    public bool CanClick(string textOrName) => WidgetsCalled(textOrName).Any(CanClick);

    /// <summary>
    /// Null when the object is gone or no point on it can be hit; Reach polls this until a point
    /// turns up and stays put.
    /// </summary>
    static Vector2? PointOn(GameObject target) => target.Exists() && HitTest.TryFindPoint(target, out var point) ? point : null;

    static IEnumerable<Label> VisibleLabels(List<Label> labels) =>
        labels.Where(label => label.IsLive && label.Text.Length > 0 && HitTest.IsShown(label.GameObject));

    static IEnumerable<GameObject> WidgetsCalled(string textOrName)
    {
        var byText = VisibleLabels(Scenes.FindAll<Label>())
            .Where(label => label.Text.Equals(textOrName, StringComparison.OrdinalIgnoreCase))
            .Select(label => label.GetInParents<Widget>());
        var byName = Scenes.FindAll<Widget>().Where(widget => widget.GameObject.Name == textOrName);
        // OfType drops the nulls left by labels outside any widget. The sort is stable and false
        // comes before true, so interactable widgets lead and, among equals, text matches precede
        // name matches.
        return byText.Concat(byName).OfType<Widget>()
            .OrderBy(widget => !widget.IsInteractable)
            .Select(widget => widget.GameObject);
    }
}
