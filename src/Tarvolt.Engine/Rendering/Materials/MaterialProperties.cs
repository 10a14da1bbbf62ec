namespace Tarvolt.Engine;

/// <summary>Numbers, colours and textures by name: a material's own, or one renderer's exceptions to them.</summary>
public sealed class MaterialProperties
{
    // Made on first use, as most renderers never override anything.
    Dictionary<string, Value>? _values;

    public void Set(string name, float number) => Store(name, new Value(new Vector4(number), null));

    public void Set(string name, Color color) => Store(name, new Value(color.ToVector(), null));

    /// <summary>Null is a value too: it hides the material's texture.</summary>
    public void Set(string name, Texture? texture) => Store(name, new Value(default, texture));

    public bool Has(string name) => _values?.ContainsKey(name) ?? false;

    public float GetNumber(string name, float fallback = 0f) => Find(name)?.Numbers.X ?? fallback;

    public Color GetColor(string name, Color fallback) => Find(name) is { } value ? Color.FromVector(value.Numbers) : fallback;

    public Texture? GetTexture(string name) => Find(name)?.Texture;

    public void Clear() => _values?.Clear();

    /// <summary>Takes on exactly the other's values; later changes to either do not reach the other.</summary>
    public void CopyFrom(MaterialProperties other)
    {
        if (other == this) return;
        Clear();
        if (other._values is null) return;
        foreach (var (name, value) in other._values) Store(name, value);
    }

    void Store(string name, Value value) => (_values ??= [])[name] = value;

    Value? Find(string name) => _values is not null && _values.TryGetValue(name, out var value) ? value : null;

    readonly record struct Value(Vector4 Numbers, Texture? Texture);
}
