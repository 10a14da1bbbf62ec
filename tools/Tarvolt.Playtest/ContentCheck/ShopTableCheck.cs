/*
 * Checks that what the shop, the special offers and the daily calendars hand out can be paid, and
 * that their tables have the rows the screens and draws need. Run takes the rarities first, then
 * CheckChests, CheckPacks and CheckDeals, and goes through offers and daily rewards itself. The
 * steps share only the Findings and the static tables, and most reward ids are judged by Payable.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Playtest;

/// <summary>Chests, packs, deals, offers and daily rewards.</summary>
static class ShopTableCheck
{
    const int DealSlots = 6, MiniShopPacks = 4, DaysPerCalendar = 7;

    public static void Run(Findings findings)
    {
        findings.NeedEach(nameof(ConfigRarity), rarity => configRarity.GetConfigRarityRecord((int)rarity),
            Enum.GetValues<Rarity>());
        foreach (var rarity in findings.Rows(configRarity)) findings.Colour(rarity.borderColor);
        CheckChests(findings);
        CheckPacks(findings);
        CheckDeals(findings);
        foreach (var offer in findings.Rows(configSpecialOffer))
        {
            // Empty means the offer has no chest. Otherwise there must be exactly two numbers, a
            // count above 0 and then the chest's id.
            findings.Expect(offer.Kubik == "" || findings.Numbers(offer.Kubik) is [> 0, int chest] && Payable.Chest(chest),
                $"\"{offer.Kubik}\" is not a count and a chest");
            findings.Expect(
                offer.NewCar == "" || findings.Numbers(offer.NewCar) is [> 0, int rarity]
                    && configCar.Records.Any(car => car.rarity == rarity),
                $"\"{offer.NewCar}\" is not a count and the rarity of a car");
        }

        foreach (var day in findings.Rows(configDailyReward))
        {
            int id = day.itemID;
            // The id gives the card's rarity and cardType says whether it is for a car or a
            // weapon. Without a valid cardType, the id has to pass as one of the other kinds.
            bool isCard = Payable.Card(id) && (ItemID.IsCar(day.cardType) || ItemID.IsWeapon(day.cardType));
            findings.Expect(isCard || Payable.Currency(id) || Payable.Chest(id) || Payable.CarOrWeapon(id),
                $"it cannot pay item {id}");
        }

        foreach (string player in new[] { "new", "old" })
            findings.Expect(configDailyReward.GetConfigByPlayer(player)?.Count == DaysPerCalendar,
                $"\"{player}\" is not one week");
    }

    static void CheckChests(Findings findings)
    {
        findings.NeedEach(nameof(ConfigKubikRate), type => configKubikRate.GetConfigKubikRateById((int)type),
            Enum.GetValues<KubikType>());
        findings.NeedEach(nameof(ConfigShopKubik), type => configShopKubik.GetConfigShopKubikById((int)type),
            KubikType.Free, KubikType.Epic, KubikType.Legendary);
        findings.NeedEach(nameof(ConfigKubikCycleReward), configKubikCycleReward.GetConfigById, 1);
        foreach (var cycle in findings.Rows(configKubikCycleReward))
            findings.Expect(Payable.Chest(cycle.kubikId) && cycle.pointRequired > 0, "it needs a chest and a price in points");

        foreach (var chest in findings.Rows(configKubikRate))
        {
            // Chests are looked up by casting KubikType to the id, so a row whose Type and id
            // differ would be found under the wrong kind.
            findings.Expect((int)chest.Type == chest.id, $"\"{chest.type}\" is not the kind that has this id");
            // Both ends must be given and the upper one must be larger: 0 and 1 pass, 5 and 5 do
            // not.
            foreach (string range in new[] { chest.amountWeapon, chest.amountCoin, chest.amountGem })
                findings.Expect(findings.Numbers(range) is [>= 0 and int min, int max] && min < max, $"\"{range}\" is no range");
        }

        // Null marks a lookup that returned nothing. It is reported below, and in the loop it then
        // counts as a pool without parts.
        IEnumerable<Rarity>?[] pools =
        [
            configCarWheel.GetAllAvailableWheelInKubik()?.Select(row => row.Rarity),
            configCarDecal.GetAllAvailableKubikDecal()?.Select(row => row.Rarity),
            configCarFlake.GetAllAvailableKubikFlake()?.Select(row => row.Rarity),
            configCarAccessories.GetAllAvailableKubikItem()?.Select(row => row.Rarity),
        ];
        findings.Expect(!pools.Contains(null), "chests need wheels, decals, flakes and accessories to draw from");
        foreach (var rarity in Enum.GetValues<Rarity>())
        {
            // One pool with the rarity is enough, so wheels can cover a rarity that decals lack,
            // while weapons must cover each rarity by themselves.
            findings.Expect(pools.Any(pool => pool?.Contains(rarity) == true), $"chests have no {rarity} part to draw");
            findings.Expect(configWeapon.Records.Any(weapon => weapon.Rarity == rarity),
                $"chests have no {rarity} weapon to draw");
        }
    }

    static void CheckPacks(Findings findings)
    {
        foreach (var pack in findings.Rows(configShopCurrency))
        {
            // A colour of digits alone would read as the number that means "no tag".
            if (int.TryParse(pack.tagColor, out _)) findings.Expect(pack.tagText == "", "its tag would be hidden");
            else findings.Colour(pack.tagColor);
        }

        foreach (var currency in new[] { PriceType.GEM, PriceType.COIN })
        {
            var packs = configShopCurrency.GetConfigByType((int)currency) ?? [];
            findings.Expect(packs.Count(pack => pack.adSlot == 1) == 1, $"{currency} needs one video slot");
        }

        var coinPacks = configShopCurrency.GetConfigByType((int)PriceType.COIN) ?? [];
        // TakeWhile stops at the first pack that has a video slot or no price, so order matters:
        // if the third coin pack is the video one, the count is 2 and the check fails.
        findings.Expect(coinPacks.TakeWhile(pack => pack is { adSlot: 0, price: > 0 }).Count() >= MiniShopPacks,
            $"the mini shop sells the first {MiniShopPacks} coin packs for gems");
    }

    static void CheckDeals(Findings findings)
    {
        findings.NeedEach(nameof(ConfigShopLevel), configShopLevel.GetConfigById, Enumerable.Range(0, DealSlots));
        findings.NeedEach(nameof(ConfigShopDailyDeal), configShopDailyDeal.GetConfigByType, Enum.GetNames<DailyDealType>());
        foreach (var deal in findings.Rows(configShopDailyDeal))
        {
            findings.Member<DailyDealType>(deal.cardType);
            int id = deal.ItemID;
            // Only free and chest deals have their item id tested here; the other types pass
            // whatever the id.
            bool pays = deal.Type switch
            {
                DailyDealType.Free => Payable.Currency(id) || Payable.Chest(id) || Payable.OwnedCard(id),
                DailyDealType.Kubik => Payable.Chest(id),
                _ => true,
            };
            findings.Expect(pays, $"it cannot pay item {id}");
        }

        var types = configShopDailyDeal.Records.ToLookup(deal => deal.Type);
        // The first row of each type sets its reserve: three types with minimums of 1, 2 and 2
        // would take 5 of the 6 slots.
        findings.Expect(types.Sum(rows => rows.First().minimumCard) <= DealSlots, $"more than {DealSlots} slots are reserved");
        findings.Expect(types[DailyDealType.Free].FirstOrDefault() is { minimumCard: 1, typeRate: 0 },
            "exactly one deal must be free");
        foreach (var type in new[] { DailyDealType.Weapon, DailyDealType.NewWeapon })
        {
            // Enum.GetValues yields the rarities by number, and the rows must stand in that same
            // order; a repeated or missing rarity fails too.
            findings.Expect(types[type].Select(deal => deal.Rarity).SequenceEqual(Enum.GetValues<Rarity>()),
                $"{type} needs one row for each rarity, in order");
        }
    }
}
