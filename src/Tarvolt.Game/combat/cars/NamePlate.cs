namespace Tarvolt.Game;

/// <summary>The name and the health bar that float over an opponent who is near enough to read them.</summary>
public sealed class NamePlate : Component
{
    /// <summary>1 would keep its size on the screen, and so hide how far away the car is.</summary>
    const float Growth = 0.7f;

    /// <summary>The plate itself, which is hidden on the player's car.</summary>
    public GameObject face = null!;

    public WorldText nickname = null!;

    /// <summary>Scaled along x by the share of health that is left.</summary>
    public MeshRenderer bar = null!;

    /// <summary>From no health to full.</summary>
    public Gradient barColors = Gradient.Constant;

    /// <summary>The distances from the camera between which it shows.</summary>
    public Spread range = (0f, float.PositiveInfinity);

    /// <summary>Beyond this distance it grows, so as to stay readable.</summary>
    public float trueSizeDistance = 10f;

    AIShootingController? _car;

    protected override void OnStart()
    {
        _car = this.Combatant() as AIShootingController;
        if (_car is null)
        {
            this.SetActive(false);
            return;
        }

        nickname.Text = _car.NickName;
        _car.OnChangeHP += ShowHealth;
        ShowHealth(_car.CurrentHP, _car.MaxHp);
    }

    protected override void OnAfterFrame()
    {
        if (_car is null || Camera.Main is not { } camera) return;
        float distance = Vector3.Distance(camera.Transform.DrawPosition, Transform.DrawPosition);
        face.SetActive(!_car.IsDie && !_car.IsGhost && distance > range.Min && distance < range.Max);
        face.Transform.LocalScale = new Vector3(MathF.Pow(MathF.Max(distance / trueSizeDistance, 1f), Growth));
    }

    void ShowHealth(int health, int full)
    {
        float share = (float)health / full;
        bar.Transform.LocalScale = Vector3.One with { X = share };
        bar.OwnMaterial.Color = barColors.At(share);
    }
}
