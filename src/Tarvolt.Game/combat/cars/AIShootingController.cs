namespace Tarvolt.Game;

// PENDING(combat)
public sealed class AIShootingController : BaseShootingController
{
    public void SetUpAIConfig(ConfigAIBotRecord config, int level) { }
    public void SetUpStoryAIConfig(ConfigStoryBotRecord config) { }
}
