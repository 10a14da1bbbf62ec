/*
 * Prepares a profile whose counted actions leave the quests at different stages, then visits the
 * daily quests, a claim, the achievements and the page as opened from another one. The toast comes
 * last and is built by hand, so it does not depend on a quest being completed at that moment.
 */
namespace Tarvolt.Playtest;

/// <summary>The quest screens with a row in every state, a claim in flight, and the toast.</summary>
sealed class QuestShots : ShotScript
{
    public override string Name => "quests";

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        // The loop adds experience in steps of 50 and stops at the first that reaches level 2,
        // whatever that level costs.
        game.EnterGarage(prepare: () =>
        {
            while (Player.Property.Level < 2) Player.Property.AddExp(50, Name);
            Player.CountAction(ActionId.Matches, 3);
            Player.CountAction(ActionId.CollectBox, 6);
            Player.CountAction(ActionId.Drift, 31);
            Player.CountAction(ActionId.WinWithAnyCar, 3);
            Player.CountAction(ActionId.PlayTime, 420);
            Player.Quest.GetQuestKubikData().kubikProgress = 80;
        });
        game.Click("QUESTS");
        Shoot(game, "daily", after: 1);
        game.Click("CLAIM");
        // Short enough to catch the claim in flight; the 3 s after it let the claim finish before
        // the list is scrolled.
        Shoot(game, "claiming", after: 0.35f);
        game.Seconds(3);
        game.Scroll(new Vector2(Display.Width, Display.Height) / 2, -10);
        Shoot(game, "waiting", after: 0.5f);
        game.Click("ACHIEVEMENTS");
        Shoot(game, "achievements", after: 0.5f);

        game.Tap(Key.Escape);
        game.Click("CARS");
        game.Click("QUESTS");
        Shoot(game, "view", after: 1);

        game.Click("RACE");
        Ui.Screen("Toast", UiRoot.ToastOrder, QuestToast.Build().As(out NotiQuestAnim toast));
        toast.ShowNotiQuest();
        Shoot(game, "toast", after: 2);
    }

    static void Shoot(ShotSession game, string shot, float after)
    {
        game.Seconds(after);
        game.Shoot(shot);
    }
}
