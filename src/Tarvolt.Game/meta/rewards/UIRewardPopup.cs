namespace Tarvolt.Game;

/// <summary>Announces an item that has just been granted. Items granted together are announced one after another.</summary>
public sealed class UIRewardPopup : UIPopup
{
    public Label valueItem = null!;
    public Image cardBG = null!;
    public Image iconItem = null!;

    readonly Queue<RewardData> _waiting = [];

    public override void Show(object? p = null)
    {
        bool isBusy = VisibilityState is VisibilityState.Showing or VisibilityState.Shown;
        if (isBusy && p is RewardData reward) _waiting.Enqueue(reward);
        else base.Show(p);
    }

    public void OnButtonOkClicked() => Hide();

    protected override void OnShowing()
    {
        var (id, amount) = Parameter as RewardData ?? RewardData.Nothing;
        valueItem.Text = amount > 0 ? $"x{amount}" : "";
        cardBG.Sprite = ItemLook.Card(id);
        iconItem.Sprite = ItemLook.Picture(id);
    }

    protected override void OnHidden()
    {
        if (!_waiting.TryDequeue(out var next)) return;

        // Put away first, so that the next item gets an entrance of its own.
        GameObject.SetActive(false);
        Controller.Show(next);
    }
}
