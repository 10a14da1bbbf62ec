/*
 * Runs the chest-opening screen as a queue of chests. TakeChests moves the chain in Parameter into
 * _waiting, and PresentNextChest plays one chest's opening clip and enables the reveal button
 * after a pause. Each tap goes through BtnNext to a clip, whose event calls ShowNextCard; once
 * _elementAt has passed the last card, LayOutCards builds the grid and Finish brings up the close
 * button. Going back presents the next waiting chest before the view may close. Clear wipes the
 * state between chests.
 */
namespace Tarvolt.Game;

/// <summary>
/// Presents chests whose contents have been granted already: one card for each tap, then all of them side by side.
/// </summary>
public sealed partial class KubikView : UIView
{
    const float ArrivalSeconds = 2f;
    const float SecondsPerGridCard = 0.2f;
    const int MostCardsInLargeGrid = 12;
    const float LargeGridScale = 0.75f;
    const float SmallGridScale = 0.6f;
    const string OpenHint = "TAP TO OPEN";
    const string SeeAllHint = "TAP TO SEE ALL";

    public KubikAnimationController kubikAnimationController = null!;
    public Camera kubikCamera = null!;

    /// <summary>Its parent is the counter's panel.</summary>
    public Label remainingCard = null!;

    /// <summary>The large card, used again for every reveal.</summary>
    public CardRewardUI cardRewardPrefab = null!;

    public Template gridCardTemplate = null!;
    public GameObject groupContentCard = null!;
    public Button buttonShowReward = null!;

    /// <summary>On the reveal button: the tap after the last card lays them all out instead.</summary>
    public Label revealHint = null!;
    public Button buttonClose = null!;
    public float delayTimeForScreenShake;

    readonly Queue<KubikResultData> _waiting = [];
    KubikResultData? _kubikResultData;
    int _elementAt;

    public void BtnNext()
    {
        // Until the card is out: another tap would start the clip again before it had dealt anything.
        buttonShowReward.Interactable = false;
        kubikAnimationController.OpenNext();
    }

    /// <summary>
    /// With three cards the counter goes from 3 to 2, 1 and 0 on the first three taps. The third
    /// card changes the hint, and the fourth tap finds _elementAt equal to Count and starts the
    /// grid.
    /// </summary>
    public void ShowNextCard()
    {
        // A clip event that comes after Clear finds no chest and is ignored.
        if (_kubikResultData is not { } chest) return;
        cardRewardPrefab.Conceal();
        if (_elementAt < chest.Count)
        {
            cardRewardPrefab.SetUpCardReward(chest.Data[_elementAt++], showDetail: true);
            remainingCard.Text = $"{chest.Count - _elementAt}";
            revealHint.Text = _elementAt < chest.Count ? OpenHint : SeeAllHint;
            buttonShowReward.Interactable = true;
        }
        else
        {
            ShowRevealControls(false);
            StartRoutine(LayOutCards(chest));
        }
    }

    public void OnBackButtonClicked()
    {
        // The hub's button for a quick match comes to lie under the pointer.
        DoubleClickGuard.ArmAround(this);
        GarageSceneManager.Instance.OnClickBack();
    }

    public override bool OnBackClick()
    {
        AudioManager.Existing?.PlaySFX(AudioName.BackOrCancel);
        // A waiting chest takes over the screen and the result is false without asking the base,
        // which decides only when the queue is empty.
        return !PresentNextChest() && base.OnBackClick();
    }

    protected override void OnInit() => kubikCamera.Enabled = false;

    protected override void OnShowing()
    {
        TakeChests();
        kubikCamera.Enabled = true;
        if (!PresentNextChest()) OnBackButtonClicked();
    }

    /// <summary>A chest that is granted while another is on the screen waits its turn.</summary>
    protected override void OnShown() => TakeChests();

    protected override void OnHiding()
    {
        kubikCamera.Enabled = false;
        _waiting.Clear();
        Clear();
    }

    void TakeChests()
    {
        for (var chest = Parameter as KubikResultData; chest is not null; chest = chest.Next) _waiting.Enqueue(chest);
        // Emptied so that OnShown, which calls this again, does not queue the same chests twice.
        Parameter = null;
    }

    bool PresentNextChest()
    {
        if (!_waiting.TryDequeue(out var chest)) return false;
        // Clear must come first: it stops the view's routines and drops the current chest, so run
        // later it would undo the lines below.
        Clear();
        _kubikResultData = chest;
        remainingCard.Text = $"{chest.Count}";
        revealHint.Text = OpenHint;
        OpenKubik(chest.Type);
        StartRoutine(Later(ArrivalSeconds, () => ShowRevealControls(true)));
        return true;
    }

    void OpenKubik(KubikType type)
    {
        kubikAnimationController.OpenedAnim(type);
        StartRoutine(Later(delayTimeForScreenShake, () => kubikCamera.Get<CameraShake>()?.Shake()));
    }

    IEnumerator<Wait> LayOutCards(KubikResultData chest)
    {
        yield return Wait.NextFrame;
        kubikAnimationController.EndAnim();
        // Twelve cards still get the scale of 0.75; thirteen drop to 0.6.
        float scale = chest.Count <= MostCardsInLargeGrid ? LargeGridScale : SmallGridScale;
        groupContentCard.SetActive(true);
        groupContentCard.Transform.LocalScale = new Vector3(scale, scale, 1f);

        // ToList creates the whole set of tiles, hidden, before the first wait. Left lazy, each
        // would be instantiated only when its turn came, 0.2 seconds after the one before.
        foreach (var tile in chest.Data.Select(AddGridCard).ToList())
        {
            yield return Wait.Seconds(SecondsPerGridCard);
            // Hides the chest as the first tile appears, 0.2 seconds after its closing clip was
            // started; later passes just repeat it.
            kubikAnimationController.StopAnimation();
            tile.ShowInGrid();
        }

        Finish(chest);
    }

    CardRewardUI AddGridCard(KubikCardData card)
    {
        var tile = gridCardTemplate.Instantiate(groupContentCard.Transform).Require<CardRewardUI>();
        tile.Conceal();
        tile.SetUpCardReward(card, showDetail: false);
        return tile;
    }

    void ShowRevealControls(bool shown)
    {
        buttonShowReward.SetActive(shown);
        buttonShowReward.Interactable = shown;
        remainingCard.Transform.Parent?.SetActive(shown);
    }

    void Clear()
    {
        // Comes first so that no pending delay or half-finished grid of the old chest can act on
        // the next one.
        StopRoutines();
        (_kubikResultData, _elementAt) = (null, 0);
        kubikAnimationController.StopAnimation();
        cardRewardPrefab.Conceal();
        ShowRevealControls(false);
        Utils.ClearAllChild(groupContentCard.Transform);
        groupContentCard.SetActive(false);
        buttonClose.SetActive(false);
        buttonAds.SetActive(false);
    }

    static IEnumerator<Wait> Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
