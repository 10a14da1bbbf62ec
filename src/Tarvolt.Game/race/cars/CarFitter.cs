namespace Tarvolt.Game;

/// <summary>Fits wheels, hats and flags to a car's model, in the race and in the garage alike.</summary>
public static class CarFitter
{
    public const string WheelFolder = "Prefabs/Wheels/";
    public const string AccessoryFolder = "Prefabs/Accessories/";

    public static Template? WheelTemplate(int wheelId) => VelkConfigManager.configCarWheel.GetWheelById(wheelId) is { } row
        ? VelkGameObjectUtils.LoadPrefab(WheelFolder + row.wheelGarage)
        : null;

    /// <summary>The new wheel takes the old one's name, place and layer.</summary>
    public static void ReplaceWheel(Transform old, Template wheel)
    {
        var fitted = wheel.Instantiate(old.Parent);
        fitted.Name = old.GameObject.Name;
        fitted.Transform.LocalPosition = old.LocalPosition;
        fitted.Transform.LocalRotation = old.LocalRotation;
        fitted.Transform.LocalScale = old.LocalScale;
        fitted.Transform.SiblingIndex = old.SiblingIndex;
        VelkGameObjectUtils.SetLayerRecursively(fitted, old.GameObject.Layer);
        old.GameObject.DestroyNow();
    }

    /// <summary>Replaces the hat or the flag, whichever the id names. An id without a row changes nothing.</summary>
    public static void SetAccessory(Transform accessoriesContent, int accessoryId)
    {
        if (VelkConfigManager.configCarAccessories.GetConfigById(accessoryId) is not { } row) return;
        if (accessoriesContent.Find(row.AccessoriesType == AccessoriesType.HAT ? "HatParent" : "FlagParent") is not { } anchor)
            return;
        VelkGameObjectUtils.ClearAllChild(anchor);
        if (row.prefabName != "None") VelkGameObjectUtils.LoadGameObject(anchor, AccessoryFolder + row.prefabName);
    }
}
