namespace Tarvolt.Game;

/// <summary>Writes a car's paint, decal and finish from the tables into the values of its body's material.</summary>
/// <param name="brightness">Scales the base colour of a clear coat, which race light would otherwise leave dull.</param>
public sealed class CarPaint(MeshRenderer body, float brightness = 1f)
{
    const string None = "None";

    public Func<TextureGroup, string, Texture?> FindTexture { get; init; } =
        (group, name) => ResourceManager.Instance.GetTextureByName(group, name);

    /// <summary>Whether a paint colour's own brightness factor applies. The garage shows colours as the table writes them.</summary>
    public bool UsesIntensity { get; init; } = true;

    MaterialProperties Values => body.Overrides;

    public void SetColor(int colorId) => SetTableColor(PaintProperty.Color, colorId);

    public void SetDecalColor(int colorId) => SetTableColor(PaintProperty.DecalColor, colorId);

    /// <summary>
    /// Puts the decal's picture on the body, or takes it off for a decal whose picture name says "None". False when the
    /// body shows no decal.
    /// </summary>
    public bool SetDecal(int carId, int decalId)
    {
        var decal = VelkConfigManager.configCarDecal.GetConfigCarDecalByID(decalId);
        if (decal is null || VelkConfigManager.configCar.GetCarByID(carId) is not { } car) return false;
        string picture = $"{car.carName}_{decal.decalName}";
        bool shown = !picture.Contains(None, StringComparison.Ordinal);
        body.OwnMaterial.SetKeyword(PaintProperty.DecalKeyword, shown);
        Values.Set(PaintProperty.Decal, shown ? FindTexture(TextureGroup.Decal, picture) : null);
        return shown;
    }

    /// <summary>To be set after the colour, since a clear coat with a base colour of its own replaces it.</summary>
    public void SetFlake(int flakeId)
    {
        var flake = VelkConfigManager.configCarFlake.GetConfigFlakeById(flakeId);
        if (flake is null || VelkConfigManager.configCarFlakeAttribute.GetAttributeByName(flake.flakeName) is not { } finish)
            return;
        Values.Set(PaintProperty.Metallic, finish.baseMetallic);
        Values.Set(PaintProperty.Smoothness, finish.baseSmoothness);
        Values.Set(PaintProperty.SecondColorStrength, finish.baseFresnelScale);
        Values.Set(PaintProperty.SecondColorExponent, finish.baseFresnelExponent);
        body.OwnMaterial.SetKeyword(PaintProperty.FlakesKeyword, finish.isUseFlakeOption);
        body.OwnMaterial.SetKeyword(PaintProperty.ClearCoatKeyword, finish.isUsedClearCoat);
        if (finish.isUseFlakeOption) SetFlakes(finish);
        if (finish.isUsedClearCoat) SetClearCoat(finish);
    }

    /// <summary>The body's children are its coarser levels of detail.</summary>
    public void CopyToDetailLevels()
    {
        var levels = body.Transform.Children.Select(child => child.GameObject.Get<MeshRenderer>()).OfType<MeshRenderer>();
        foreach (var level in levels)
        {
            level.Material = body.Material;
            level.Overrides.CopyFrom(Values);
        }
    }

    void SetFlakes(ConfigCarFlakeAttributeRecord finish)
    {
        SetTexture(PaintProperty.FlakesMask, finish.flakeTextureColor);
        SetTexture(PaintProperty.FlakesNormal, finish.flakeNormal);
        Values.Set(PaintProperty.FlakesMetallic, finish.flakeMetallic);
        Values.Set(PaintProperty.FlakesSmoothness, finish.flakeSmoothness);
        Values.Set(PaintProperty.FlakesSize, finish.flakeSize);
        Values.Set(PaintProperty.FlakesDistance, finish.flakeDistance);
    }

    void SetClearCoat(ConfigCarFlakeAttributeRecord finish)
    {
        SetTexture(PaintProperty.ReflectionPicture, finish.reflectionCubeMap);
        Values.Set(PaintProperty.ClearCoatSmoothness, finish.clearCoatSmoothness);
        Values.Set(PaintProperty.ReflectionIntensity, finish.reflectionIntensity);
        Values.Set(PaintProperty.ReflectionStrength, finish.reflectionStrength);
        Values.Set(PaintProperty.ReflectionExponent, finish.reflectionExponent);
        Values.Set(PaintProperty.ReflectionBlur, finish.reflectionBlur);
        SetHexColor(PaintProperty.ReflectionColor, finish.reflectionColor);
        SetHexColor(PaintProperty.Color, finish.baseColor, brightness);
        SetHexColor(PaintProperty.SecondColor, finish.secondColor);
        SetTexture(PaintProperty.BumpMap, finish.bumpMap);
        if (finish.bumpMap != "") Values.Set(PaintProperty.BumpScale, finish.bumpScale);
    }

    void SetTableColor(string property, int colorId)
    {
        if (VelkConfigManager.configCarColor.GetCarColorByID(colorId) is { } row)
            SetHexColor(property, row.carColor, UsesIntensity ? row.intensity : 1f);
    }

    void SetHexColor(string property, string hex, float intensity = 1f)
    {
        if (hex != "") Values.Set(property, Utils.HexToColor(hex).Shaded(intensity) with { A = 1f });
    }

    void SetTexture(string property, string name)
    {
        if (name is not ("" or None)) Values.Set(property, FindTexture(TextureGroup.Flake, name));
    }
}
