namespace Tarvolt.Content;

// Handing an object's parts to the game's fields, and adding to it.
public static partial class Ui
{
    /// <summary>
    /// Fills a field with the object, its transform, or its first component of the field's type at or below it.
    /// </summary>
    public static GameObject As<T>(this GameObject node, out T field) where T : class?
    {
        field = node.Part<T>();
        return node;
    }

    /// <summary>Like <see cref="As"/>, for a list.</summary>
    public static GameObject AddedTo<T>(this GameObject node, ICollection<T> list) where T : class
    {
        list.Add(node.Part<T>());
        return node;
    }

    /// <summary>Sets up the object's component of a type, adding it if need be.</summary>
    public static GameObject Having<T>(this GameObject node, Action<T>? setUp = null) where T : Component, new()
    {
        if (node.Get<T>() is { } existing) setUp?.Invoke(existing);
        else node.Add(setUp);
        return node;
    }

    /// <summary>Adds children, in front of those it has.</summary>
    public static GameObject With(this GameObject node, params GameObject[] children)
    {
        foreach (var child in children) child.Transform.SetParent(node.Transform, keepWorldPlacement: false);
        return node;
    }

    /// <summary>Adds children that fill the fields of a new component on the object: the shape of a card or a row.</summary>
    public static GameObject With<T>(this GameObject node, Func<T, GameObject[]> children) where T : Component, new() =>
        node.Having<T>(component => node.With(children(component)));

    public static GameObject Named(this GameObject node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Inactive until the game shows it. A row or column closes up around it.</summary>
    public static GameObject Hidden(this GameObject node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Gives it a background.</summary>
    public static GameObject On(this GameObject node, Sprite? sprite) => node.Having<Image>(image => image.Sprite = sprite);

    /// <summary>Colours its own text or image.</summary>
    public static GameObject Tinted(this GameObject node, Color color, float alpha = 1)
    {
        node.Part<Graphic>().Color = color with { A = color.A * alpha };
        return node;
    }

    /// <summary>Stops pointers from reaching what lies behind.</summary>
    public static GameObject Solid(this GameObject node) => node.Having<Image>(image => image.TakesPointer = true);

    public static GameObject Masked(this GameObject node, float cornerRadius = 0) =>
        node.Having<Mask>(mask => mask.CornerRadius = cornerRadius);

    /// <summary>Gives it a <see cref="CanvasGroup"/>.</summary>
    public static GameObject Faded(this GameObject node, float alpha = 1) =>
        node.Having<CanvasGroup>(group => group.Alpha = alpha);

    /// <summary>Gives it a <see cref="ShineEffect"/>; off, it waits for the game.</summary>
    public static GameObject Shining(this GameObject node, bool on = true) =>
        node.Having<ShineEffect>(shine => shine.Enabled = on);

    /// <summary>Gives it a <see cref="GreyEffect"/>; off, it waits for the game.</summary>
    public static GameObject Greyed(this GameObject node, bool on = true) => node.Having<GreyEffect>(grey => grey.Enabled = on);

    /// <summary>Keeps it turning anticlockwise.</summary>
    public static GameObject Spinning(this GameObject node, float degreesPerSecond) =>
        node.Having<IdleMotion>(motion => motion.Spin = degreesPerSecond);

    /// <summary>Keeps it swelling and shrinking a little, to draw the eye.</summary>
    public static GameObject Breathing(this GameObject node, float swell = 0.05f) =>
        node.Having<IdleMotion>(motion => motion.Swell = swell);

    /// <summary>Keeps it floating up and down. Not for a member of a row or column: put it in a box first.</summary>
    public static GameObject Bobbing(this GameObject node, float height = 6) =>
        node.Having<IdleMotion>(motion => motion.Bob = height);

    static T Part<T>(this GameObject node) where T : class? =>
        node as T ?? node.Transform as T ?? node.GetAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"{node.Name} has no {typeof(T).Name}.");
}
