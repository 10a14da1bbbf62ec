namespace Tarvolt.Game;

/// <summary>The name and the health bar that float over an opponent who is near enough to read them.</summary>
public sealed class NamePlate : Component
{
    /// <summary>1 would keep its size on the screen, and so hide how far away the car is.</summary>
    const float Growth = 0.7f;

    /// <summary>A hidden plate needs this much more room to return, so that it does not blink at the edge of another.</summary>
    const float RoomToReturn = 1.25f;

    /// <summary>What a plate with an average name covers, in metres.</summary>
    static readonly Vector2 Size = new(1.9f, 0.6f);

    static readonly List<NamePlate> Plates = [];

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
    float _distance;

    /// <summary>Where it is in the camera's view and how much it covers there, both at one metre from the lens.</summary>
    Vector2 _centre, _extent;

    static NamePlate() => Run.OnReset(Plates.Clear);

    protected override void OnEnable() => Plates.Add(this);

    protected override void OnDisable() => Plates.Remove(this);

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
        var lens = camera.Transform;
        var offset = Transform.DrawPosition - lens.DrawPosition;
        _distance = Vector3.Dot(offset, lens.Forward);
        if (_car.IsDie || _car.IsGhost || _distance <= range.Min || _distance >= range.Max)
        {
            face.SetActive(false);
            return;
        }

        float scale = MathF.Pow(MathF.Max(_distance / trueSizeDistance, 1f), Growth);
        _centre = new Vector2(Vector3.Dot(offset, lens.Right), Vector3.Dot(offset, lens.Up)) / _distance;
        _extent = Size / 2f * scale / _distance;
        face.Transform.LocalScale = new Vector3(scale);
        face.SetActive(GameController.Existing is { IsGameStart: true } && !IsBehindAnother());
    }

    /// <summary>Of plates that overlap, only the nearest can be read.</summary>
    bool IsBehindAnother()
    {
        float room = face.IsActive ? 1f : RoomToReturn;
        foreach (var other in Plates)
        {
            if (other._distance >= _distance || !other.face.IsActive) continue;
            var clearance = Vector2.Abs(other._centre - _centre) - (other._extent + _extent) * room;
            if (clearance is { X: < 0f, Y: < 0f }) return true;
        }

        return false;
    }

    void ShowHealth(int health, int full)
    {
        float share = (float)health / full;
        bar.Transform.LocalScale = Vector3.One with { X = share };
        bar.OwnMaterial.Color = barColors.At(share);
    }
}
