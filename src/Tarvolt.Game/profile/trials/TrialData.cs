namespace Tarvolt.Game;

/// <summary>The saved section with the matches left of every running trial.</summary>
public sealed class TrialData
{
    public TrialDataModel CarTrialData { get; init; } = new();
    public TrialDataModel WheelTrialData { get; init; } = new();
    public TrialDataModel AccessoriesTrialData { get; init; } = new();
    public CustomTrialDataModel FlakeTrialData { get; init; } = new();
    public CustomTrialDataModel CarColorTrialData { get; init; } = new();
    public CustomTrialDataModel DecalTrialData { get; init; } = new();
    public CustomTrialDataModel DecalColorTrialData { get; init; } = new();
}
