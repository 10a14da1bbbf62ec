namespace Tarvolt.Game;

/// <summary>Steps the game's quality to suit the frame rate of the scene that it is placed in.</summary>
public sealed class AdaptQuality : FrameRateWatcher
{
    protected override IQualityStepper Manager => GameSettingManager.Instance;
}
