using System.Text.Json.Serialization;

namespace Tarvolt.Game;

/// <summary>
/// How each saved section is read and written, made when the game is built. Every record that a section holds is listed,
/// the old forms that are read only to be converted among them. Their properties have setters rather than init accessors:
/// the generated reader would set a missing init-only property to null or zero instead of leaving its initial value.
/// </summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(PlayerDataModel))]
[JsonSerializable(typeof(CarsDataModel))]
[JsonSerializable(typeof(WeaponsDataModel))]
[JsonSerializable(typeof(ColorDataModel))]
[JsonSerializable(typeof(NewWheelsDataModel))]
[JsonSerializable(typeof(NewAccessoriesDataModel))]
[JsonSerializable(typeof(NewDecalsDataModel))]
[JsonSerializable(typeof(NewFlakesDataModel))]
[JsonSerializable(typeof(CustomizationDataModel))]
[JsonSerializable(typeof(SelectionData))]
[JsonSerializable(typeof(WheelsDataModel))]
[JsonSerializable(typeof(AccessoriesDataModel))]
[JsonSerializable(typeof(DecalsDataModel))]
[JsonSerializable(typeof(FlakesDataModel))]
[JsonSerializable(typeof(StoryDataModel))]
[JsonSerializable(typeof(QuestData))]
[JsonSerializable(typeof(AchievementData))]
[JsonSerializable(typeof(DailyRewardData))]
[JsonSerializable(typeof(ShopDealData))]
[JsonSerializable(typeof(SpecialOfferDataModel))]
[JsonSerializable(typeof(TrialData))]
public sealed partial class ProfileSectionsJson : JsonSerializerContext;
