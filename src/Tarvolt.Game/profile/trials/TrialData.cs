/*
 * Serialized as one JSON section keyed by these property names, so renaming one leaves its saved
 * counts unread.
 */
namespace Tarvolt.Game;

/// <summary>The saved section with the matches left of every running trial.</summary>
public sealed class TrialData
{
    public TrialDataModel CarTrialData { get; set; } = new();
    public TrialDataModel WheelTrialData { get; set; } = new();
    public TrialDataModel AccessoriesTrialData { get; set; } = new();
    /// <summary>
    /// Counted per car, so one part can run separate trials on two cars.
    /// </summary>
    public CustomTrialDataModel FlakeTrialData { get; set; } = new();
    public CustomTrialDataModel CarColorTrialData { get; set; } = new();
    public CustomTrialDataModel DecalTrialData { get; set; } = new();
    public CustomTrialDataModel DecalColorTrialData { get; set; } = new();
}
