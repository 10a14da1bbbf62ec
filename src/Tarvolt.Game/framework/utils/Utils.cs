using Tarvolt.Game;

namespace Vorn.Utils;

/// <summary>Ids, colours, random draws and object helpers that every part of the game uses.</summary>
public static class Utils
{
    const int ShortUidLength = 22;
    const int RgbDigits = 6;

    /// <summary>A fresh unique id that is safe in a file name or an address.</summary>
    public static string CreatShortUID() =>
        Convert.ToBase64String(Guid.NewGuid().ToByteArray()).Replace('/', '_').Replace('+', '-')[..ShortUidLength];

    /// <summary>
    /// Reads the first six digits after an optional "#". A text that does not start with six hexadecimal digits, which only
    /// a table edited by hand holds, gives white: the tint that leaves a picture as it was drawn.
    /// </summary>
    public static Color HexToColor(string hex, byte alpha = 255)
    {
        var digits = hex.AsSpan(hex.StartsWith('#') ? 1 : 0);
        Span<byte> rgb = stackalloc byte[RgbDigits / 2];
        bool readable = digits.Length >= RgbDigits
            && Convert.FromHexString(digits[..RgbDigits], rgb, out _, out _) == System.Buffers.OperationStatus.Done;
        return readable ? Color.FromBytes(rgb[0], rgb[1], rgb[2], alpha) : Color.FromBytes(255, 255, 255, alpha);
    }

    /// <summary>An index drawn by weight. When every weight is zero it is the last.</summary>
    public static int RandomByProbs(IReadOnlyList<float> probs)
    {
        float point = Rng.Value * probs.Sum();
        for (int i = 0; i < probs.Count; i++)
        {
            if (point < probs[i]) return i;
            point -= probs[i];
        }

        return probs.Count - 1;
    }

    /// <summary>From <paramref name="min"/> up to, but excluding, <paramref name="max"/>.</summary>
    public static int RandomInt(int min, int max) => Rng.Range(min, max);

    public static Template? LoadPrefab(string path) => VelkGameObjectUtils.LoadPrefab(path);

    public static GameObject? LoadGameObject(Transform? parent, string path) => LoadGameObject(parent, LoadPrefab(path));

    /// <summary>An instance at its parent's origin, unturned and at scale one whatever the template's scale.</summary>
    public static GameObject? LoadGameObject(Transform? parent, Template? template)
    {
        using var construction = Construction.Begin();
        var instance = VelkGameObjectUtils.LoadGameObject(parent, template);
        instance?.Transform.LocalScale = Vector3.One;
        return instance;
    }

    /// <summary>The parent has no children on return; they are destroyed at the end of the frame.</summary>
    public static void DestroyAllChild(Transform parent)
    {
        foreach (var child in parent.Children.ToArray())
        {
            child.SetParent(null);
            child.GameObject.Destroy();
        }
    }

    /// <summary>Assets belong to the catalogue and are never unloaded, so there is nothing to free but the children.</summary>
    public static void ClearAllChild(Transform parent) => DestroyAllChild(parent);
}
