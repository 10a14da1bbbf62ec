namespace Tarvolt.Game;

/// <summary>The model of one kind of chest. Its clips call it at the moments that matter.</summary>
public sealed class KubikAnimEvent : Component
{
    public KubikType type;

    public void OnOpenKubik() => AudioManager.Existing?.PlaySFX(AudioName.OpenKubik);

    public void OnEndAnim() => GarageSceneManager.Instance.GetViewByName<KubikView>(UIViewName.KubikOpening)?.ShowNextCard();
}
