/*
 * Puts the player's car on things that lie along the track, a pit and two kinds of pick-up, and
 * checks what happens to the car and to the thing. Both tests enter a quick match and move the car
 * by writing its position, so no driving is involved. They then wait on the game's own state with
 * a time limit.
 */
namespace Tarvolt.Game.Tests;

public sealed class TrackObjectTests
{
    static PlayerShootingController Player => GameController.Instance.PlayerShootingController!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_that_falls_into_a_pit_is_wasted_but_dies_only_once_the_race_is_on(bool isAlreadyOut)
    {
        using var game = new TestGame();
        game.EnterQuickMatch();
        game.WaitUntil(() => GameController.Existing?.PlayerShootingController is not null, "the player's car");
        if (isAlreadyOut) Player.CurrentHP = 0;
        var pit = Scenes.FindAll<RestrictArea>()[0].Transform;
        Player.Transform.Position = pit.Position;
        game.WaitUntil(() => game.Sees("Wasted"), "the fall", 2f);

        Assert.Equal(0, Player.CurrentHP);
        // The fall empties the health before the start, yet IsDie holds off until the race is on.
        // Two frames into it the car is dead and ranked sixth.
        Assert.False(Player.IsDie);
        game.WaitForTheStart();
        game.Frames(2);
        Assert.Equal((true, 6), (Player.IsDie, GameController.Instance.PlayerRacingController!.FinalRanking));
    }

    [Theory]
    [InlineData(ItemType.Nitro, true)]
    [InlineData(ItemType.Coin, false)]
    public void A_pick_up_comes_back_where_it_was_taken_after_its_time_unless_it_is_money(ItemType kind, bool comesBack)
    {
        using var game = new TestGame();
        game.EnterQuickMatch();
        game.WaitForTheStart();
        var point = Scenes.FindAll<BaseItem>().First(item => item.itemType == kind && item.itemObj is not null);
        var start = Player.Transform.Position;
        // Lifting the item by 0.3 sets it apart from its first position, so the last assertion can
        // tell a return to the place of taking from a return to the old one.
        var takenAt = point.itemObj!.Position + new Vector3(0, 0.3f, 0);
        point.itemObj.Position = takenAt;

        Player.Transform.Position = point.Transform.Position;
        game.WaitUntil(() => point.isDespawn, "the pick-up", 1f);
        // The car leaves so that it can't collect the returning item again. The checks then fall
        // 0.2 s before and 0.2 s after timeSpawn.
        Player.Transform.Position = start;
        game.Seconds(point.timeSpawn - 0.2f);
        Assert.Null(point.itemObj);

        game.Seconds(0.4f);
        Assert.Equal(comesBack, point.itemObj is { GameObject.IsActive: true } && !point.isDespawn);
        if (comesBack) Assert.Equal(takenAt, point.itemObj!.Position);
    }
}
