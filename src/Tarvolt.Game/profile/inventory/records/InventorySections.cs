namespace Tarvolt.Game;

/// <summary>The owned cars.</summary>
public sealed class CarsDataModel : IdMap<CarInventory>;

/// <summary>The owned weapons.</summary>
public sealed class WeaponsDataModel : IdMap<WeaponInventory>;

/// <summary>The paint colours, or the decal colours, owned for each car.</summary>
public sealed class ColorDataModel : IdMap<ListId>;

/// <summary>The owned wheels, each with its new mark.</summary>
public sealed class NewWheelsDataModel : IdMap<bool>;

/// <summary>The owned hats and flags, each with its new mark.</summary>
public sealed class NewAccessoriesDataModel : IdMap<bool>;

/// <summary>The decals owned for each car.</summary>
public sealed class NewDecalsDataModel : IdMap<ListDecorItems>;

/// <summary>The flakes owned for each car.</summary>
public sealed class NewFlakesDataModel : IdMap<ListDecorItems>;

/// <summary>The parts fitted to each car.</summary>
public sealed class CustomizationDataModel : IdMap<CustomizationDataItem>;
