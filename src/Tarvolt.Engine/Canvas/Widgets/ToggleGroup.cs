namespace Tarvolt.Engine;

/// <summary>Keeps at most one of the toggles that name it on.</summary>
public sealed class ToggleGroup : Component
{
    Toggle? _chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = _chosen;
        _chosen = toggle;
        if (previous is not null && previous != toggle) previous.IsOn = false;
    }
}
