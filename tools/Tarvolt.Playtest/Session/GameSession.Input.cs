namespace Tarvolt.Playtest;

// The player's hands: keys, and a mouse that goes through the real hit test.
public partial class GameSession
{
    const int DragFrames = 12;
    const int LongestListNotches = 40;

    /// <summary>Takes effect in the next frame.</summary>
    public void SetKey(Key key, bool down) => Host.Input.SetKey(key, down);

    public void Tap(Key key) => Hold(key, 2 * FrameSeconds);

    public void Hold(Key key, float seconds)
    {
        SetKey(key, true);
        Seconds(seconds);
        SetKey(key, false);
        Frames();
    }

    public void Mouse(PointerAction action, Vector2 point, Vector2 wheel = default) =>
        Host.Input.Add(new PointerInput(PointerInput.MouseId, action, point, wheel));

    public void ClickAt(Vector2 point)
    {
        Mouse(PointerAction.Move, point);
        Mouse(PointerAction.Down, point);
        Frames();
        Mouse(PointerAction.Up, point);
        Frames();
    }

    /// <summary>Waits until the widget can be reached, as a player would, and clicks it.</summary>
    public void Click(GameObject target) => ClickAt(Reach(() => [target], target.Transform.Path));

    public void Click(Component target) => Click(target.GameObject);

    /// <summary>Clicks the widget that bears this text or, failing that, whose object has this name.</summary>
    public void Click(string textOrName) => ClickAt(Reach(() => WidgetsCalled(textOrName), $"\"{textOrName}\""));

    public void DoubleClick(GameObject target) => DoubleClickAt(Reach(() => [target], target.Transform.Path));

    public void DoubleClick(string textOrName) => DoubleClickAt(Reach(() => WidgetsCalled(textOrName), $"\"{textOrName}\""));

    public void DoubleClickAt(Vector2 point)
    {
        ClickAt(point);
        Seconds(0.06f);
        ClickAt(point);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Mouse(PointerAction.Move, from);
        Mouse(PointerAction.Down, from);
        for (int i = 1; i <= DragFrames; i++)
        {
            Frames();
            Mouse(PointerAction.Move, Vector2.Blend(from, to, (float)i / DragFrames));
        }

        Mouse(PointerAction.Up, to);
        Frames();
    }

    /// <summary>Negative notches scroll down or to the right.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Mouse(PointerAction.Move, point);
        Mouse(PointerAction.Wheel, point, new Vector2(0f, notches));
        Seconds(0.3f);
    }

    /// <summary>Turns the wheel over a list, from its start if need be, until a click would reach the widget.</summary>
    public GameObject ScrollTo(Component list, string textOrName) =>
        ScrollTo(list, () => WidgetsCalled(textOrName).FirstOrDefault(CanClick));

    /// <inheritdoc cref="ScrollTo(Component, string)"/>
    public GameObject ScrollTo(Component list, Func<GameObject?> find)
    {
        var area = list.Rect().ScreenArea;
        for (int notch = 0; notch <= LongestListNotches; notch++)
        {
            if (find() is { } widget && CanClick(widget)) return widget;
            Scroll((area.Min + area.Max) / 2f, notch == 0 ? LongestListNotches : -1f);
            Seconds(0.2f);
        }

        throw Failure($"Scrolled through {list.Transform.Path} in vain.");
    }

    /// <summary>A point on the first candidate that a click reaches, once it has stopped moving.</summary>
    Vector2 Reach(Func<IEnumerable<GameObject>> candidates, string what)
    {
        Vector2? point = null;
        WaitUntil(() =>
        {
            var before = point;
            point = candidates().Select(PointOn).FirstOrDefault(found => found is not null);
            return point is not null && before is not null && Vector2.Distance(point.Value, before.Value) < 1f;
        }, $"a click to reach {what}");
        return point!.Value;
    }
}
