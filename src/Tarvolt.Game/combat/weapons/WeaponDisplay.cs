namespace Tarvolt.Game;

/// <summary>
/// Shows a weapon on its car: it pops up while it is loaded, makes room for the other slot's, and kicks when it fires.
/// </summary>
public sealed class WeaponDisplay : Component
{
    const float SideStep = 0.3f;
    const float SharedScale = 0.8f;
    const float Recoil = 0.3f;
    const float SettleRate = 12f;
    const float SmallestShown = 0.02f;

    public Transform model = null!;

    /// <summary>It stays beside the model, so that the last shot's flash outlasts it.</summary>
    public ParticleEmitter? muzzleFlash;

    BaseWeapon _weapon = null!;
    float _size;

    protected override void OnStart()
    {
        _weapon = Require<BaseWeapon>();
        _weapon.OnFired += Kick;

        // The slots belong to the frame, but the model has to lean and spin with the body.
        if (_weapon.Controller?.rack is not { } rack) return;
        model.SetParent(rack, keepWorldPlacement: false);
        muzzleFlash?.Transform.SetParent(rack, keepWorldPlacement: false);
    }

    protected override void OnFrame()
    {
        float side = Side();
        float size = _weapon.CurrentAmmo == 0 ? 0f : side == 0f ? 1f : SharedScale;
        float blend = 1f - MathF.Exp(-SettleRate * Time.Delta);
        _size = Scalar.Blend(_size, size, blend);
        model.SetActive(_size > SmallestShown);
        model.LocalScale = new Vector3(MathF.Max(_size, SmallestShown));
        model.LocalPosition = Vector3.Blend(model.LocalPosition, Vector3.Right * (side * SideStep), blend);
    }

    protected override void OnDestroy()
    {
        model.GameObject.Destroy();
        muzzleFlash?.GameObject.Destroy();
    }

    /// <summary>-1 for the left, 1 for the right, and 0 when no other weapon is loaded.</summary>
    float Side()
    {
        if (_weapon.Controller?.WeaponSlots is not { Count: > 1 } slots) return 0f;
        bool isFirst = slots.GetAt(0).Value == _weapon;
        return slots.GetAt(isFirst ? 1 : 0).Value.CurrentAmmo == 0 ? 0f : isFirst ? -1f : 1f;
    }

    void Kick()
    {
        model.LocalPosition = model.LocalPosition with { Z = -Recoil };
        muzzleFlash?.Play();
    }
}
