namespace Tarvolt.Game;

/// <summary>One toast: rows of text and pictures that rise and fade away.</summary>
public sealed class UIAlertItem : Component
{
    public const float MOVE_HEIGHT = 150f;

    const float FadeSeconds = 1f;

    /// <summary>The pattern of a text row. Only its clones are shown.</summary>
    public Label AlertMessage = null!;

    /// <summary>The pattern of a picture row. Only its clones are shown.</summary>
    public Image AlertIcon = null!;

    /// <summary>Stacks the rows by sibling order.</summary>
    public Transform Container = null!;

    public Color AlertNormalColor = Color.White;
    public Color AlertErrorColor = Color.Red;

    readonly List<Label> _msgPool = [];
    readonly List<Image> _imgPool = [];

    public UIAlertManager? Manager { get; set; }

    public void Show(float alertTimeShow, float startPositionY, AlertType type, object?[] data)
    {
        foreach (var row in _msgPool.Concat<Graphic>(_imgPool)) row.SetActive(false);
        for (int position = 0; position < data.Length; position++)
        {
            if (FillRow(data[position], type) is not { } row) continue;
            row.Transform.SiblingIndex = position;
            row.KillTweens();
            row.Alpha = 1f;
            // Fully readable while it rises, then quickly out of the way of whatever the player does next.
            row.TweenAlpha(0f, FadeSeconds).Delayed(alertTimeShow - FadeSeconds).Eased(Ease.OutExpo);
        }

        Transform.LocalPosition = Vector3.Up * startPositionY;
        Transform.TweenLocalY(startPositionY + MOVE_HEIGHT, alertTimeShow).Eased(Ease.Linear).WhenDone(OnShowComplete);
    }

    protected override void OnCreate()
    {
        AlertMessage.SetActive(false);
        AlertIcon.SetActive(false);
    }

    Graphic? FillRow(object? content, AlertType type)
    {
        switch (content)
        {
            case string { Length: > 0 } text:
                var label = NextRow(_msgPool, AlertMessage);
                label.Text = text;
                label.Color = type == AlertType.Normal ? AlertNormalColor : AlertErrorColor;
                return label;
            case Sprite sprite:
                var image = NextRow(_imgPool, AlertIcon);
                image.Sprite = sprite;
                return image;
            default:
                Log.Error("[Show Alert] Wrong data");
                return null;
        }
    }

    T NextRow<T>(List<T> pool, T pattern) where T : Graphic
    {
        var row = pool.Find(static spare => !spare.GameObject.IsActive);
        if (row is null) pool.Add(row = Template.Of(pattern.GameObject).Instantiate(Container).Require<T>());
        row.SetActive(true);
        return row;
    }

    void OnShowComplete() => Manager?.EnqueueAlertItem(this);
}
