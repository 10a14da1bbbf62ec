/*
 * Opens chests through the hub, the shop or directly, and compares what the cards say with what
 * the player receives. Tests that need a chest with known contents build it with Chest and put it
 * on screen with Show, which skips the payment. RevealCards then taps through the cards, checks
 * the countdown and returns their texts, leaving the screen at the final row with all cards. Many
 * taps are double clicks, so that anything paid, granted or revealed twice makes a test fail.
 */
namespace Tarvolt.Game.Tests;

public sealed class ChestScreenTests : IDisposable
{
    const int Bloodhound = 2007;
    const int FlamesDecal = 10002;
    const int CarbonFlake = 20104;

    readonly TestGame _game = new();

    static PlayerPropertyManager Property => PlayerDataManager.Instance.Property;
    /// <summary>
    /// Looked up at each use, so it follows the current garage scene; it may be used only while
    /// that scene is loaded.
    /// </summary>
    static KubikView View => GarageSceneManager.Instance.GetViewByName<KubikView>(UIViewName.KubikOpening)!;

    /// <summary>
    /// Adds up the cards of all weapons; one that the player does not own counts as 0.
    /// </summary>
    static int WeaponCards =>
        VelkConfigManager.configWeapon.GetAllItem()
            .Sum(weapon => PlayerDataManager.Instance.Inventory.GetWeapon(weapon.id)?.Card ?? 0);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first column lists the buttons on the way to the chest, separated by spaces. The rich
    /// player has 240 tokens and 13 victories: the token chest takes 100 of the former, leaving
    /// 140, the golden one 10 of the latter, leaving 3, and the other two cost neither.
    /// </summary>
    [Theory]
    [InlineData("TokenKubik", 140, 13)]
    [InlineData("GoldenKubik", 240, 3)]
    [InlineData("QUESTS QuestChest", 240, 13)]
    [InlineData("FREE Free_Kubik", 240, 13)]
    public void A_chest_reached_from_the_hub_is_paid_for_once_and_grants_what_its_cards_show(
        string clicks, int tokensLeft, int victoriesLeft)
    {
        // The quest chest can be opened only with its progress filled, so that is set before the
        // garage appears.
        _game.EnterGarage(rich: true, () => PlayerDataManager.Instance.Quest.GetQuestKubikData().kubikProgress = 100);
        var (coins, gems) = (Property.Coin, Property.Gem);
        foreach (string button in clicks.Split(' ')) _game.DoubleClick(button);

        // Builds the expected balance from the cards alone. Currency cards state their amount
        // after a sign; another card may show a total that begins with a plus, which counts as
        // coins once its first two characters are dropped.
        foreach (var card in RevealCards())
        {
            if (card.Name == "Gem") gems += int.Parse(card.Amount[1..]);
            else if (card.Name == "Coin") coins += int.Parse(card.Amount[1..]);
            else if (card.Total.StartsWith('+')) coins += int.Parse(card.Total[2..]);
        }

        // Leaving may be blocked at first in favour of the bonus video, so the test waits until
        // the close button works.
        _game.WaitUntil(() => View.buttonClose.Interactable, "the bonus to become optional");
        _game.Click("CONTINUE");
        _game.WaitForView(UIViewName.MainGarage);
        Assert.Equal((tokensLeft, victoriesLeft, coins, gems),
            (Property.Token, Property.VictoryToken, Property.Coin, Property.Gem));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void A_chest_is_opened_by_its_key_and_left_with_Enter(Key key)
    {
        _game.EnterGarage();
        Show(Chest(KubikType.Epic, Bloodhound, FlamesDecal));
        _game.WaitToSee("TAP TO OPEN");
        // Two cards lie in the chest, so the counter has to read 1 and then 0. Each tap waits for
        // the button to accept input again, or it would be lost.
        foreach (string left in (string[])["1", "0"])
        {
            _game.WaitUntil(() => View.buttonShowReward.Interactable, "the next card");
            _game.Tap(key);
            _game.WaitUntil(() => View.remainingCard.Text == left, $"{left} cards left");
        }

        _game.WaitToSee("TAP TO SEE ALL");
        _game.WaitUntil(() => View.buttonShowReward.Interactable, "the last card");
        _game.Tap(key);
        _game.WaitUntil(() => _game.CanClick("CONTINUE"), "the cards side by side");
        Assert.Equal(2, View.groupContentCard.GetAllInChildren<CardRewardUI>().Count());
        _game.Tap(Key.Enter);
        _game.WaitForView(UIViewName.MainGarage);
    }

    [Fact]
    public void A_chest_that_cannot_be_paid_for_is_described_instead()
    {
        // One token short of the 100 that the chest costs: the click must open the description and
        // take nothing.
        _game.EnterGarage(prepare: () => Property.AddToken(99, "Test"));
        _game.Click("TokenKubik");
        _game.WaitToSee("Token Kubik");
        Assert.Equal(("99/100", 99), (Scenes.Find<UIKubikInfo>()!.TM_Progress.Text, Property.Token));
    }

    [Theory]
    [InlineData(KubikType.Epic, "Epic Kubik")]
    [InlineData(KubikType.Legendary, "Legendary Kubik")]
    public void A_chest_in_the_shop_costs_its_price_once(KubikType kind, string name)
    {
        _game.EnterGarage(rich: true);
        GarageMenu.OpenShop(ShopView.ShopChildIndex.Kubik);
        _game.Click(name);
        _game.WaitForPopup(UIPopupName.KubikInfo);
        var info = Scenes.Find<UIKubikInfo>()!;
        _game.DoubleClick(info.buyButton.GameObject);

        _game.WaitToSee($"{kind} KUBIK".ToUpperInvariant());
        RevealCards();
        _game.Click("CONTINUE");
        _game.WaitForView(UIViewName.ShopUI);
        // The price comes from the popup's own text, and the double click may charge it only once.
        Assert.Equal(GarageEntry.RichGems - int.Parse(info.kubikPrice.Text), Property.Gem);
    }

    /// <summary>
    /// The offer needs both a weapon card and an earned chest: the golden one here holds only
    /// coins, and the epic one is refused despite its weapon.
    /// </summary>
    [Theory]
    [InlineData(KubikType.Token, Bloodhound, true)]
    [InlineData(KubikType.Quest, Bloodhound, true)]
    [InlineData(KubikType.Golden, ItemID.COIN, false)]
    [InlineData(KubikType.Epic, Bloodhound, false)]
    public void An_earned_chest_offers_its_weapon_cards_again_for_a_video(KubikType kind, int card, bool isOffered)
    {
        _game.EnterGarage();
        Show(Chest(kind, card));
        RevealCards();
        Assert.Equal((isOffered, !isOffered), (_game.CanClick("BONUS CARD"), View.buttonClose.Interactable));
        if (!isOffered) return;

        int cards = WeaponCards;
        _game.DoubleClick("BONUS CARD");
        _game.Click("OK");
        // Chest gives each card an amount of 3, and the video repeats that stack once; a second
        // grant from the double click would add 6.
        Assert.Equal(cards + 3, WeaponCards);
        Assert.False(_game.Sees("BONUS CARD"));
    }

    [Fact]
    public void Chests_granted_together_or_meanwhile_are_shown_in_turn()
    {
        _game.EnterGarage();
        var first = Chest(KubikType.Free, ItemID.COIN);
        // Two chests are chained through Next, and a third is shown while the first is still open.
        // The screen must work through all three in that order.
        first.Next = Chest(KubikType.Epic, ItemID.GEM);
        Show(first);
        Show(Chest(KubikType.Legendary, Bloodhound));

        foreach (string name in (string[])["Coin", "Gem", "Bloodhound"])
        {
            Assert.Equal(name, Assert.Single(RevealCards()).Name);
            _game.DoubleClick("CONTINUE");
        }

        _game.WaitForView(UIViewName.MainGarage);
    }

    [Fact]
    public void Nothing_of_an_abandoned_chest_or_an_earlier_card_is_left_over()
    {
        _game.EnterGarage();
        Show(Chest(KubikType.Golden, Bloodhound, FlamesDecal));
        // The chest is left by Escape just after its second card was tapped, with texts, icon and
        // reveal still in progress.
        _game.Click("Reveal");
        _game.Seconds(0.5f);
        _game.Click("Reveal");
        _game.Tap(Key.Escape);
        _game.WaitForView(UIViewName.MainGarage);

        Show(Chest(KubikType.Free, Bloodhound, CarbonFlake));
        Assert.False(_game.Sees("Bloodhound") || _game.CanClick("Reveal"));
        _game.Click("Reveal");
        _game.WaitToSee("Bloodhound");
        _game.Click("Reveal");
        _game.WaitToSee("Carbon");
        // The flake comes after a weapon on the same card object, so the weapon's icon, amount and
        // total must have been cleared.
        Assert.Null(View.cardRewardPrefab.IconCard.Sprite);
        Assert.False(_game.Sees("x3") || _game.Sees("TOTAL"));
    }

    /// <summary>
    /// The range is spins times the lowest and highest amount, plus all guarantees. For the first
    /// row that is 3 x 2 + 3 = 9 and 3 x 5 + 3 = 18. At most two guarantees are shown, the better
    /// rarity first: in the second row x1 is legendary and x2 epic, and the 5 rare ones are left
    /// out.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, "9 - 18", "x1 x2")]
    [InlineData(5, 2, 1, "14 - 23", "x1 x2")]
    [InlineData(3, 0, 1, "10 - 19", "x3")]
    [InlineData(0, 0, 1, "7 - 16", "")]
    public void The_description_counts_the_cards_and_names_the_best_guarantees(
        int rare, int epic, int legendary, string cards, string guarantees)
    {
        _game.EnterGarage();
        _game.Click("GoldenKubik");
        _game.WaitForPopup(UIPopupName.KubikInfo);
        var contents = Scenes.Find<UIKubikInfo>()!.contents;
        contents.Show(new()
        {
            numOfSpin = 3,
            amountWeapon = "2;5",
            guaranteeRare = rare,
            guaranteeEpic = epic,
            guaranteeLegendary = legendary,
        });

        var shown = new[] { contents.TM_FirstRate, contents.TM_SecondRate }.Where(count => count.GameObject.IsActiveInHierarchy);
        Assert.Equal((cards, guarantees), (contents.TM_AmountCard.Text, string.Join(' ', shown.Select(count => count.Text))));
    }

    static KubikResultData Chest(KubikType kind, params int[] cards)
    {
        var chest = new KubikResultData(kind);
        foreach (int id in cards) chest.Add(id, 3);
        return chest;
    }

    void Show(KubikResultData chest)
    {
        GarageSceneManager.Instance.ShowView(UIViewName.KubikOpening, chest);
        _game.WaitForView(UIViewName.KubikOpening);
    }

    /// <summary>Taps through the chest until all its cards lie side by side, and returns what each one said.</summary>
    List<(string Name, string Amount, string Total)> RevealCards()
    {
        List<(string, string, string)> cards = [];
        var card = View.cardRewardPrefab;
        _game.WaitToSee("TAP TO OPEN");
        // With 3 cards left at the start, the loop runs through 2, 1 and 0. One card object shows
        // every reveal, so its texts are copied before the next tap overwrites them.
        for (int left = int.Parse(View.remainingCard.Text) - 1; left >= 0; left--)
        {
            _game.DoubleClick("Reveal");
            _game.Seconds(0.5f);
            Assert.Equal($"{left}", View.remainingCard.Text);
            cards.Add((card.TM_Name.Text, card.TM_BonusValue.Text, card.TM_TotalCurrencyValue.Text));
        }

        // With no card left the tap does not open the chest again.
        _game.WaitToSee("TAP TO SEE ALL");
        _game.Click("Reveal");
        _game.WaitToSee("CONTINUE");
        _game.Frames(2);
        Assert.Equal(cards.Count, View.groupContentCard.GetAllInChildren<CardRewardUI>().Count());
        return cards;
    }
}
